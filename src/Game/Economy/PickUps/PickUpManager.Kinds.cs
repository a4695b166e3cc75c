using System.Collections.Generic;
using Engine.Audio;
using Engine.Scenes;

namespace Game.Economy.PickUps;

// The kinds whose effects reach the weapons, the quests and the collectible series.
public sealed partial class PickUpManager
{
    private List<Template>? KindTable(PickUp? kind) => null;

    private SoundClip? KindSound(PickUp pickUp) => null;
}
