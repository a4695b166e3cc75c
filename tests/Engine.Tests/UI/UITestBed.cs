using System;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A runtime with a scripted mouse and keyboard, a screen of a given size and one canvas.</summary>
internal sealed class UITestBed : IDisposable
{
    public UITestBed(int width = 1920, int height = 1080)
    {
        Runtime = new Runtime();
        var input = Runtime.System<InputSystem>();
        input.ScreenSize = new Vector2(width, height);
        Input = new ScriptedInput();
        input.AddDevice(Input);
        UI = Runtime.System<UISystem>();
        KeyBindings.Clear();
        Canvas = ScreenCanvas.Create("Canvas");
    }

    public Runtime Runtime { get; }
    public ScriptedInput Input { get; }
    public UISystem UI { get; }
    public ScreenCanvas Canvas { get; }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(1f / 60f);
    }

    /// <summary>An element placed by its bottom-left corner in canvas units, with a plain image to take the pointer.</summary>
    public UIRect Box(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var r = UIRect.Create(name, parent ?? Canvas.Transform);
        r.Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        r.SceneObject.Add(new UIImage());
        return r;
    }

    public void MoveTo(float x, float y)
    {
        Input.MoveTo(new Vector2(x, y));
        Frame();
    }

    public void Press() => Input.Press(MouseButton.Left);

    public void Release() => Input.Release(MouseButton.Left);

    public void Click(float x, float y)
    {
        MoveTo(x, y);
        Press();
        Frame();
        Release();
        Frame();
    }

    public void Dispose()
    {
        KeyBindings.Clear();
        Runtime.Dispose();
    }
}
