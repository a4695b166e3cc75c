namespace Content.Population;

/// <summary>Registers the population's road maps, robots' cars and lab scene.</summary>
public static class PopulationContent
{
    public static void Register()
    {
        RoadMaps.Register();
        PopulationLab.Register();
        RobotCars.Register();
    }
}
