/*
 * Base for rendering tests: it starts a runtime, sets known settings, plugs in the recording
 * device and offers helpers that place cameras and boxes. A test places its objects, calls Frame
 * and then reads Device or Render.Frames.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Rendering;

/// <summary>A fresh runtime with default look and quality, a recording device and helpers to place things.</summary>
public abstract class RenderFixture : IDisposable
{
    /// <summary>
    /// Created by the field initialiser, so it exists before the constructor body uses the current
    /// input and render systems.
    /// </summary>
    protected readonly Runtime Runtime = new();
    internal readonly RecordingDevice Device = new();

    protected RenderFixture()
    {
        RenderSettings.Reset();
        QualitySettings.Reset();
        RenderSettings.Fog = false;
        // Must agree with RecordingDevice.Size, as pixel expectations rest on 1280 by 720.
        InputSystem.Current.ScreenSize = new Vector2(1280f, 720f);
        Render.Device = Device;
    }

    protected RenderSystem Render => RenderSystem.Current;

    protected static SceneCamera CameraAt(Vector3 position, Quaternion rotation, float far = 100f)
    {
        var o = new SceneObject("Camera");
        o.Transform.SetPositionAndRotation(position, rotation);
        return o.Add(new SceneCamera { FarClip = far, NearClip = 0.1f });
    }

    protected static MeshRenderer Box(string name, Vector3 at, Material? m = null, bool isStatic = false, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = at;
        // A mesh of its own, named after the object, lets the device's lists identify this box.
        Mesh mesh = MeshBuilder.Box(Vector3.One);
        mesh.Name = name;
        return o.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = m ?? new Material(name),
                IsStatic = isStatic,
            }
        );
    }

    protected void Frame() => Runtime.Frame(1f / 60f);

    public void Dispose()
    {
        Runtime.Dispose();
        // The settings are static and would otherwise carry over into the next test.
        RenderSettings.Reset();
        QualitySettings.Reset();
    }
}
