using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.UI.Map;
using Game.Vehicles;

namespace Game.DevTools;

/// <summary>
/// Quick control over the player's state: counters, health, stamina and the marked quest. Its panel shows only in
/// development builds; the component itself, and its way-mark teleport, work in every build.
/// </summary>
public sealed class CheatManager : Component
{
    /// <summary>Raised above the way-mark before casting down, so a roof is found before the street.</summary>
    public const float TeleportCastHeight = 1000f;

    public SceneObject? cheatPanel;
    public int expForAdd = 1000000;
    public int healthForAdd = 1000000;
    public int moneyForAdd = 1000000;
    public int GemsForAdd = 10000;
    public Player.Player? player;
    public MiniMap? miniMap;

    protected override void OnCreate() => cheatPanel?.SetActive(Application.IsDevelopmentBuild);

    protected override void OnStart()
    {
        player = PlayerInteractionsManager.Instance?.Player;
        miniMap = MiniMap.Instance;
    }

    public void AddExperience() => LevelManager.Instance?.AddExperience(expForAdd, false);

    public void AddHealth() => player?.Health.Setup(healthForAdd, healthForAdd);

    public void ResetStamina() => player?.Stamina?.Setup();

    public void AddMoney() => PlayerInfoManager.Money = SaturatingAdd(PlayerInfoManager.Money, moneyForAdd);

    public void AddGems() => PlayerInfoManager.Gems = SaturatingAdd(PlayerInfoManager.Gems, GemsForAdd);

    /// <summary>Grants money, not an item: the panel's weapon button is a money shortcut.</summary>
    public void GetWeapon() => AddMoney();

    /// <summary>Finishes the current task of the marked quest; on its last task the quest completes and pays.</summary>
    public void CompleteTask()
    {
        Qwest? marked = GameEventManager.HasInstance ? GameEventManager.Instance.MarkedQwest : null;
        if (marked == null)
        {
            if (GameManager.ShowDebugs)
                Log.Info("no marked qwest");
            return;
        }
        marked.MoveToTask(marked.GetCurrentTask()?.NextTask);
    }

    /// <summary>Drops the player onto the first surface below the map's way-mark.</summary>
    public void Teleport()
    {
        SceneObject? mark = miniMap.Exists() ? miniMap.UserMark : null;
        if (mark == null)
            return;
        Vector3 p = mark.Transform.Position;
        var from = new Vector3(p.X, p.Y + TeleportCastHeight, p.Z);
        if (!Physics.CastRay(from, Vector3.Down, out RayHit hit, triggers: false))
            return;
        PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(hit.Point, Quaternion.Identity);
    }

    /// <summary>Counters near their cap must not wrap round to a negative sum (which the counter would clamp to 0).</summary>
    public static int SaturatingAdd(int value, int amount) =>
        (int)System.Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
