using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// A textured quad in the world at the object's position: lamp glows, flares, map icons. It faces the camera, or
/// keeps the object's orientation; its size follows the object's scale.
/// </summary>
public sealed class WorldSprite : Component, IRenderContributor
{
    public Texture2D? Texture = EffectTextures.SoftDisc;
    public BlendMode Blend = BlendMode.Additive;

    /// <summary>Used instead of a material made from <see cref="Texture"/> and <see cref="Blend"/> when set.</summary>
    public Material? Material;

    /// <summary>Metres, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    public Color Color = Color.White;

    /// <summary>Degrees, clockwise as the viewer sees the sprite.</summary>
    public float Rotation;

    public SpriteFacing Facing = SpriteFacing.Camera;

    private readonly ViewMeshes _meshes = new("Sprite");

    protected override void OnEnable() => EffectContributors.Add(this);

    protected override void OnDisable() => EffectContributors.Remove(this);

    public void Contribute(in RenderView view, RenderQueue queue)
    {
        if (!IsActiveAndEnabled || (view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        Vector3 center = Transform.Position;
        Vector3 scale = Transform.LossyScale;
        float hx = 0.5f * Size.X * MathF.Abs(scale.X);
        float hy = 0.5f * Size.Y * MathF.Abs(scale.Y);
        if (!view.Frustum.IntersectsSphere(center, MathF.Max(hx, hy) * 1.5f))
            return;
        Vector3 right,
            up,
            normal;
        if (Facing == SpriteFacing.Camera)
        {
            right = view.Right;
            up = view.Up;
            normal = -view.Forward;
        }
        else
        {
            Quaternion r = Transform.Rotation;
            right = r * Vector3.Right;
            up = r * Vector3.Up;
            normal = -(r * Vector3.Forward);
        }
        Turn(ref right, ref up, Rotation);
        EffectMesh mesh = _meshes.Next(4, 6);
        mesh.AddQuad(center, right * hx, up * hy, normal, Color);
        mesh.End();
        mesh.Submit(queue, Material ?? EffectMaterials.Get(Texture, Blend), SceneObject.Layer);
    }

    /// <summary>Turns a quad's axes clockwise as seen from its front by the given degrees.</summary>
    internal static void Turn(ref Vector3 right, ref Vector3 up, float degrees)
    {
        if (degrees == 0f)
            return;
        float a = degrees * Mathx.DegToRad;
        float c = MathF.Cos(a),
            s = MathF.Sin(a);
        Vector3 r = right * c - up * s;
        up = up * c + right * s;
        right = r;
    }
}
