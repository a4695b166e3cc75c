using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Weapons;

namespace Game.Tests.Weapons;

/// <summary>A runtime with a holder, its owner and helpers to make guns and targets.</summary>
public abstract class WeaponFixture : IDisposable
{
    protected readonly Runtime Rt = new();

    public void Dispose() => Rt.Dispose();

    protected static HitEntity Entity(string name, Faction faction = Faction.Gang, float health = 100f)
    {
        HitEntity e = new SceneObject(name).Add(new HitEntity { Faction = faction });
        e.Health.Setup(health, health);
        return e;
    }

    /// <summary>A gun under the owner's object, with its muzzle; started by one frame.</summary>
    protected T Gun<T>(HitEntity owner, Action<T>? setUp = null)
        where T : RangedWeapon, new()
    {
        var o = new SceneObject("Gun", owner.Transform);
        new SceneObject(RangedWeapon.MuzzleName, o.Transform).Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        var gun = new T();
        setUp?.Invoke(gun);
        o.Add(gun);
        Rt.Frame(0.02f);
        return gun;
    }

    /// <summary>Runs frames of 0.02 s for the given game seconds.</summary>
    protected void Advance(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += 0.02f)
            Rt.Frame(0.02f);
    }
}
