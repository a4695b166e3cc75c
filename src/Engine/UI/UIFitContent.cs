using Engine.Scenes;

namespace Engine.UI;

/// <summary>Sizes its element to what its content wants (its layout group, text or picture), per axis.</summary>
public sealed class UIFitContent : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    internal void Fit(UIRect self)
    {
        if (!FitWidth && !FitHeight)
            return;
        var preferred = UILayout.Preferred(self);
        var size = self.Size;
        if (FitWidth)
            size.X = preferred.X;
        if (FitHeight)
            size.Y = preferred.Y;
        if (!size.Equals(self.Size))
            self.SetSize(size);
    }
}
