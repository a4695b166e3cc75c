using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Player.Extras;

/// <summary>
/// Keeps only the building guards round the player switched on: a city has hundreds, and each one switched on is
/// checked against every moving body in every physics step, while only the few he can reach matter.
/// </summary>
public sealed class BuildingGuardSwitcher : Component
{
    /// <summary>Metres from the player within which a guard is switched on.</summary>
    public float Radius = 80f;

    /// <summary>Seconds between two looks at where the player is.</summary>
    public float Interval = 0.5f;

    private readonly List<DontGoTrowBuilding> guards = new();

    protected override void OnStart()
    {
        SceneObject.GetComponentsInChildren(guards, true);
        Run(Watch());
    }

    private IEnumerator Watch()
    {
        var pause = new Wait(Interval);
        while (true)
        {
            Player? player = PlayerManager.CurrentPlayer;
            if (player != null)
                SwitchAround(player.Transform.Position);
            yield return pause;
        }
    }

    /// <summary>Switches on the guards whose centre lies within the radius of the point, seen from above, and off the rest.</summary>
    public void SwitchAround(Vector3 point)
    {
        float r2 = Radius * Radius;
        for (int i = 0; i < guards.Count; i++)
        {
            DontGoTrowBuilding g = guards[i];
            if (!g.Exists())
                continue;
            bool near = (g.Transform.Position - point).Flat.LengthSquared <= r2;
            if (g.SceneObject.ActiveSelf != near)
                g.SceneObject.SetActive(near);
        }
    }
}
