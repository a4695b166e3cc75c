using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Where a view's shadow volume stands: its centre and radius for a sun direction.</summary>
internal readonly record struct ShadowAnchor(bool Valid, Vector3 Centre, float Radius, Vector3 Sun);
