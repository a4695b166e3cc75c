using System;

namespace Engine.Serialization;

/// <summary>Stores a non-public field, or a property that is not an automatic one, in the JSON form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute { }

/// <summary>Leaves a public field or property out of the JSON form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute { }
