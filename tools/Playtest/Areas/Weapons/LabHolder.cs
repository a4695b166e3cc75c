using System.Collections;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Scenes;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>The weapons lab's holder and its rack, taken once the lab has settled, and the rack's next weapon.</summary>
public sealed class LabHolder
{
    public WeaponController Hands = null!;
    public LabRack Rack = null!;

    /// <summary>Waits for the lab to settle and takes the holder's hands and rack.</summary>
    public IEnumerator Settle(Driver d)
    {
        yield return d.Seconds(1f);
        SceneObject holder = SceneObject.Find("Holder")!;
        Hands = holder.GetComponent<WeaponController>()!;
        Rack = holder.GetComponent<LabRack>()!;
    }

    /// <summary>The next weapon from the rack (]), which is then the one at that index, in hand.</summary>
    public IEnumerator Next(Driver d, int index)
    {
        yield return d.Tap(Key.RightBracket);
        yield return d.WaitUntil(
            () => Rack.Index == index && Hands.CurrentWeapon != null,
            1f,
            "the rack's next weapon in hand"
        );
    }
}
