namespace Game.Economy.PickUps;

/// <summary>What the HUD says when a pick-up is taken.</summary>
public static class PickUpMessages
{
    public static void Money(int amount) { }

    public static void Energy(float amount) { }
}
