using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Services;
using Game.UI;
using Game.Vehicles;

namespace Game.Player.Death;

/// <summary>
/// Runs the player's death once per death: a black screen fades in over the dead panel, the streets round him are
/// cleared, he is brought back and charged for it, a message is typed and erased, the screen fades out, and two
/// seconds later the kind of death is reported. Also holds the special ragdolls by kind of death.
/// </summary>
public sealed partial class PlayerDieManager : Component
{
    /// <summary>Seconds of game time from the end of the fade-out to the report of the death.</summary>
    public const float DeadEventDelay = 2f;

    /// <summary>Metres round the body that are cleared of characters and vehicles.</summary>
    public const float ClearAroundRadius = 160f;

    public delegate void PlayerDied(float timeOfDeath);
    public delegate void PlayerResurrect(float time);

    /// <summary>The screens the sequence works on.</summary>
    public sealed class UILinks
    {
        public MenuPanelManager? MenuManager;
        public PanelAnimator? DeadPanel;
        public UIImage? BlackScreen;
        public UIText? DeadMessageText;
    }

    /// <summary>A kind of death and the ragdoll that shows it.</summary>
    public sealed class RagdolChanger
    {
        public DamageType LastHitDamageType;
        public Template? ChangedRagdoll;
    }

    private static PlayerDieManager? instance;

    public UILinks Links = new();

    /// <summary>Opacity up to which the black screen fades in.</summary>
    public float BlackScreenLevel = 1f;

    /// <summary>Opacity added per frame when fading in; twice this is taken away fading out.</summary>
    public float FadeSpeed = 0.1f;
    public string DeadMessage = "";

    /// <summary>Real seconds after each typed letter (half after each erased one), and once the message is whole.</summary>
    public float TextTypingDelay = 0.2f;
    public float WaitingTime = 1f;
    public bool LostWeaponAfterDead = true;
    public int HospitalRessurectCost = 500;
    public SceneObject? HospitalRessurectPoint;
    public int PoliceRessurectCost = 1000;
    public SceneObject? PoliceRessurectPoint;
    public SceneObject[] Ports = [];
    public bool dieInCar;
    public RagdolChanger[] RagdolChangers = [];
    public PlayerDied? PlayerDiedEvent;
    public PlayerResurrect? PlayerResurrectEvent;
    public SceneObject? First_Mission_Die_btn;
    private bool deadEventTriggered;
    public SceneObject? cameraFight;
    public SceneObject? cameraMain;

    public static PlayerDieManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<PlayerDieManager>(true);
            return instance;
        }
    }

    private static Player? player => PlayerManager.CurrentPlayer;

    /// <summary>From the start of a sequence until its message has been erased.</summary>
    public bool DeadEventTriggered => deadEventTriggered;

    protected override void OnCreate() => instance = this;

    /// <summary>The ragdoll of the first changer listing that kind of damage, or none.</summary>
    public Template? GetSpecificRagdoll(DamageType lastDamageType)
    {
        for (int i = 0; i < RagdolChangers.Length; i++)
        {
            if (RagdolChangers[i].LastHitDamageType == lastDamageType)
                return RagdolChangers[i].ChangedRagdoll;
        }
        return null;
    }

    /// <summary>Starts the death sequence; ignored while one runs.</summary>
    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;
        BeginDeath();
        Run(DeathSequence());
    }

    private void BeginDeath()
    {
        deadEventTriggered = true;
        ResetPanel();
        PlayerDiedEvent?.Invoke(Time.Now);
        HideVehicleButtons();
        CalmPolice();
        cameraReset();
    }

    public void panel_show() => First_Mission_Die_btn?.SetActive(true);

    public void ResetPanel()
    {
        if (Links.BlackScreen != null)
            Links.BlackScreen.Color = new Color(0f, 0f, 0f, 0f);
        if (Links.DeadMessageText != null)
            Links.DeadMessageText.Text = "";
    }

    public void cameraReset()
    {
        if (cameraMain == null || cameraMain.ActiveSelf)
            return;
        cameraMain.SetActive(true);
        cameraFight?.SetActive(false);
    }

    private IEnumerator DeathSequence()
    {
        bool again;
        do
        {
            Player? p = player;
            if (p != null && PoliceRessurectPoint != null)
                p.Transform.SetPositionAndRotation(
                    PoliceRessurectPoint.Transform.LocalPosition,
                    PoliceRessurectPoint.Transform.LocalRotation
                );
            OpenDeadPanel();
            while (Opacity < BlackScreenLevel)
            {
                Opacity = System.MathF.Min(BlackScreenLevel, Opacity + FadeSpeed);
                yield return WaitEndOfFrame.Instance;
            }
            if (p != null)
                EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(p.Transform.Position, ClearAroundRadius);
            RessurectPlayer();
            yield return TypeMessage();
            if (AdMediation.IsInterstitialReady())
            {
                AdMediation.ShowInterstitial();
                AdMediation.LoadInterstitial();
            }
            deadEventTriggered = false;
            // A death while the message was typed would be ignored and leave him dead for good: go round again.
            again = player != null && player.Dead;
            if (again)
                BeginDeath();
        } while (again);
        while (Opacity > 0f)
        {
            Opacity = System.MathF.Max(0f, Opacity - FadeSpeed * 2f);
            yield return WaitEndOfFrame.Instance;
        }
        CloseDeadPanel();
        yield return new Wait(DeadEventDelay);
        ReportDeath();
    }

    private IEnumerator TypeMessage()
    {
        UIText? text = Links.DeadMessageText;
        for (int i = 1; i <= DeadMessage.Length; i++)
        {
            if (text != null)
                text.Text = DeadMessage.Substring(0, i);
            yield return new WaitRealtime(TextTypingDelay);
        }
        yield return new WaitRealtime(WaitingTime);
        for (int i = DeadMessage.Length - 1; i >= 0; i--)
        {
            if (text != null)
                text.Text = DeadMessage.Substring(0, i);
            yield return new WaitRealtime(TextTypingDelay * 0.5f);
        }
    }

    private float Opacity
    {
        get => Links.BlackScreen != null ? Links.BlackScreen.Color.A : 0f;
        set
        {
            if (Links.BlackScreen != null)
                Links.BlackScreen.Color = new Color(0f, 0f, 0f, value);
        }
    }

    /// <summary>Brings the player back and charges him by the kind of death: a port's or the hospital's bill, or the police's.</summary>
    public void RessurectPlayer()
    {
        Player? p = player;
        if (p == null)
            return;
        p.Resurrect();
        SceneObject? point;
        int cost;
        if (p.LastDamageType == DamageType.Water)
        {
            if (LostWeaponAfterDead)
                p.LostCurrentWeapon();
            point = NearestPort(p.Transform.Position);
            cost = HospitalRessurectCost;
        }
        else if (p.LastHitOwner.Exists() && IsPolice(p.LastHitOwner))
        {
            if (LostWeaponAfterDead)
                p.LostCurrentWeapon();
            point = PoliceRessurectPoint;
            cost = PoliceRessurectCost;
        }
        else
        {
            point = HospitalRessurectPoint;
            cost = HospitalRessurectCost;
        }
        // The body already stands at the police point; the chosen point only seeds the sweep guard.
        if (point != null)
            p.SetSweepStart(point.Transform.Position);
        if (!p.IsTransformer)
            Charge(cost);
        PlayerInteractionsManager.Instance?.ForgetRideAfterDeath();
        PlayerResurrectEvent?.Invoke(Time.Now);
    }

    private SceneObject? NearestPort(Vector3 from)
    {
        SceneObject? best = null;
        float bestSq = float.PositiveInfinity;
        for (int i = 0; i < Ports.Length; i++)
        {
            float sq = (Ports[i].Transform.Position - from).LengthSquared;
            if (sq < bestSq)
            {
                bestSq = sq;
                best = Ports[i];
            }
        }
        return best ?? HospitalRessurectPoint;
    }

    private void ReportDeath()
    {
        if (dieInCar)
        {
            dieInCar = false;
            Report(DeathKind.CarAccident);
            return;
        }
        DamageType last = player?.LastDamageType ?? DamageType.Instant;
        Report(
            last switch
            {
                DamageType.Water => DeathKind.Drowing,
                DamageType.Explosion => DeathKind.Explosion,
                DamageType.Collision => DeathKind.Falling,
                DamageType.Bullet => DeathKind.Shooting,
                _ => DeathKind.None,
            }
        );
    }

    // The kinds of death the game-event bus hears of.
    private enum DeathKind
    {
        None = 0,
        Drowing = 1,
        Falling = 2,
        Explosion = 3,
        CarAccident = 4,
        Shooting = 5,
    }
}
