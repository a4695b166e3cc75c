/*
 * Every half second SlowUpdate picks a target from the three target lists and turns it into orders
 * held in fields: whether to strike, whether to walk, how fast, and the current action state. The
 * per-frame code reads those fields and acts on them until the next round. A target leads either
 * to UpdateEnemyState or to RunAwayFromTarget, by temper and health. With none, the fighter runs
 * on to where the enemy last stood, or searches and finally hands the body to its quiet
 * controller. Distances travel as squares almost throughout, so limits are squared before they are
 * compared.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Ragdolls;
using Game.Population.Voice;
using Game.Vehicles;
using Game.Vehicles.Status;

namespace Game.Population.Controllers;

// The half-second decisions: whom to fight, whether to fight or flee, and when to give up and go quiet.
public sealed partial class SmartHumanoidController
{
    /// <summary>
    /// Working copies refilled each round. Nearest walks these while Forget and AddTarget change
    /// the lasting lists, which could not be done during a foreach over those lists themselves.
    /// </summary>
    private readonly System.Collections.Generic.List<HitEntity> personalTargetsToAttack = new();
    private readonly System.Collections.Generic.List<HitEntity> targetsToAttack = new();
    private readonly System.Collections.Generic.List<HitEntity> secondaryTargetsToAttack = new();

    private static bool IsPlayer(HitEntity? e) => e is Game.Player.Player;

    /// <summary>
    /// Both orders are cleared before anything is decided, so a branch that says nothing leaves the
    /// fighter standing and not striking until the next round.
    /// </summary>
    private void SlowUpdate()
    {
        if (!IsInited || rootTransform == null)
            return;
        enemyTarget = FindNearesEnemyTarget(out rangeToNearestTarget);
        attackEnemy = false;
        moveToDestination = false;
        if (enemyTarget == null)
        {
            // The wait runs down first, and searching starts only once it is spent and
            // InitBackToDummyLogic has allowed a return to the quiet controller.
            if (!changeOnDummy || BackToTargetSearching > 0f)
            {
                if (BackToTargetSearching > 0f)
                    BackToTargetSearching -= slowUpdateProc.DeltaTime;
            }
            else
            {
                // The search may hand the body over, and DeInit then clears rootTransform, which
                // RangeToPoint below would dereference. Hence the second IsInited check.
                SearchForTarget();
                if (!IsInited)
                    return;
            }
            // With the enemy lost, the fighter still runs to his last ground position until within
            // one unit. Only then does the state fall back to None.
            if (currentActionState == ActionState.Enemy && RangeToPoint(enemyTargetPosition) > 1f)
            {
                moveToDestination = true;
                moveSpeed = RunSpeed;
            }
            else
                currentActionState = ActionState.None;
            return;
        }
        // Refilled while there is a target, so the countdown starts from the full wait once the
        // last one is gone.
        BackToTargetSearching = BackToTargetSearchingTime;
        switch (NPCActionType)
        {
            case ActionType.Agressive:
                UpdateEnemyState(rangeToNearestTarget);
                break;
            case ActionType.Neutral:
                // A neutral character flees at three tenths of its health or less: with a maximum
                // of 100 it fights at 31 and runs at 30. Without a status it fights.
                if (currentStatus != null && currentStatus.Health.Current <= currentStatus.Health.Max * 0.3f)
                    RunAwayFromTarget(enemyTarget);
                else
                    UpdateEnemyState(rangeToNearestTarget);
                break;
            default:
                RunAwayFromTarget(enemyTarget);
                break;
        }
    }

    /// <summary>The nearest target, personal ones first, then sighted, then secondary; its squared distance comes out.</summary>
    private HitEntity? FindNearesEnemyTarget(out float minRange)
    {
        // Infinity lets the first candidate win. It is still infinity when a list yields nobody,
        // so the next list starts afresh.
        minRange = float.PositiveInfinity;
        if (personalTargets.Count == 0 && targetInSightSensor.Count == 0 && secondaryTargetInSightSensor.Count == 0)
            return null;
        personalTargetsToAttack.Clear();
        targetsToAttack.Clear();
        secondaryTargetsToAttack.Clear();
        foreach (HitEntity t in personalTargets)
        {
            // Personal targets need only be not friendly, while sighted ones must pass the
            // stricter SightPredicate. The status check has to precede Relation, which
            // dereferences it.
            if (t.Exists() && currentStatus != null && Relation(t) != Relations.Friendly)
                personalTargetsToAttack.Add(t);
        }
        HitEntity? best = Nearest(personalTargetsToAttack, ref minRange, TargetList.Personal);
        // A lower list is looked at only when the one above gave nobody, so a distant personal
        // target beats a sighted one close by.
        if (best == null)
        {
            foreach (HitEntity t in targetInSightSensor)
            {
                if (t.Exists() && SightPredicate(t))
                    targetsToAttack.Add(t);
            }
            best = Nearest(targetsToAttack, ref minRange, TargetList.Sighted);
        }
        if (best == null)
        {
            foreach (HitEntity t in secondaryTargetInSightSensor)
            {
                if (t.Exists() && SightPredicate(t))
                    secondaryTargetsToAttack.Add(t);
            }
            best = Nearest(secondaryTargetsToAttack, ref minRange, TargetList.Secondary);
        }
        // A driver behind armour cannot be shot: the fight is with his vehicle.
        if (best is DriverStatus { InArmoredVehicle: true } driver)
        {
            // When no vehicle status is found the driver himself stays the target. The range
            // handed out remains the one measured to the driver even after the swap.
            VehicleStatus? armour = driver.GetComponentInParent<DrivableVehicle>()?.GetVehicleStatus();
            if (armour != null)
                best = armour;
        }
        if (DebugLog)
            Log.Info(best != null ? "Выбрал целью " + best.Name : "Не нашел подходящей цели");
        return best;
    }

    /// <summary>
    /// Callers must have checked that currentStatus is set.
    /// </summary>
    private Relations Relation(HitEntity t) => FactionsManager.Instance.GetRelations(currentStatus!.Faction, t.Faction);

    private bool SightPredicate(HitEntity t)
    {
        if (currentStatus == null)
            return false;
        Relations r = Relation(t);
        // Hostile targets pass at any time; the maniac flag widens this to whatever is not
        // friendly.
        return r == Relations.Hostile || (IsFCKingManiac && r != Relations.Friendly);
    }

    private enum TargetList
    {
        Personal,
        Sighted,
        Secondary,
    }

    /// <summary>
    /// Gives the candidate closer than minRange and lowers minRange to its squared distance. The
    /// comparison is strict, so of two equally near the earlier one in the list wins. Dead ones are
    /// struck from the lasting lists on the way.
    /// </summary>
    private HitEntity? Nearest(
        System.Collections.Generic.List<HitEntity> candidates,
        ref float minRange,
        TargetList from
    )
    {
        HitEntity? best = null;
        foreach (HitEntity t in candidates)
        {
            if (!t.Exists() || t.Dead)
            {
                Forget(t);
                continue;
            }
            if (!t.IsActiveAndEnabled)
                Vanished(t, from);
            float d = SquaredDistanceTo(t);
            if (d < minRange)
            {
                minRange = d;
                best = t;
            }
        }
        return best;
    }

    /// <summary>
    /// A target switched off is forgotten; a player who got into a car or fell down stays the target through
    /// whatever stands for him now (his driver record, his ragdoll). One getting in or out is kept as he is.
    /// </summary>
    private void Vanished(HitEntity t, TargetList from)
    {
        bool player = IsPlayer(t) || t is DriverStatus { IsPlayer: true };
        // A ragdoll of the player's faction counts as the player only when it came from the
        // personal list.
        bool lyingPlayer = from == TargetList.Personal && t is RagdollStatus { Faction: Faction.Player };
        PlayerManager? pm = PlayerManager.Instance;
        if ((player || lyingPlayer) && pm != null)
        {
            HitEntity? standIn = pm.PlayerAsTarget;
            if (from == TargetList.Personal)
                AddPersonalTarget(standIn);
            else
                AddTarget(standIn, from == TargetList.Secondary);
        }
        // Applies to the player entity alone; a switched-off driver record goes on to be
        // forgotten.
        if (IsPlayer(t) && pm != null && pm.IsGettingInOrOut)
            return;
        Forget(t);
    }

    private void Forget(HitEntity t)
    {
        personalTargets.Remove(t);
        targetInSightSensor.Remove(t);
        secondaryTargetInSightSensor.Remove(t);
    }

    /// <summary>
    /// Measured to the nearest point of the target's collider bounds, so a long vehicle counts as
    /// near when its closest side is. Without a main collider its position is used. Squared: an
    /// offset of 3 and 4 gives 25.
    /// </summary>
    private float SquaredDistanceTo(HitEntity t)
    {
        Vector3 at = rootTransform!.Position;
        Vector3 to = t.MainCollider != null ? t.MainCollider.ClosestPointOnBounds(at) : t.Transform.Position;
        return (to - at).LengthSquared;
    }

    /// <summary>
    /// Squared distance, so compare it with a squared limit.
    /// </summary>
    public float RangeToPoint(Vector3 point) => (point - rootTransform!.Position).LengthSquared;

    /// <summary>
    /// The plan is asked for only from an agent standing on the surface. False means no path was
    /// set, and callers then don't order a walk.
    /// </summary>
    public bool CalculatePathToPoint(Vector3 point) =>
        PathAgent != null && PathAgent.IsOnSurface && PathAgent.PlanTo(point);

    /// <summary>
    /// Expects enemyTarget to be set and range to be squared. It refreshes the enemy's ground
    /// position, plans the way, picks the weapon and only then judges reach, since a weapon change
    /// alters attackDistance.
    /// </summary>
    private void UpdateEnemyState(float range)
    {
        HitEntity target = enemyTarget!;
        enemyTargetPosition = ProjectionOnGround(target.Transform.Position);
        // Squared height above the ground: a target 0.5 up gives 0.25 and counts as grounded, one
        // 2 up gives 4 and counts as flying.
        float h2 = (target.Transform.Position - enemyTargetPosition).LengthSquared;
        // Worked out again from RangeAttackDistance each round, so the doubling for flying targets
        // does not pile up: 15 becomes 30 in the air and 15 again on the ground.
        if (CurrentWeaponIsRanged)
            attackDistance = RangeAttackDistance * (h2 >= FlyingCheckHigh ? AirAttackDistanceCounter : 1);
        // A flying target is followed from below only when its height is within reach; otherwise
        // walking under it would bring no shot.
        if (
            (h2 < FlyingCheckHigh || h2 <= attackDistance * attackDistance) && CalculatePathToPoint(enemyTargetPosition)
        )
        {
            moveToDestination = true;
            moveSpeed = RunSpeed;
        }
        else
            moveToDestination = false;
        // The weapon choice takes a plain distance, hence the root. It is measured again from
        // target, which may be the vehicle, whereas range may belong to its driver.
        SwitchOnComfortWeapon(System.MathF.Sqrt(SquaredDistanceTo(target)));
        // Both sides are squared: with a melee reach of 3.4 the limit is 11.56. Out of reach or
        // out of sight, attackEnemy keeps the false that SlowUpdate gave it.
        if (range >= attackDistance * attackDistance || !TargetInSightLine(target))
            CurrentControlledNpc?.TryTalk(TalkingObject.PhraseType.Alarm);
        else
        {
            // A fighter strikes only once it has a straight run at the target: no corner left on its path.
            attackEnemy = h2 >= FlyingCheckHigh || PathHasNoCornerLeft();
            // Near enough it stands and fights; with a corner still in the way it walks on round it, or it would
            // stand there for good, neither striking nor closing in.
            if (range < FollowDistance * FollowDistance && attackEnemy)
                moveToDestination = false;
            CurrentControlledNpc?.TryTalk(TalkingObject.PhraseType.Attack);
        }
        currentActionState = ActionState.Enemy;
    }

    /// <summary>
    /// No agent or no path counts as no corner. Otherwise the next steering point must lie within
    /// one unit of the destination, meaning the last leg has begun.
    /// </summary>
    private bool PathHasNoCornerLeft() =>
        PathAgent == null
        || !PathAgent.HasPath
        || (PathAgent.SteeringPoint - PathAgent.Destination).LengthSquared < TargetCornersError;

    /// <summary>
    /// Casts straight down and gives the zero vector when nothing is met. The start is raised by
    /// 0.01 so that a point lying exactly on the ground still has it below.
    /// </summary>
    private Vector3 ProjectionOnGround(Vector3 p)
    {
        int mask = PlayerControllers?.GroundLayerMask ?? Layers.Everything;
        return Physics.CastRay(
            p + new Vector3(0f, 0.01f, 0f),
            Vector3.Down,
            out RayHit hit,
            float.PositiveInfinity,
            mask,
            false
        )
            ? hit.Point
            : Vector3.Zero;
    }

    /// <summary>
    /// A clear line from the fighter's aim point to the target's. The vehicles round a driver or a car do not
    /// hide it, nor do the limbs round a lying body.
    /// </summary>
    private bool TargetInSightLine(HitEntity target)
    {
        // Whatever lies in this mask blocks the view. Clearing a layer's bit lets the line pass
        // through that layer, and the bits come from Init.
        int mask = PlayerControllers?.GroundLayerMask ?? Layers.Everything;
        if (target is VehicleStatus || target is DriverStatus)
            mask &= ~bigDynamicLM;
        else if (target is RagdollDamageReciever)
            mask &= ~smallDynamicLM;
        Vector3 from = rootTransform!.Position + (currentStatus?.NPCShootVectorOffset ?? Vector3.Zero);
        Vector3 to = target.Transform.Position + target.NPCShootVectorOffset;
        return !Physics.CastLine(from, to, out _, mask, false);
    }

    private void RunAwayFromTarget(HitEntity target)
    {
        // The start time is taken only on entering the flight. Taking it every round would renew
        // the sprint without end.
        if (currentActionState != ActionState.RunOut)
        {
            startRunTime = Time.Now;
            CurrentControlledNpc?.TryTalk(TalkingObject.PhraseType.RunOut);
        }
        if (SectorManager.HasInstance && SectorManager.Instance.IsInActiveSector(rootTransform!.Position))
        {
            moveToDestination = true;
            currentActionState = ActionState.RunOut;
            // With the defaults this gives 2.5 for the first two seconds and 1 afterwards.
            moveSpeed = Time.Now <= startRunTime + SprintDurationTime ? RunSpeed * RunOutSpeedCounter : RunSpeed;
        }
        else
        {
            // Outside the active sector, or with no sector manager, no run is ordered:
            // moveToDestination keeps the false set by SlowUpdate.
            RemoveTarget(target, false);
            IsFCKingManiac = false;
            moveSpeed = WalkSpeed;
        }
    }

    private void SearchForTarget()
    {
        // Zero means no search is under way, so the first call stamps the start and later calls
        // measure from it.
        if (SearchingStartTime == 0f)
            SearchingStartTime = Time.Now;
        if (Time.Now - SearchingStartTime >= BackToDummyTime)
        {
            SearchingStartTime = 0f;
            BaseNPC body = CurrentControlledNpc!;
            // Changing the controller can shut this one down, so nothing may touch its state
            // afterwards; the return keeps to that.
            body.ChangeController(body.QuietControllerType);
            return;
        }
        Vector3 p = Transform.Position;
        var around = new Vector3(
            p.X + RandomSource.Shared.Range(-1f, 1f),
            p.Y,
            p.Z + RandomSource.Shared.Range(-1f, 1f)
        );
        // Without a path to the random point, up to one unit off on each ground axis, no walk is
        // ordered and the next round tries another.
        if (CalculatePathToPoint(around))
        {
            moveToDestination = true;
            moveSpeed = RunSpeed;
        }
    }
}
