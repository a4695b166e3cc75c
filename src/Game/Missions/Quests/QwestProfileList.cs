namespace Game.GlobalComponent.Qwest;

/// <summary>The profile keys of the quests.</summary>
public enum QwestProfileList
{
    QwestStatus = 0,
    QwestArrow = 1,
}
