/*
 * Blends the view across a mode switch. SetMode captures the camera's pose in the constructor, and
 * OnLateFrame then calls Interpolate each frame after the new mode's PostUpdate, so the camera's
 * own pose serves as the moving target. The struct carries velocities and elapsed time between
 * calls, so it must be updated in place, not through a copy.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Camera.Utilities;

namespace Game.Camera;

public sealed partial class CameraManager
{
    /// <summary>The pose blended from the camera's pose when the previous mode was left towards the new mode's.</summary>
    public struct CameraTransform
    {
        public Vector3 pos;
        public Quaternion rot;
        public float fov;
        public Vector3 posVel;
        public Vector3 rotVel;
        public float fovVel;
        public float timeout;
        public float speedRatio;

        public CameraTransform(SceneCamera camera)
        {
            pos = camera.Transform.Position;
            rot = camera.Transform.Rotation;
            fov = camera.FieldOfView;
            posVel = Vector3.Zero;
            rotVel = Vector3.Zero;
            fovVel = 0f;
            timeout = 0f;
            speedRatio = 1f;
        }

        /// <summary>
        /// Pulls the stored pose towards the camera's and puts it on the camera; the smoothing time shrinks to 0 at
        /// the maximum time. Returns whether it is still blending.
        /// </summary>
        public bool Interpolate(SceneCamera camera, float speed, float maxTime)
        {
            float dt = Time.DeltaTime;
            float s = speedRatio * speed;
            Transform t = camera.Transform;
            pos = Vector3.SmoothDamp(pos, t.Position, ref posVel, s, dt);
            Vector3 c = rot.EulerAngles;
            Vector3 target = t.Rotation.EulerAngles;
            float x = Angle(c.X, target.X, ref rotVel.X, s, dt);
            float y = Angle(c.Y, target.Y, ref rotVel.Y, s, dt);
            float z = Angle(c.Z, target.Z, ref rotVel.Z, s, dt);
            // A NaN angle would spoil the rotation for later frames, so the previous one is kept.
            if (!float.IsNaN(x) && !float.IsNaN(y) && !float.IsNaN(z))
                rot = Quaternion.Euler(x, y, z);
            Math.CorrectRotationUp(ref rot);
            fov = Mathx.SmoothDamp(fov, camera.FieldOfView, ref fovVel, 0.05f, dt);
            // Measured before the camera is overwritten below; afterwards it would only be
            // compared with itself. The squared limit 0.001 is about 0.03 units.
            bool blending = !(
                Vector3.DistanceSquared(t.Position, pos) < 0.001f
                && AngleBetween(t.Rotation, rot) < 0.001f
                && System.MathF.Abs(camera.FieldOfView - fov) < 0.001f
            );
            timeout += dt;
            float r = maxTime > 0f ? timeout / maxTime : 1f;
            // Takes effect next frame: 0.25 s into a 1 s maximum gives 0.75, so a speed of 0.5
            // becomes 0.375.
            speedRatio = r >= 0f ? 1f - System.MathF.Min(r, 1f) : 1f;
            t.SetPositionAndRotation(pos, rot);
            camera.FieldOfView = fov;
            return blending;
        }

        // The shortest signed way from c to t, smoothed.
        private static float Angle(float c, float t, ref float velocity, float s, float dt)
        {
            float d = t - c;
            // Wraps into 0 to 360, then the upper half turns negative: 350 to 10 gives -340, then
            // 20, so the goal is 370.
            d -= 360f * System.MathF.Floor(d / 360f);
            if (d > 180f)
                d -= 360f;
            return Mathx.SmoothDamp(c, c + d, ref velocity, s, dt);
        }

        private static float AngleBetween(Quaternion a, Quaternion b)
        {
            // Abs because q and -q are the same rotation; Min keeps rounding from pushing Acos out
            // of its domain.
            float d = System.MathF.Min(System.MathF.Abs(Quaternion.Dot(a, b)), 1f);
            // Angles under about 0.16 degrees count as zero.
            return d > 0.999999f ? 0f : 2f * System.MathF.Acos(d) * Mathx.RadToDeg;
        }
    }
}
