using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>The size of the picture in pixels: the window's, kept by the host, or a fixed size without one.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.HasCurrent ? InputSystem.Current.ScreenSize : new Vector2(1280f, 720f);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
