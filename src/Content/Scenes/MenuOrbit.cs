using Engine.Maths;
using Engine.Scenes;

namespace Content.Scenes;

/// <summary>Circles the camera slowly round a point of the city, looking at it: the menu's backdrop.</summary>
public sealed class MenuOrbit : Component
{
    public Vector3 Centre;
    public float Radius = 220f;

    // Above the downtown towers, so the circle never passes through one.
    public float Height = 115f;

    /// <summary>Degrees per second.</summary>
    public float Speed = 2.5f;

    private float angle = 200f;

    protected override void OnFrame()
    {
        // Real time: the menu's backdrop keeps turning while the game clock is stopped.
        angle += Speed * Time.UnscaledDeltaTime;
        float a = angle * System.MathF.PI / 180f;
        Vector3 at = Centre + new Vector3(System.MathF.Sin(a) * Radius, Height, System.MathF.Cos(a) * Radius);
        Transform.Position = at;
        Transform.Rotation = Quaternion.LookRotation(Centre + new Vector3(0f, 25f, 0f) - at, Vector3.Up);
    }
}
