/*
 * Selects where TextLayout.Build starts each line across the box's width.
 */
namespace Engine.UI.Text;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
