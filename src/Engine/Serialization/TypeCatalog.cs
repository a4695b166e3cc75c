/*
 * Translates between types and the text tags that name them. NameOf writes a tag, and Resolve
 * reads one by running the small recursive parser in Parse, which finds generic containers in a
 * fixed table and plain names through Simple. Simple looks in the primitives first and then in the
 * assemblies given to the constructor or to Allow. Results are remembered in both directions,
 * refused tags included.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using System.Text;

namespace Engine.Serialization;

/// <summary>
/// The classes a "$type" tag may name: the game's own assemblies, the engine's values, primitives and a few
/// collections. A tag naming anything else is refused, so an edited file cannot make the reader build arbitrary
/// classes.
/// </summary>
public sealed class TypeCatalog
{
    private static readonly Dictionary<string, Type> Primitives = new()
    {
        ["System.Boolean"] = typeof(bool),
        ["System.Byte"] = typeof(byte),
        ["System.SByte"] = typeof(sbyte),
        ["System.Int16"] = typeof(short),
        ["System.UInt16"] = typeof(ushort),
        ["System.Int32"] = typeof(int),
        ["System.UInt32"] = typeof(uint),
        ["System.Int64"] = typeof(long),
        ["System.UInt64"] = typeof(ulong),
        ["System.Single"] = typeof(float),
        ["System.Double"] = typeof(double),
        ["System.Decimal"] = typeof(decimal),
        ["System.String"] = typeof(string),
        ["System.DateTime"] = typeof(DateTime),
        ["System.Guid"] = typeof(Guid),
        ["System.Object"] = typeof(object),
    };

    /// <summary>
    /// Open generic types by name without the arity suffix, the same spelling NameOf produces. A
    /// generic name missing from this table makes Parse return null, even if its class lives in an
    /// allowed assembly.
    /// </summary>
    private static readonly Dictionary<string, Type> Generics = new()
    {
        ["System.Collections.Generic.List"] = typeof(List<>),
        ["System.Collections.Generic.Dictionary"] = typeof(Dictionary<,>),
        ["System.Collections.Generic.HashSet"] = typeof(HashSet<>),
        ["System.Collections.Generic.KeyValuePair"] = typeof(KeyValuePair<,>),
        ["System.Nullable"] = typeof(Nullable<>),
    };

    private readonly List<Assembly> _assemblies = new();
    /// <summary>
    /// Tag to type, where a null value records a refusal so that the same bad tag is not parsed
    /// again.
    /// </summary>
    private readonly Dictionary<string, Type?> _cache = new();
    private readonly Dictionary<Type, string> _names = new();

    public TypeCatalog(params Assembly[] assemblies)
    {
        foreach (Assembly a in assemblies)
            Allow(a);
    }

    /// <summary>Allows the classes of an assembly to be named by tags.</summary>
    public void Allow(Assembly assembly)
    {
        if (!_assemblies.Contains(assembly))
            _assemblies.Add(assembly);
        // A tag refused earlier may name a class in the new assembly, so remembered answers are
        // dropped. _names can stay, as a type's own name does not depend on the assemblies.
        _cache.Clear();
    }

    /// <summary>The tag of a class: its full name, generic containers as Name&lt;Arg,Arg&gt;, arrays with [].</summary>
    public string NameOf(Type t)
    {
        if (_names.TryGetValue(t, out var cached))
            return cached;
        string name;
        // The element's name comes first and the brackets after it, with one comma fewer than the
        // rank: int[,] gives "System.Int32[,]". Parse wraps types in that same left-to-right
        // order, so arrays of arrays also match.
        if (t.IsArray)
            name = NameOf(t.GetElementType()!) + "[" + new string(',', t.GetArrayRank() - 1) + "]";
        else if (t.IsGenericType)
        {
            var sb = new StringBuilder();
            string def = t.GetGenericTypeDefinition().FullName!;
            // Reflection names the definition with a backtick and its argument count, as in
            // List`1; the text is cut at the backtick to match the keys of Generics.
            sb.Append(def, 0, def.IndexOf('`'));
            sb.Append('<');
            Type[] args = t.GetGenericArguments();
            for (int i = 0; i < args.Length; i++)
            {
                if (i > 0)
                    sb.Append(',');
                sb.Append(NameOf(args[i]));
            }
            sb.Append('>');
            name = sb.ToString();
        }
        else
            name = t.FullName ?? t.Name;
        // No check is made against the allowed types, so a name given out here may still be
        // refused by Resolve.
        _names[t] = name;
        return name;
    }

    /// <summary>The class a tag names, or null when it names none that may be read.</summary>
    public Type? Resolve(string tag)
    {
        if (_cache.TryGetValue(tag, out var hit))
            return hit;
        Type? t = null;
        try
        {
            int pos = 0;
            t = Parse(tag, ref pos);
            // The whole tag has to be used up. "System.Int32>" parses as int but stops at 12 of 13
            // characters, and so is refused.
            if (pos != tag.Length)
                t = null;
        }
        catch (FormatException)
        {
            t = null;
        }
        _cache[tag] = t;
        return t;
    }

    /// <summary>
    /// Reads one type name starting at pos and leaves pos just after it, which lets the caller go
    /// on with the ',' or '&gt;' that follows. Null means the name is not permitted;
    /// FormatException means the brackets do not fit, and Resolve turns it into null.
    /// </summary>
    private Type? Parse(string s, ref int pos)
    {
        int start = pos;
        while (pos < s.Length && s[pos] != '<' && s[pos] != '>' && s[pos] != ',' && s[pos] != '[')
            pos++;
        string head = s.Substring(start, pos - start);
        Type? t;
        if (pos < s.Length && s[pos] == '<')
        {
            pos++;
            if (!Generics.TryGetValue(head, out Type? def))
                return null;
            var args = new List<Type>();
            while (true)
            {
                // Arguments are full type names themselves. In
                // "System.Collections.Generic.Dictionary<System.String,System.Int32[]>" the first
                // call stops at the comma and the second consumes "[]" before stopping at '>'.
                Type? arg = Parse(s, ref pos);
                if (arg == null)
                    return null;
                args.Add(arg);
                if (pos >= s.Length)
                    throw new FormatException();
                if (s[pos] == ',')
                {
                    pos++;
                    continue;
                }
                if (s[pos] != '>')
                    throw new FormatException();
                pos++;
                break;
            }
            // MakeGenericType throws on a wrong number of arguments, so a List with two is refused
            // beforehand.
            if (args.Count != def.GetGenericArguments().Length)
                return null;
            t = def.MakeGenericType(args.ToArray());
        }
        else
        {
            t = Simple(head);
        }
        // Each turn wraps the type in one more array level. A lone '[' at the end of the tag is
        // not consumed, and Resolve then refuses the leftover.
        while (t != null && pos + 1 < s.Length && s[pos] == '[')
        {
            int rank = 1;
            pos++;
            while (pos < s.Length && s[pos] == ',')
            {
                rank++;
                pos++;
            }
            if (pos >= s.Length || s[pos] != ']')
                throw new FormatException();
            pos++;
            // MakeArrayType(1) would build a different type from the ordinary T[], so rank 1 takes
            // the overload without an argument.
            t = rank == 1 ? t.MakeArrayType() : t.MakeArrayType(rank);
        }
        return t;
    }

    private Type? Simple(string name)
    {
        if (Primitives.TryGetValue(name, out Type? p))
            return p;
        // Assemblies are searched in the order they were allowed and the first acceptable match
        // wins. Open generic definitions and delegates are passed over.
        foreach (Assembly a in _assemblies)
        {
            Type? t = a.GetType(name, false);
            if (t != null && !t.IsGenericTypeDefinition && !typeof(Delegate).IsAssignableFrom(t))
                return t;
        }
        return null;
    }
}
