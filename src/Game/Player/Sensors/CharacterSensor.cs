using Engine.Physics;
using Engine.Scenes;
using Game.Population.Voice;
using Game.Vehicles;

namespace Game.Player.Sensors;

/// <summary>
/// The player's trigger volume: passers-by greet him, vehicles near him are offered for getting in, and quest
/// points and pick-ups know him by it.
/// </summary>
public sealed class CharacterSensor : Component, ITriggerEnterHandler, ITriggerStayHandler
{
    private Player? player;

    protected override void OnStart() => player = GetComponentInParent<Player>();

    public void OnTriggerEnter(Collider other)
    {
        TalkingObject? talker = other.SceneObject.GetComponentInParent<TalkingObject>();
        if (talker != null && talker.IsGreetingAvaible)
            talker.TalkPhraseOfType(TalkingObject.PhraseType.Greeting);
    }

    public void OnTriggerStay(Collider other)
    {
        DrivableVehicle? vehicle = other.SceneObject.GetComponentInParent<DrivableVehicle>();
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (vehicle == null || pim == null)
            return;
        if (player != null && player.MoveToCar)
            pim.AddObstacle(vehicle);
        else
            pim.NewNearestVehicle(vehicle);
    }
}
