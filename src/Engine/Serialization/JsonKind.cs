namespace Engine.Serialization;

/// <summary>The seven kinds of value in stored JSON; integers and doubles are told apart in the text.</summary>
public enum JsonKind
{
    Null,
    Object,
    Array,
    String,
    Integer,
    Double,
    Boolean,
}
