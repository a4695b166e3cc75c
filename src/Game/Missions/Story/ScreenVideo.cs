using System;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Plays a loop of frames on its renderer's material, like a video on a screen; switched off, it stops.</summary>
public sealed class ScreenVideo : Component
{
    public Texture2D[] Frames = Array.Empty<Texture2D>();

    /// <summary>Frames per second.</summary>
    public float Rate = 6f;

    private Renderer? screen;
    private float clock;
    private int shown = -1;

    protected override void OnEnable() => screen = GetComponent<Renderer>();

    protected override void OnFrame()
    {
        if (Frames.Length == 0 || screen?.Material == null)
            return;
        clock += Time.DeltaTime;
        int frame = (int)(clock * Rate) % Frames.Length;
        if (frame == shown)
            return;
        shown = frame;
        screen.Material.Texture = Frames[frame];
    }
}
