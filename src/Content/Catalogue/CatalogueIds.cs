namespace Content.Catalogue;

/// <summary>
/// The stable ID ranges of the catalogue, one hundred per kind. Saves keep these numbers: an ID once shipped never
/// changes or names another item.
/// </summary>
public static class CatalogueIds
{
    public const int WeaponsHead = 1;
    public const int AmmoHead = 2;
    public const int ClothesHead = 3;
    public const int AccessoriesHead = 4;
    public const int AbilitiesHead = 5;
    public const int PacksHead = 6;
    public const int BonusesHead = 7;
    public const int MoneyHead = 8;
    public const int PowerUpsHead = 9;
    public const int VehiclesHead = 10;

    public const int Weapons = 100;
    public const int Ammo = 200;
    public const int Clothes = 300;
    public const int Accessories = 400;
    public const int Abilities = 500;
    public const int Packs = 600;
    public const int Bonuses = 700;
    public const int Money = 800;
    public const int PowerUps = 900;
    public const int Vehicles = 1000;
}
