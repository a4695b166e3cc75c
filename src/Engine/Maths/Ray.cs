/*
 * Pairs an origin with a direction that both the constructor and the setter normalise, so the
 * distance passed to GetPoint measures real length along the ray.
 */
namespace Engine.Maths;

/// <summary>A half-line; the direction is kept normalised.</summary>
public struct Ray
{
    public Vector3 Origin;
    private Vector3 _direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        _direction = direction.Normalized;
    }

    public Vector3 Direction
    {
        readonly get => _direction;
        set => _direction = value.Normalized;
    }

    public readonly Vector3 GetPoint(float distance) => Origin + _direction * distance;

    public override readonly string ToString() => $"Ray({Origin} -> {_direction})";
}
