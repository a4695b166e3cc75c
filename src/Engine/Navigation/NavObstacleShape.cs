namespace Engine.Navigation;

public enum NavObstacleShape
{
    Box,

    /// <summary>Upright; its size's x is the diameter and y the height.</summary>
    Cylinder,
}
