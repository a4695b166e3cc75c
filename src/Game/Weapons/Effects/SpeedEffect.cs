using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;

namespace Game.Weapons.Effects;

/// <summary>Speed lines in front of the camera that come forward and shimmer as the player moves fast.</summary>
public sealed class SpeedEffect : Component
{
    public List<Transform> lines = new();
    public float minZPos = -8f;
    public float maxZPos = -4f;
    public float lineLocalZPos = 10f;
    public float deltaZ = 0.5f;

    /// <summary>Degrees.</summary>
    public float deltaRot = 0.5f;
    public float velocityForMaxEffect = 20f;
    public float velocityForEnableEffect = 5f;

    public Body? curRbody => PlayerManager.CurrentPlayer?.rigdbody;

    protected override void OnFrame()
    {
        Body? body = curRbody;
        Vector3 p = Transform.LocalPosition;
        float speed = body != null ? body.Velocity.Length : 0f;
        if (body != null && body.SceneObject.ActiveInHierarchy && speed > velocityForEnableEffect)
        {
            float t =
                (Mathx.Clamp(speed, velocityForEnableEffect, velocityForMaxEffect) - velocityForEnableEffect)
                / (velocityForMaxEffect - velocityForEnableEffect);
            Transform.LocalPosition = new Vector3(p.X, p.Y, minZPos + (maxZPos - minZPos) * t);
            // A roll about the view axis: turned in world space the lines would point along the world's z.
            Transform.LocalRotation = Quaternion.Euler(0f, 0f, RandomSource.Shared.Range(-deltaRot, deltaRot));
            RandomizeLinesZPositions();
        }
        else
        {
            Transform.LocalPosition = new Vector3(p.X, p.Y, minZPos);
        }
    }

    public void RandomizeLinesZPositions()
    {
        for (int i = 0; i < lines.Count; i++)
        {
            Vector3 p = lines[i].LocalPosition;
            lines[i].LocalPosition = new Vector3(p.X, p.Y, lineLocalZPos + RandomSource.Shared.Range(-deltaZ, deltaZ));
        }
    }
}
