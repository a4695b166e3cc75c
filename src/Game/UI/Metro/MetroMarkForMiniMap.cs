using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.UI.Map;

namespace Game.UI.Metro;

/// <summary>A station's mark on the map: on the full map during a trip it can be tapped to choose or take a ride.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    public const float ColliderScaleRate = 2f;

    public Metro? MainMetro;

    public override void DrawIcon()
    {
        base.DrawIcon();
        if (Icon == null || Icon.GetComponent<MarkButton>() != null)
            return;
        // A tappable box over the icon, twice its size, so that taps on the full map reach the station.
        Icon.Add(new BoxCollider { Size = new Vector3(ColliderScaleRate, ColliderScaleRate, 0.01f) });
        Icon.Add(new MarkButton()).Init(this);
    }

    public override void MarckOnClick()
    {
        if (!MetroManager.InstanceExists || MainMetro == null)
            return;
        MetroManager manager = MetroManager.Instance;
        if (!manager.InMetro)
            return;
        if (manager.TerminusMetro == MainMetro)
            manager.TakeTheSubway();
        else
            manager.SetTerminus(MainMetro);
        MetroPanel.Instance?.CheckSelected();
    }

    public void Select() => SetIconColor(new Color(0f, 1f, 0f, 1f));

    public void SetCurrent() => SetIconColor(new Color(2f, 0.92156863f, 0.015686275f, 2f));

    public void DisableSelected() => SetIconColor(Color.White);

    public void SetMetroSprite(Sprite? sprite) => SetIconSprite(sprite);

    /// <summary>Back to the mark's own look, whatever sprite is passed.</summary>
    public void SetNormalSprite(Sprite? sprite)
    {
        SetIconSprite(IconImage);
        SetIconColor(Color.White);
        IconScale = NormalScale;
    }

    /// <summary>Blends the icon's colour toward a goal by a fraction.</summary>
    public void PulseColor(Color goal, float fraction) =>
        SetIconColor(
            new Color(
                Color.R + (goal.R - Color.R) * fraction,
                Color.G + (goal.G - Color.G) * fraction,
                Color.B + (goal.B - Color.B) * fraction,
                Color.A + (goal.A - Color.A) * fraction
            )
        );

    /// <summary>The icon's scale when it is not pulsing.</summary>
    public float NormalScale = 26f;
}
