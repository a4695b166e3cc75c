using System.Collections.Generic;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Input;
using Game.Input.Panels;
using Game.Player;

namespace Content.Controls;

/// <summary>
/// The on-foot rope and flight buttons belong to their powers: hidden until the power is slotted, which shows them,
/// and hidden again when it leaves its slot. In flight the rope shows while the line can be shot in flight. Scenes
/// without a catalogue keep them always shown.
/// </summary>
public static class PowerButtons
{
    public static void Link(ControlsPanelManager controls, ItemsManager catalogue)
    {
        Transform? onFoot = controls.FindControlPanel(ControlsType.Character)?.Find(PlayerSetuper.OnFootLayout);
        SceneObject? fly = onFoot?.Find("Fly")?.SceneObject;
        SceneObject? rope = onFoot?.Find("ShootRope")?.SceneObject;
        var flights = new List<GameItemFly>();
        catalogue.GetComponentsInChildren(flights, true);
        foreach (GameItemFly f in flights)
        {
            if (!f.ExplosionInvulnerInFly && !f.CollisionInvulnerInFly)
                f.FlyButton = fly;
        }
        var ropes = new List<GameItemRope>();
        catalogue.GetComponentsInChildren(ropes, true);
        foreach (GameItemRope r in ropes)
        {
            if (!r.UseInFly)
                r.ShotRopeButton = rope;
        }
        fly?.SetActive(false);
        rope?.SetActive(false);
        Transform? flying = controls.FindControlPanel(ControlsType.Character)?.Find("Flying");
        SceneObject? skyRope = flying?.Find("ShootRope")?.SceneObject;
        if (flying != null && skyRope != null)
            flying.SceneObject.Add(new SkyRopeButton { Button = skyRope });
    }
}
