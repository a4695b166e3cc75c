namespace Engine.Animation;

/// <summary>
/// Animation that does less while nobody sees it. Whoever draws the object sets Visible each frame; unseen,
/// time, events and root motion go on but the bones are not posed.
/// </summary>
public interface ICullable
{
    bool Visible { get; set; }
}
