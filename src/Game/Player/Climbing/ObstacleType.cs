/*
 * Grades obstacles by height; None is zero, so a default Obstacle means nothing found.
 */
namespace Game.Player.Climbing;

public enum ObstacleType
{
    None = 0,
    ObstacleLow = 1,
    ObstacleMedium = 2,
    ObstacleHigh = 3,
}
