using Engine.Scenes;

namespace Game.GlobalComponent.Qwest;

/// <summary>The trigger in the city that starts a waiting quest when the player walks into it.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest;
}
