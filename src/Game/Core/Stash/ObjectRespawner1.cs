namespace Game.Core.Stash;

/// <summary>
/// The older respawner: it keeps an object at its spot whenever it is switched on, but does not follow the object
/// back to the pool, so a killed or taken object is replaced at the next enable without a wait, taken collectibles
/// come back, and the series are not told.
/// </summary>
public sealed class ObjectRespawner1 : ObjectRespawner
{
    protected override bool FollowsItsObject => false;
}
