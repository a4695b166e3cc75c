using System;

namespace Engine.Serialization;

/// <summary>Raised when a text is not stored JSON, or does not fit the type asked for.</summary>
public sealed class JsonFormatException : Exception
{
    public JsonFormatException(string message)
        : base(message) { }
}
