/*
 * Defines the kinds of tuning value a store can hold and how each is saved, read, copied and
 * blended. Config keeps separate objects for the stored sets, the snapshot and the blended values:
 * CopyParams fills the snapshot through Set or Clone, and Update calls Interpolate on the blended
 * ones each frame. Numbers and vectors ease between the two ends, while switches, texts and
 * selections jump to the new set at once. Both ends must be of the parameter's own kind, or the
 * cast throws.
 */
using System;
using System.Collections;
using System.Globalization;
using Engine.Maths;

namespace Game.Camera.Configs;

public abstract partial class Config
{
    /// <summary>The kind of a parameter; its names are also the kind names of the file form.</summary>
    public enum ConfigValue
    {
        /// <summary>
        /// Each Serialize writes its kind as a literal and ReadParam parses it back by name, so a
        /// renamed member needs its literal changed with it.
        /// </summary>
        Bool = 0,
        Range = 1,
        Vector3 = 2,
        Vector2 = 3,
        String = 4,
        Selection = 5,
    }

    /// <summary>One tuning value of a configuration set, blendable towards another of its kind.</summary>
    public interface Param
    {
        ConfigValue Type { get; }

        /// <summary>The file form: the kind name, then the values.</summary>
        object[] Serialize();

        /// <summary>
        /// Index 0 holds the kind name, so values start at 1. Too short a list throws, which
        /// ReadParam reports as a format error.
        /// </summary>
        void Deserialize(IList array);

        /// <summary>Becomes the blend of p0 and p1 at t.</summary>
        void Interpolate(Param p0, Param p1, float t);

        void Set(Param p);

        Param Clone();
    }

    /// <summary>
    /// Accepts whatever number type the JSON reader yields. The invariant culture keeps "0.5" the
    /// same on systems that write a decimal comma.
    /// </summary>
    private static float Number(object v) => Convert.ToSingle(v, CultureInfo.InvariantCulture);

    public sealed class BoolParam : Param
    {
        public bool value;

        public ConfigValue Type => ConfigValue.Bool;

        public object[] Serialize() => new object[] { "Bool", value };

        public void Deserialize(IList array) => value = Convert.ToBoolean(array[1], CultureInfo.InvariantCulture);

        /// <summary>
        /// Takes the new set's value whatever t is, even at 0; p0 plays no part.
        /// </summary>
        public void Interpolate(Param p0, Param p1, float t) => value = ((BoolParam)p1).value;

        public void Set(Param p) => value = ((BoolParam)p).value;

        public Param Clone() => new BoolParam { value = value };
    }

    public sealed class RangeParam : Param
    {
        public float value;
        /// <summary>
        /// The limits feed the live editor's slider and GetFloatMin and GetFloatMax; reading and
        /// setting store the value as given.
        /// </summary>
        public float min;
        public float max;

        public ConfigValue Type => ConfigValue.Range;

        public object[] Serialize() => new object[] { "Range", value, min, max };

        public void Deserialize(IList array)
        {
            // ["Range", 60, 20, 100] gives the value 60 between 20 and 100.
            value = Number(array[1]!);
            min = Number(array[2]!);
            max = Number(array[3]!);
        }

        public void Interpolate(Param p0, Param p1, float t)
        {
            var a = (RangeParam)p0;
            var b = (RangeParam)p1;
            // The limits are blended along with the value, so GetFloatMin and GetFloatMax also
            // move gradually during a switch.
            value = Interpolation.LerpS2(a.value, b.value, t);
            min = Interpolation.LerpS2(a.min, b.min, t);
            max = Interpolation.LerpS2(a.max, b.max, t);
        }

        public void Set(Param p)
        {
            var r = (RangeParam)p;
            value = r.value;
            min = r.min;
            max = r.max;
        }

        public Param Clone() =>
            new RangeParam
            {
                value = value,
                min = min,
                max = max,
            };
    }

    public sealed class Vector3Param : Param
    {
        public Vector3 value;

        public ConfigValue Type => ConfigValue.Vector3;

        /// <summary>
        /// Written as three flat numbers in X, Y, Z order, which Deserialize relies on.
        /// </summary>
        public object[] Serialize() => new object[] { "Vector3", value.X, value.Y, value.Z };

        public void Deserialize(IList array) =>
            value = new Vector3(Number(array[1]!), Number(array[2]!), Number(array[3]!));

        public void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector3Param)p0).value, ((Vector3Param)p1).value, t);

        public void Set(Param p) => value = ((Vector3Param)p).value;

        public Param Clone() => new Vector3Param { value = value };
    }

    public sealed class Vector2Param : Param
    {
        public Vector2 value;

        public ConfigValue Type => ConfigValue.Vector2;

        public object[] Serialize() => new object[] { "Vector2", value.X, value.Y };

        public void Deserialize(IList array) => value = new Vector2(Number(array[1]!), Number(array[2]!));

        public void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector2Param)p0).value, ((Vector2Param)p1).value, t);

        public void Set(Param p) => value = ((Vector2Param)p).value;

        public Param Clone() => new Vector2Param { value = value };
    }

    public sealed class StringParam : Param
    {
        public string value = "";

        public ConfigValue Type => ConfigValue.String;

        public object[] Serialize() => new object[] { "String", value };

        /// <summary>
        /// A null in the file becomes an empty text, so value is not null after reading.
        /// </summary>
        public void Deserialize(IList array) => value = Convert.ToString(array[1], CultureInfo.InvariantCulture) ?? "";

        public void Interpolate(Param p0, Param p1, float t) => value = ((StringParam)p1).value;

        public void Set(Param p) => value = ((StringParam)p).value;

        public Param Clone() => new StringParam { value = value };
    }

    public sealed class SelectionParam : Param
    {
        /// <summary>
        /// Not checked when set or read from a file; Selected answers null for an index outside the
        /// options.
        /// </summary>
        public int index;
        public string[] value = Array.Empty<string>();

        public ConfigValue Type => ConfigValue.Selection;

        /// <summary>The option at the index, or null when the index is out of range.</summary>
        public string? Selected => index >= 0 && index < value.Length ? value[index] : null;

        /// <summary>
        /// Needs an exact match and gives -1 when there is none, which SetSelection takes as a
        /// reason to change nothing.
        /// </summary>
        public int Find(string text) => Array.IndexOf(value, text);

        public object[] Serialize()
        {
            // Two extra places hold the kind and the index: options A and B with B chosen give
            // ["Selection", 1, "A", "B"].
            var a = new object[2 + value.Length];
            a[0] = "Selection";
            a[1] = index;
            for (int i = 0; i < value.Length; i++)
                a[2 + i] = value[i];
            return a;
        }

        public void Deserialize(IList array)
        {
            index = Convert.ToInt32(array[1], CultureInfo.InvariantCulture);
            // A list of two entries gives no options. One with only the kind has already thrown on
            // array[1], so the size cannot go negative.
            value = new string[array.Count - 2];
            for (int i = 0; i < value.Length; i++)
                value[i] = Convert.ToString(array[2 + i], CultureInfo.InvariantCulture) ?? "";
        }

        public void Interpolate(Param p0, Param p1, float t) => Set(p1);

        public void Set(Param p)
        {
            var s = (SelectionParam)p;
            index = s.index;
            // The option array is shared with the source, not copied, so replace it rather than
            // writing into its elements. Clone makes its own array.
            value = s.value;
        }

        public Param Clone() => new SelectionParam { index = index, value = (string[])value.Clone() };
    }
}
