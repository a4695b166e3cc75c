using Engine.Scenes;
using Engine.UI;

namespace Game.Missions.Screens;

/// <summary>One line of the reward panel: a text or a picture.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public UIImage? ImageSample;
    public UIText? TextSample;
}
