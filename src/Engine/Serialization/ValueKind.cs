/*
 * Sorts types into the kinds that decide their JSON form, and answers related questions about
 * tags, numbering and element types. ValueKinds.Of runs a chain of tests in which the first match
 * wins, so their order is part of the result. ElementOf and DictionaryTypes then give the types of
 * the contents for containers, falling back to object when no generic interface tells them.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Engine.Serialization;

/// <summary>How a class is written: the first kind that applies, in a fixed order.</summary>
internal enum ValueKind
{
    Guid,
    RunTimeType,
    DateTime,
    Enumeration,
    Primitive,
    Array,
    /// <summary>
    /// Covers arrays of any rank other than one, not just two.
    /// </summary>
    Array2D,
    Dictionary,
    Collection,
    KeyValuePair,
    Object,
}

internal static class ValueKinds
{
    public static ValueKind Of(Type t)
    {
        // A nullable value is classed by what it wraps, so int? is a Primitive like int.
        t = Nullable.GetUnderlyingType(t) ?? t;
        if (t == typeof(Guid))
            return ValueKind.Guid;
        // Uses assignability because the object typeof returns belongs to a runtime subclass of
        // Type.
        if (typeof(Type).IsAssignableFrom(t))
            return ValueKind.RunTimeType;
        if (t == typeof(DateTime))
            return ValueKind.DateTime;
        if (t.IsEnum)
            return ValueKind.Enumeration;
        if (t.IsPrimitive || t == typeof(string) || t == typeof(decimal))
            return ValueKind.Primitive;
        // Arrays implement IList, so they have to be caught before the Collection test.
        if (t.IsArray)
            return t.GetArrayRank() == 1 ? ValueKind.Array : ValueKind.Array2D;
        // Has to come before Collection: Dictionary<K,V> is also an ICollection of key-value pairs
        // and would match there.
        if (typeof(IDictionary).IsAssignableFrom(t) || IsGeneric(t, typeof(IDictionary<,>)))
            return ValueKind.Dictionary;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
            return ValueKind.KeyValuePair;
        // HashSet<T> is not an IList and gets in through ICollection<T>. Queue<T> implements
        // neither and falls through to Object.
        if (t != typeof(string) && (typeof(IList).IsAssignableFrom(t) || IsGeneric(t, typeof(ICollection<>))))
            return ValueKind.Collection;
        return ValueKind.Object;
    }

    /// <summary>Whether values declared as this kind may carry a type tag.</summary>
    public static bool TakesTags(ValueKind k) => k is ValueKind.Object or ValueKind.Dictionary or ValueKind.Collection;

    /// <summary>Whether instances of this kind are numbered for shared references.</summary>
    public static bool Numbered(ValueKind k, Type t) =>
        !t.IsValueType
        && k
            is not (
                ValueKind.Primitive
                or ValueKind.Enumeration
                or ValueKind.Array
                or ValueKind.Array2D
                or ValueKind.KeyValuePair
            );

    /// <summary>
    /// Tests the type itself first, because GetInterfaces does not include an interface in its own
    /// list.
    /// </summary>
    public static bool IsGeneric(Type t, Type openInterface)
    {
        if (t.IsGenericType && t.GetGenericTypeDefinition() == openInterface)
            return true;
        foreach (Type i in t.GetInterfaces())
        {
            if (i.IsGenericType && i.GetGenericTypeDefinition() == openInterface)
                return true;
        }
        return false;
    }

    /// <summary>The element type of a collection (object when it is not generic).</summary>
    public static Type ElementOf(Type t)
    {
        if (t.IsArray)
            return t.GetElementType()!;
        // The first ICollection<T> found decides: List<int> gives int, and Dictionary<string,int>
        // gives its key-value pair type.
        foreach (Type i in t.IsInterface ? Prepend(t) : t.GetInterfaces())
        {
            if (i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>))
                return i.GetGenericArguments()[0];
        }
        return typeof(object);
    }

    /// <summary>Key and value types of a dictionary.</summary>
    public static (Type Key, Type Value) DictionaryTypes(Type t)
    {
        foreach (Type i in t.IsInterface ? Prepend(t) : t.GetInterfaces())
        {
            if (i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IDictionary<,>))
            {
                Type[] a = i.GetGenericArguments();
                return (a[0], a[1]);
            }
        }
        // A non-generic dictionary such as Hashtable ends up here.
        return (typeof(object), typeof(object));
    }

    /// <summary>
    /// Puts an interface ahead of those it inherits, so that a member declared as
    /// ICollection&lt;int&gt; or IDictionary&lt;K,V&gt; itself is recognised by the loops above.
    /// </summary>
    private static Type[] Prepend(Type t)
    {
        Type[] others = t.GetInterfaces();
        var all = new Type[others.Length + 1];
        all[0] = t;
        others.CopyTo(all, 1);
        return all;
    }
}
