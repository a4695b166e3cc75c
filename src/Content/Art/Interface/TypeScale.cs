namespace Content.Art.Interface;

/// <summary>
/// The one type scale of every screen, in canvas pixels at the 1920 x 1080 reference (the canvas scales it to the
/// window): OpenSans Bold for display and titles, SemiBold for headings and buttons, Regular for the rest.
/// </summary>
public static class TypeScale
{
    public const float Display = 72f,
        Title = 48f,
        Heading = 34f,
        Button = 28f,
        Body = 24f,
        Caption = 19f,
        Micro = 15f;

    public const string DisplayWeight = Engine.UI.Text.Fonts.Bold,
        HeadingWeight = Engine.UI.Text.Fonts.SemiBold,
        BodyWeight = Engine.UI.Text.Fonts.Regular;
}
