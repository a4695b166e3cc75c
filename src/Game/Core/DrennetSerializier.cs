using System;
using System.Reflection;
using Engine.Maths;
using Engine.Serialization;

namespace Game.Core;

/// <summary>
/// The game's only way into and out of JSON: the profile, camera configurations, road maps, quests and dialogs.
/// Any failure of the serializer becomes an error here; a partial value is never returned.
/// </summary>
public static class DrennetSerializier
{
    private static readonly TypeCatalog Catalog = new(typeof(DrennetSerializier).Assembly, typeof(Vector3).Assembly);
    private static readonly GraphSerializer _serializer = new(Catalog);
    private static readonly GraphSerializer _serializer2 = new(Catalog);
    private static readonly GraphSerializer _serializer3 = new(Catalog);

    /// <summary>Lets type tags name the classes of another of the game's assemblies.</summary>
    public static void AllowAssembly(Assembly assembly) => Catalog.Allow(assembly);

    /// <summary>Writes with the declared type object, so every value carries its type tag.</summary>
    public static string JSONSerialize(object? value) => Wrap(() => _serializer2.Serialize(value));

    /// <summary>Writes with a declared type: a value of exactly that class is written bare.</summary>
    public static string JSONSerialize(Type declaredType, object? value) =>
        Wrap(() => _serializer3.Serialize(declaredType, value));

    /// <summary>Reads with the declared type object: the class comes from the text's tag.</summary>
    public static object? JSONDeserialize(string text) => Wrap(() => _serializer.Deserialize(text));

    public static T JSONDeserialize<T>(string text) => Wrap(() => _serializer.Deserialize<T>(text));

    private static T Wrap<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (JsonFormatException e)
        {
            throw new InvalidOperationException(e.Message, e);
        }
        catch (Exception e)
            when (e
                    is TargetInvocationException
                        or ArgumentException
                        or InvalidCastException
                        or NotSupportedException
                        or MemberAccessException
            )
        {
            throw new InvalidOperationException(e.Message, e);
        }
    }
}
