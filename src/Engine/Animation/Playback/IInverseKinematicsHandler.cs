namespace Engine.Animation.Playback;

/// <summary>
/// A component beside an player that sets its reaching and look-at goals after each pose. Goals last for one
/// pass: set them every time.
/// </summary>
public interface IInverseKinematicsHandler
{
    void OnInverseKinematics(GraphPlayer player, int layer);
}
