using Engine.Scenes;
using Game.Core;

namespace Game.Missions.Search;

/// <summary>Drives one search every 0.3 s from the physics step while its task runs.</summary>
public sealed class SearchProcessing : Component
{
    public ISeachProcess? process;

    private SlowUpdateProc? updateProcess;
    private bool isInit;

    public void Init()
    {
        isInit = true;
        process!.Initialize();
        updateProcess = new SlowUpdateProc(process.Processing, 0.3f);
    }

    protected override void OnStep()
    {
        if (isInit)
            updateProcess!.ProceedOnFixedUpdate();
    }

    protected override void OnDestroy()
    {
        if (isInit)
            process!.Release();
    }
}
