namespace Content.Catalogue;

/// <summary>How an item is sold: its price and currency, the levels that unlock it and its limits.</summary>
public readonly record struct Offer(
    int Price,
    bool Gems = false,
    int Level = 1,
    int Vip = 0,
    int Max = 1,
    int Stack = 1,
    bool Instant = false,
    bool Hidden = false
)
{
    public static Offer Money(int price, int level = 1, int vip = 0) => new(price, false, level, vip);

    public static Offer InGems(int price, int level = 1, int vip = 0) => new(price, true, level, vip);

    public static readonly Offer Free = new(0);
}
