using Engine.Maths;
using Engine.Scenes;

namespace Game.UI.Menu;

/// <summary>
/// Turns the sky with the game clock: the sky's turn is set each physics step to 0.35 degrees for every second
/// of game time, so it stands still while the game is paused. The sky's colours are a gradient about the
/// vertical, so what visibly turns is the scene's sky object, its cloud deck.
/// </summary>
public sealed class SkyboxRotate : Component
{
    /// <summary>Degrees per second of game time.</summary>
    public const float Rate = 0.35f;

    public Transform? Sky;

    protected override void OnStep()
    {
        if (Sky != null)
            Sky.Rotation = Quaternion.Euler(0f, Time.Now * Rate, 0f);
    }
}
