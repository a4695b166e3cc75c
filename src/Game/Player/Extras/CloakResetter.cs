using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Extras;

/// <summary>Restarts a cape's cloth a frame after its object is enabled, so it does not stretch across a jump in place.</summary>
public sealed class CloakResetter : Component
{
    public bool DebugLog;
    public Cloth? cloak;
    public int Frames = 1;
    private int framesToWait;
    private bool reseted = true;

    protected override void OnStart() => cloak ??= GetComponent<Cloth>();

    protected override void OnEnable()
    {
        cloak ??= GetComponent<Cloth>();
        if (cloak == null)
            return;
        cloak.Enabled = false;
        reseted = false;
        framesToWait = Frames;
    }

    protected override void OnFrame()
    {
        if (reseted)
            return;
        if (framesToWait > 0)
        {
            framesToWait--;
            return;
        }
        if (cloak != null)
            cloak.Enabled = true;
        reseted = true;
        if (DebugLog)
            Log.Info("Cloak reseted");
    }
}
