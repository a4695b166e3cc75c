using System.Collections.Generic;
using Engine.Scenes;
using Game.Input;

namespace Game.Core;

/// <summary>A small scene component with the game-wide switches.</summary>
public sealed class GameManager : Component
{
    private static GameManager? instance;

    /// <summary>Logs developer lines (the pools' listing and the like); off unless a developer turns it on.</summary>
    public static bool ShowDebugs;

    /// <summary>True in the transformer game mode.</summary>
    public bool IsTransformersGame;

    /// <summary>The control layouts that count as transformations .</summary>
    public List<ControlsType> TransformationTypes = new();

    /// <summary>The registered manager, or the first found in the scene (none when there is none).</summary>
    public static GameManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<GameManager>();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }
}
