namespace Game.UI.Quality;

/// <summary>The quality level as the settings panel names it.</summary>
public enum QualityLvls
{
    Low = 0,
    Mid = 1,
    High = 2,
    Ultra = 3,
}
