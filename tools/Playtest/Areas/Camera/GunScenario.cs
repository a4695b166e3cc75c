using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Game.Camera;
using Game.Player;
using Game.Weapons;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>
/// With a bought pistol drawn, the left mouse button aims and fires: the camera zooms in over the hero's shoulder
/// and each shot kicks the view up and lets it settle; letting go eases back out.
/// </summary>
public sealed class GunScenario : CityScenario
{
    public override string Area => "camera";
    public override string Name => "gun";

    // Arranged: the opening has paid its first-run grant, and today's bonus is taken.
    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        base.Arrange(d);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return CameraSteps.Focused(d);
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(30);
        Player hero = PlayerManager.CurrentPlayer!;
        WeaponController weapons = hero.WeaponController!;
        yield return ShopClicks.PistolDrawn(d, weapons);

        CameraManager director = CameraManager.Instance!;
        var cam = director.ViewCamera;
        yield return d.Seconds(1f);
        float fov = cam.FieldOfView;
        float far = Vector3.Distance(cam.Transform.Position, hero.Transform.Position);
        float level = CameraSteps.Pitch(cam.Transform);
        int loaded = weapons.CurrentWeapon is RangedWeapon gun ? gun.ammoInCartridgeCount : 0;

        // The left button aims and fires: the first shot zooms in, and every shot kicks the view up.
        d.Input.Press(MouseButton.Left);
        float low = float.MaxValue,
            high = float.MinValue;
        for (int i = 0; i < 50; i++)
        {
            yield return null;
            // Past the zoom, the pitch swings only by the kicks.
            if (i > 12)
            {
                low = System.MathF.Min(low, CameraSteps.Pitch(cam.Transform));
                high = System.MathF.Max(high, CameraSteps.Pitch(cam.Transform));
            }
            if (i == 30)
                d.Shot("gun-1-aimed-firing");
        }
        float aimFov = cam.FieldOfView;
        float near = Vector3.Distance(cam.Transform.Position, hero.Transform.Position);
        int left = weapons.CurrentWeapon is RangedWeapon fired ? fired.ammoInCartridgeCount : loaded;
        float highest = high - low;
        d.Note(
            "FOV "
                + fov
                + " -> "
                + aimFov
                + ", camera "
                + far
                + " -> "
                + near
                + " m; "
                + (loaded - left)
                + " shots kicked the view up by up to "
                + highest
                + " degrees"
        );
        d.Check(left < loaded, "the left button fires the pistol");
        d.Check(
            director.GetCurrentCameraMode()!.Configuration!.GetCurrentMode() == "Aim",
            "aiming with the gun selects the aim set"
        );
        d.Check(aimFov < fov - 8f, "aiming zooms in, FOV " + aimFov);
        d.Check(near < far - 0.5f, "and brings the camera in, " + near + " m");
        d.Check(highest > 1f, "each shot kicks the view up, by " + highest);
        d.Input.Release(MouseButton.Left);
        // Each kick eases back, but a shot fired while the last still kicks keeps what it had: a burst climbs.
        yield return d.Seconds(0.5f);
        float rest = CameraSteps.Pitch(cam.Transform);
        yield return d.Seconds(0.8f);
        float settled = CameraSteps.Pitch(cam.Transform) - rest;
        d.Note("after the burst the view rests " + (level - rest) + " degrees higher");
        d.Check(System.MathF.Abs(settled) < 0.3f, "the kicks settle, still moving by " + settled);
        d.Check(level - rest < (loaded - left) * 1.5f, "the burst climbs no more than its kicks, " + (level - rest));
        d.Shot("gun-2-released");
        d.Check(System.MathF.Abs(cam.FieldOfView - fov) < 0.5f, "letting go eases back out, FOV " + cam.FieldOfView);
    }
}
