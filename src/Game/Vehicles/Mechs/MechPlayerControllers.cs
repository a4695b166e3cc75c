using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using Game.Vehicles.Kinds;

namespace Game.Vehicles.Mechs;

/// <summary>
/// Turns a mech's input into its animator's parameters: walking and turning floats, the quarter and half turn
/// triggers (once a press), and the standing-still shot. The animations do the walking.
/// </summary>
public sealed class MechPlayerControllers : Component
{
    public const float turnBackInputValue = -0.9f;

    /// <summary>The spider kind has no turn triggers and no standing shot.</summary>
    public bool isSpider;
    public GraphPlayer? animator;
    public DrivableMech? drivableMech;
    public bool makeShoot;
    public bool buttonsAvailableForUse = true;

    private static readonly int TurnId = GraphPlayer.Id("Turn");
    private static readonly int ForwardId = GraphPlayer.Id("Forward");
    private static readonly int UpId = GraphPlayer.Id("Up");
    private static readonly int DownId = GraphPlayer.Id("Down");
    private static readonly int Right90Id = GraphPlayer.Id("Right90");
    private static readonly int Left90Id = GraphPlayer.Id("Left90");
    private static readonly int Turn180Id = GraphPlayer.Id("Turn180");
    private static readonly int MakeShootId = GraphPlayer.Id("MakeShoot");

    /// <summary>Seconds from sitting down to the animator being switched off.</summary>
    public const float SitDownTime = 2.8f;

    protected override void OnCreate()
    {
        animator ??= GetComponent<GraphPlayer>() ?? GetComponentInChildren<GraphPlayer>(true);
        drivableMech ??= GetComponent<DrivableMech>();
    }

    public void Move(MechInputs inputs)
    {
        GraphPlayer? a = animator;
        if (a == null)
            return;
        a.Set(ForwardId, inputs.move.Y);
        a.Set(TurnId, inputs.move.X);
        if (isSpider)
            return;
        makeShoot = false;
        if (inputs.right90 && buttonsAvailableForUse)
            Fire(a, Right90Id);
        else if (inputs.left90 && buttonsAvailableForUse)
            Fire(a, Left90Id);
        else if (inputs.move.Y <= turnBackInputValue && buttonsAvailableForUse)
            Fire(a, Turn180Id);
        else if (!inputs.right90 && !inputs.left90 && inputs.move.Y >= turnBackInputValue && !buttonsAvailableForUse)
            buttonsAvailableForUse = true;
        bool still = inputs.move.Y < 0.1f && System.MathF.Abs(inputs.move.X) < 0.1f;
        if (inputs.fire && still && drivableMech?.GunController != null)
            makeShoot = drivableMech.GunController.DirectionPermittedForShooting(CameraForward());
        a.Set(MakeShootId, makeShoot);
    }

    private void Fire(GraphPlayer a, int trigger)
    {
        a.Trigger(trigger);
        buttonsAvailableForUse = false;
    }

    private static Vector3 CameraForward()
    {
        Transform? cam = Game.Camera.CameraManager.Instance?.ViewCamera?.Transform;
        return cam != null ? cam.Forward : Vector3.Zero;
    }

    /// <summary>Stands the mech up level and wakes its animator.</summary>
    public void StandUp()
    {
        CancelInvoke(SwitchAnimatorOff);
        Transform.Rotation = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
        if (animator == null)
            return;
        animator.Enabled = true;
        animator.Trigger(UpId);
    }

    /// <summary>Sits the mech down; its animator stops once it is down.</summary>
    public void Down()
    {
        if (animator == null)
            return;
        animator.Trigger(DownId);
        Invoke(SwitchAnimatorOff, SitDownTime);
    }

    private void SwitchAnimatorOff()
    {
        if (animator != null)
            animator.Enabled = false;
    }

    /// <summary>Sets the mech level, facing as it was set up.</summary>
    public void ResetMechPosition() => Transform.Rotation = Quaternion.Identity;
}
