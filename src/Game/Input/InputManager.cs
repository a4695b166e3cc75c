using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;

namespace Game.Input;

/// <summary>
/// Turns the virtual axes and buttons into one record per input type once a frame, through its active preset.
/// Lives on the camera rig; the camera director calls <see cref="GameUpdate"/> before the camera mode.
/// </summary>
public sealed class InputManager : Component
{
    private static InputManager? instance;

    public InputPreset InputPreset = InputPreset.ThirdPerson;
    public bool MobileInput;
    public bool IsValid;

    private readonly Input[] inputs = new Input[(int)InputType.InputLast + 1];
    private GameInput[] GameInputs = Array.Empty<GameInput>();
    private GameInput? currInput;

    public static InputManager Instance =>
        instance.Exists() ? instance : CameraInstance.CreateInstance<InputManager>("CameraInput");

    protected override void OnCreate()
    {
        instance = this;
        for (int i = 0; i < inputs.Length; i++)
            inputs[i] = new Input { Type = (InputType)i };
        var presets = new List<GameInput>();
        SceneObject.GetComponents(presets);
        GameInputs = presets.ToArray();
        currInput = Find(InputPreset);
        for (int i = 0; i < inputs.Length; i++)
            inputs[i].Enabled = true;
    }

    private GameInput? Find(InputPreset preset)
    {
        foreach (GameInput g in GameInputs)
        {
            if (g.PresetType == preset)
                return g;
        }
        return null;
    }

    // While the director is off in a car nothing else samples the records, and a hero turned into a car could never
    // turn back; the manager samples them itself then.
    protected override void OnFrame()
    {
        if (CameraManager.IsSwitchedOff)
            GameUpdate();
    }

    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        IsValid = true;
        if (currInput == null)
            return;
        if (currInput.ResetInputArray)
            ResetInputArray();
        if (currInput.PresetType != InputPreset)
            currInput = Find(InputPreset) ?? currInput;
        currInput.UpdateInput(inputs);
    }

    public Input GetInput(InputType type) => inputs[(int)type];

    /// <summary>The record's bool when it is valid, else the default; a valid record holding a vector is an error.</summary>
    public bool GetInput(InputType type, bool defaultValue)
    {
        Input r = inputs[(int)type];
        if (!r.Valid)
            return defaultValue;
        return r.Kind == InputValueKind.Bool
            ? r.Bool
            : throw new InvalidCastException("The record " + type + " holds no bool");
    }

    /// <summary>The record's vector when it is valid, else the default; a valid record holding a bool is an error.</summary>
    public Vector2 GetInput(InputType type, Vector2 defaultValue)
    {
        Input r = inputs[(int)type];
        if (!r.Valid)
            return defaultValue;
        return r.Kind == InputValueKind.Vector
            ? r.Vector
            : throw new InvalidCastException("The record " + type + " holds no vector");
    }

    public void SetInputPreset(InputPreset preset)
    {
        GameInput? found = Find(preset);
        if (found == null)
            return;
        currInput = found;
        InputPreset = preset;
    }

    public Input[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    public void EnableInputGroup(InputGroup group, bool status)
    {
        (int from, int to) = group switch
        {
            InputGroup.CameraMove => (0, 5),
            InputGroup.Character => (6, 17),
            InputGroup.All => (0, inputs.Length - 1),
            _ => (0, -1),
        };
        for (int i = from; i <= to; i++)
            inputs[i].Enabled = status;
    }

    public void ResetInputArray()
    {
        for (int i = 0; i < inputs.Length; i++)
            inputs[i].Valid = false;
    }
}
