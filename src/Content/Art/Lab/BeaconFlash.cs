using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Lab;

/// <summary>Flashes a light bar's red and blue beacons in turn.</summary>
public sealed class BeaconFlash : Component
{
    public Renderer? Red;
    public Renderer? Blue;

    /// <summary>Seconds per flash.</summary>
    public float Period = 0.35f;

    protected override void OnFrame()
    {
        bool red = (int)(Time.Now / Period) % 2 == 0;
        if (Red != null)
            Red.Enabled = red;
        if (Blue != null)
            Blue.Enabled = !red;
    }
}
