using Engine.Scenes;
using Engine.UI;

namespace Game.DevTools.Tests;

// The lower-case name is the one test scenes know it by.
#pragma warning disable CS8981

/// <summary>A smoothed frame rate, shown as a whole number rounded up.</summary>
public sealed class fps : Component
{
    public UIText? fpsText;
    public float deltaTime;
    private int _shown = -1;

    protected override void OnFrame()
    {
        deltaTime += (Time.DeltaTime - deltaTime) * 0.1f;
        if (fpsText == null || deltaTime <= 0f)
            return;
        int rate = (int)System.MathF.Ceiling(1f / deltaTime);
        // Only a changed number makes a new string.
        if (rate != _shown)
        {
            _shown = rate;
            fpsText.Text = rate.ToString();
        }
    }
}
