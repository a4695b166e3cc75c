using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Screens.Weather;

/// <summary>Keeps a weather's falling rain, snow or leaves over wherever the camera is.</summary>
public sealed class FollowView : Component
{
    /// <summary>Metres above the camera.</summary>
    public float Height = 9f;

    protected override void OnLateFrame()
    {
        SceneCamera? view = SceneCamera.Main;
        if (view != null)
            Transform.Position = view.Transform.Position + new Vector3(0f, Height, 0f);
    }
}
