using System;

namespace Engine.Serialization;

/// <summary>
/// Object graphs to compact JSON and back, with type tags, shared references and the engine's own dialect.
/// Neither direction recurses, so deep graphs cannot overflow the stack. Every failure raises
/// <see cref="JsonFormatException"/>; a partial value is never returned.
/// </summary>
public sealed class GraphSerializer
{
    private readonly TypeCatalog _catalog;

    public GraphSerializer(TypeCatalog catalog) => _catalog = catalog;

    public TypeCatalog Catalog => _catalog;

    /// <summary>Writes with the declared type object: every value carries its type tag.</summary>
    public string Serialize(object? value) => Serialize(typeof(object), value);

    /// <summary>Writes with a declared type: a tag only where the value's class differs from it.</summary>
    public string Serialize(Type declared, object? value) =>
        JsonPrinter.Print(new GraphWriter(_catalog).Write(value, declared));

    public object? Deserialize(string text) => Deserialize(text, typeof(object));

    public T Deserialize<T>(string text) => (T)Deserialize(text, typeof(T))!;

    public object? Deserialize(string text, Type requested) =>
        new GraphReader(_catalog).Read(JsonParser.Parse(text), requested);
}
