namespace Content.Catalogue;

/// <summary>Which picture an outfit tile wears.</summary>
public enum ClothesIconKind
{
    Top,
    Vest,
    Suit,
    Legs,
    Shoe,
    Boot,
    Glove,
    Helmet,
    Hood,
    Cape,
}
