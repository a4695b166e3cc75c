/*
 * Selects where TextLayout.Build puts the block of lines within the box's height.
 */
namespace Engine.UI.Text;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
