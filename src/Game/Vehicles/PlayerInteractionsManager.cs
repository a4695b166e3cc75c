using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Player.Extras;

namespace Game.Vehicles;

/// <summary>
/// The scene's access point to the player, and the keeper of everything between him and vehicles: which vehicle the
/// get-in button would enter, the vehicles he walks round, getting in and out, the seat blend, the buttons and the
/// teleport.
/// </summary>
public sealed partial class PlayerInteractionsManager : Component
{
    /// <summary>Metres: a vehicle this far away or more leaves the list of those next to the player.</summary>
    public const float distanceForDisableGetIn = 6f;

    /// <summary>Seconds the buttons wait after an exit.</summary>
    public const float waitingTimeForVehicleButtons = 5f;

    private static PlayerInteractionsManager? instance;

    public UIText? camChangeText;

    /// <summary>The chosen vehicle, then the entered one; it stays set after an exit.</summary>
    public DrivableVehicle? LastDrivableVehicle;
    public float MovePlayerToVehicleSpeed = 10f;
    public float RotatePlayerToVehicleSpeed = 1f;
    public bool MovePlayerToVehicle;
    public UIButton? GetInVehicleButton;

    /// <summary>The get-in button's picture of the vehicle it would enter, one for each kind.</summary>
    public SpritesForGetInButton? GetInSprites;

    /// <summary>Where the get-in button shows that picture.</summary>
    public UIImage? GetInImage;
    public UIButton? GetOutVehicleButton;
    public UIButton? GetInMetroButton;
    public float TweakingTic = 0.2f;
    public float defoultTic = 0.2f;
    public bool forceEnter;
    public bool inVehicle;
    public bool sitInVehicle;

    private Routine? m_TeleportCoroutine;
    private Transform? skeletonOfCharacter;
    private Transform? characterHips;
    private Transform? skeletonInVehicle;
    private Transform? driverHips;
    private float tweakTimer;
    private float tweakTimeOut;
    private readonly List<DrivableVehicle> vehiclesWithObstacles = new();
    private readonly List<DrivableVehicle> nearestVehicles = new();
    private readonly List<DrivableVehicle> toRemove = new();
    private bool outFromCar;
    private bool currentStateForGetInButton;
    private SlowUpdateProc slowUpdateProc = null!;
    private int a;

    /// <summary>The scene's manager: cached, else searched for in the scene.</summary>
    public static PlayerInteractionsManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<PlayerInteractionsManager>();
            return instance;
        }
    }

    public Transform? SkeletonOfCharacter => skeletonOfCharacter;
    public Transform? CharacterHips => characterHips;
    public Transform? SkeletonInVehicle => skeletonInVehicle;
    public Transform? DriverHips => driverHips;

    /// <summary>Vehicles next to the player, in the order his sensor reported them.</summary>
    public IReadOnlyList<DrivableVehicle> NearestVehicles => nearestVehicles;

    public bool IsDrivingAVehicle() => LastDrivableVehicle.Exists() && LastDrivableVehicle.Controller != null;

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 0.1f);
        defoultTic = TweakingTic;
    }

    protected override void OnStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private void SlowUpdate()
    {
        if (!inVehicle)
            ChooseNearestVehicle();
    }

    // --- Vehicles next to the player ---------------------------------------------------------------

    /// <summary>The player's sensor reports a vehicle beside him; each is listed once.</summary>
    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        for (int i = 0; i < vehiclesWithObstacles.Count; i++)
        {
            if (vehiclesWithObstacles[i].Exists())
                vehiclesWithObstacles[i].RemoveObstacle();
        }
        vehiclesWithObstacles.Clear();
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Picks the vehicle the get-in button enters: the nearest one that can be entered, within 6 m.</summary>
    public void ChooseNearestVehicle()
    {
        if (nearestVehicles.Count == 0 || !InteractionsAllowed)
        {
            SwitchInOutVehicleButtons(false, false, false);
            return;
        }
        Vector3 player = GetPlayerPosition();
        if (nearestVehicles.Count == 1 && InScene(nearestVehicles[0]) && nearestVehicles[0].IsAbleToEnter())
        {
            DrivableVehicle only = nearestVehicles[0];
            if (Vector3.Distance(player, only.Transform.Position) < distanceForDisableGetIn)
            {
                LastDrivableVehicle = only;
                SwitchInOutVehicleButtons(true, false, false);
            }
            else
            {
                nearestVehicles.RemoveAt(0);
                SwitchInOutVehicleButtons(false, false, false);
            }
            return;
        }
        if (IsWalkingToVehicle())
            return;
        ChooseAmong(player);
    }

    private void ChooseAmong(Vector3 player)
    {
        toRemove.Clear();
        float d = InScene(nearestVehicles[0]) ? Vector3.Distance(player, nearestVehicles[0].Transform.Position) : 0f;
        for (int i = 0; i < nearestVehicles.Count; i++)
        {
            DrivableVehicle v = nearestVehicles[i];
            if (!InScene(v))
            {
                toRemove.Add(v);
                continue;
            }
            float distance = Vector3.Distance(player, v.Transform.Position);
            if (distance >= distanceForDisableGetIn)
            {
                toRemove.Add(v);
            }
            else if (distance <= d && v.IsAbleToEnter())
            {
                LastDrivableVehicle = v;
                d = distance;
                SwitchInOutVehicleButtons(true, false, false);
            }
        }
        for (int i = 0; i < toRemove.Count; i++)
            nearestVehicles.Remove(toRemove[i]);
        toRemove.Clear();
    }

    // A vehicle that went back to its pool (blown up, or its sector switched off) keeps its last place, but it is
    // gone from the street: offering it would seat the player in nothing.
    private static bool InScene(DrivableVehicle v) => v.Exists() && v.SceneObject.ActiveInHierarchy;
}
