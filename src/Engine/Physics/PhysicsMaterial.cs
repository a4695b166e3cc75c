namespace Engine.Physics;

/// <summary>How the values of two touching materials make one.</summary>
public enum MaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

/// <summary>
/// Surface behaviour of a collider: friction while sliding and at rest, bounciness, and how each meets the other
/// material. Shared between colliders; a change reaches every collider that uses it at the next step.
/// </summary>
public sealed class PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new("Default");

    public PhysicsMaterial(string name = "Material") => Name = name;

    public string Name { get; set; }

    private float _dynamicFriction = 0.6f;
    private float _staticFriction = 0.6f;
    private float _bounciness;

    /// <summary>Friction while sliding, usually 0 to 1; the solver uses it for every contact.</summary>
    public float DynamicFriction
    {
        get => _dynamicFriction;
        set => _dynamicFriction = Checked(value, "dynamic friction", _dynamicFriction);
    }

    /// <summary>Friction at rest, kept for callers that tell the two apart.</summary>
    public float StaticFriction
    {
        get => _staticFriction;
        set => _staticFriction = Checked(value, "static friction", _staticFriction);
    }

    /// <summary>0 keeps nothing of the approach speed, 1 keeps all of it.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set => _bounciness = Checked(value, "bounciness", _bounciness);
    }

    private float Checked(float value, string what, float old)
    {
        if (float.IsFinite(value))
            return value < 0f ? 0f : value;
        Engine.Scenes.Log.Error("Refused a non-finite " + what + " for material " + Name);
        return old;
    }

    public MaterialCombine FrictionCombine { get; set; } = MaterialCombine.Average;
    public MaterialCombine BounceCombine { get; set; } = MaterialCombine.Average;

    /// <summary>A material that never holds: characters on the move wear it.</summary>
    public static PhysicsMaterial Frictionless(string name = "Frictionless") =>
        new(name)
        {
            DynamicFriction = 0f,
            StaticFriction = 0f,
            FrictionCombine = MaterialCombine.Minimum,
        };

    /// <summary>Combines two values; the higher-ranked mode of the two wins (average, minimum, multiply, maximum).</summary>
    public static float Combine(float a, MaterialCombine ma, float b, MaterialCombine mb)
    {
        MaterialCombine m = (MaterialCombine)System.Math.Max((int)ma, (int)mb);
        return m switch
        {
            MaterialCombine.Minimum => System.Math.Min(a, b),
            MaterialCombine.Multiply => a * b,
            MaterialCombine.Maximum => System.Math.Max(a, b),
            _ => (a + b) * 0.5f,
        };
    }
}
