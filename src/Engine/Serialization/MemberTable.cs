/*
 * Works out by reflection which fields and properties of a class are stored, and gives access to
 * them through StoredMember. Of returns the ordered list that Build collects along the inheritance
 * chain, and Find looks a member up by name in a map made from that list. Both results are cached
 * per type for the life of the process, so the rules in FromField and FromProperty run at first
 * use and the cached array is shared between callers, who must not change it.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Serialization;

/// <summary>One stored member of a class: its name in the text, its type and how to read and write it.</summary>
internal sealed class StoredMember
{
    /// <summary>
    /// Exactly one of field and property is expected to be non-null; Get and Set turn to the
    /// property when the field is null.
    /// </summary>
    public StoredMember(string name, Type type, FieldInfo? field, PropertyInfo? property)
    {
        Name = name;
        Type = type;
        Field = field;
        Property = property;
    }

    public string Name { get; }
    public Type Type { get; }
    public FieldInfo? Field { get; }
    public PropertyInfo? Property { get; }

    public object? Get(object target) => Field != null ? Field.GetValue(target) : Property!.GetValue(target);

    /// <summary>
    /// For a struct, the target is a boxed copy and reflection changes that box, so the caller has
    /// to keep using the same object afterwards.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (Field != null)
            Field.SetValue(target, value);
        else
            Property!.SetValue(target, value);
    }
}

/// <summary>
/// The stored members of each class, in the order the text keeps them: those the class declares first, then its
/// base class's, up the chain. The engine's maths values keep lower-case member names (x, y, z, w; r, g, b, a).
/// </summary>
internal static class MemberTable
{
    private static readonly ConcurrentDictionary<Type, StoredMember[]> Cache = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, StoredMember>> ByName = new();

    public static StoredMember[] Of(Type t) => Cache.GetOrAdd(t, Build);

    /// <summary>The member of that exact name, or null (the first one when a base class repeats a name).</summary>
    public static StoredMember? Find(Type t, string name) =>
        ByName
            .GetOrAdd(
                t,
                static type =>
                {
                    // TryAdd keeps the first entry, and the list starts with the most derived
                    // class, so its member wins over a base member of the same name.
                    var map = new Dictionary<string, StoredMember>();
                    foreach (StoredMember m in Of(type))
                        map.TryAdd(m.Name, m);
                    return map;
                }
            )
            .TryGetValue(name, out var m)
            ? m
            : null;

    private static StoredMember[] Build(Type t)
    {
        var list = new List<StoredMember>();
        const BindingFlags Flags =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Decided once from the starting type, so inherited members follow the same naming. Only
        // this exact namespace counts.
        bool lowerCase = t.Namespace == "Engine.Maths";
        // Reflection does not return a base class's private members from the derived type, so each
        // level is asked for its own declarations and marked private fields in base classes are
        // found too.
        for (Type? c = t; c != null && c != typeof(object) && c != typeof(ValueType); c = c.BaseType)
        {
            foreach (MemberInfo m in c.GetMembers(Flags))
            {
                StoredMember? sm = m switch
                {
                    FieldInfo f => FromField(f, lowerCase),
                    PropertyInfo p => FromProperty(p, c, lowerCase),
                    _ => null,
                };
                if (sm != null)
                    list.Add(sm);
            }
        }
        return list.ToArray();
    }

    private static StoredMember? FromField(FieldInfo f, bool lowerCase)
    {
        // Read-only fields are dropped here, before the attributes are looked at, so marking one
        // as stored has no effect.
        if (f.IsStatic || f.IsInitOnly || f.IsLiteral)
            return null;
        // Backing fields are skipped because FromProperty handles the automatic property itself.
        if (f.IsDefined(typeof(CompilerGeneratedAttribute)) || f.Name.Contains('<'))
            return null;
        if (f.IsDefined(typeof(NotStoredAttribute)))
            return null;
        if (typeof(Delegate).IsAssignableFrom(f.FieldType))
            return null;
        if (!f.IsPublic && !f.IsDefined(typeof(StoredAttribute)))
            return null;
        return new StoredMember(Name(f.Name, lowerCase), f.FieldType, f, null);
    }

    private static StoredMember? FromProperty(PropertyInfo p, Type owner, bool lowerCase)
    {
        if (p.GetIndexParameters().Length > 0 || typeof(Delegate).IsAssignableFrom(p.PropertyType))
            return null;
        MethodInfo? getter = p.GetGetMethod(true);
        if (getter == null || getter.IsStatic || p.IsDefined(typeof(NotStoredAttribute)))
            return null;
        bool marked = p.IsDefined(typeof(StoredAttribute));
        // A property counts as automatic when it has a setter of any visibility and its declaring
        // class holds the matching backing field. That private field is visible only on the
        // declaring type, hence the owner argument. So "public int Hp { get; private set; }" is
        // stored without a mark, while one with only a getter is not.
        bool auto =
            p.GetSetMethod(true) != null
            && owner.GetField("<" + p.Name + ">k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
                != null;
        if (!marked && !(auto && getter.IsPublic))
            return null;
        // A marked property still needs a setter, since Set could not restore it otherwise.
        if (p.GetSetMethod(true) == null)
            return null;
        return new StoredMember(Name(p.Name, lowerCase), p.PropertyType, null, p);
    }

    /// <summary>
    /// Lowers the first letter only: X becomes x, and Width becomes width.
    /// </summary>
    private static string Name(string n, bool lowerCase) =>
        lowerCase && n.Length > 0 ? char.ToLowerInvariant(n[0]) + n.Substring(1) : n;
}
