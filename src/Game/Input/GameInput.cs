using Engine.Maths;
using Engine.Scenes;

namespace Game.Input;

/// <summary>An input preset: turns the virtual axes and buttons into the input records each frame.</summary>
public abstract class GameInput : Component
{
    public InputFilter mouseFilter = null!;
    public InputFilter padFilter = null!;

    /// <summary>When true the manager clears every record's validity at the start of each frame update.</summary>
    public bool ResetInputArray { get; set; }

    public abstract InputPreset PresetType { get; }

    protected override void OnCreate()
    {
        mouseFilter = new InputFilter(10, 0.5f);
        padFilter = new InputFilter(10, 0.6f);
        ResetInputArray = true;
    }

    public abstract void UpdateInput(Input[] inputs);

    /// <summary>Stores a value in a record, unless the record is switched off.</summary>
    public void SetInput(Input[] inputs, InputType type, bool value)
    {
        Input record = inputs[(int)type];
        if (!record.Enabled)
            return;
        record.Set(value);
        record.Valid = true;
    }

    public void SetInput(Input[] inputs, InputType type, Vector2 value)
    {
        Input record = inputs[(int)type];
        if (!record.Enabled)
            return;
        record.Set(value);
        record.Valid = true;
    }
}
