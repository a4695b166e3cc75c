using System.Collections;
using Engine.Scenes;

namespace Game.Missions.Training;

/// <summary>A hint about a control that lives outside the tutorial's own layout.</summary>
public class TrainingOffSceneObject : TrainingBase
{
    protected override void OnStart() => Run(Settle());

    private static IEnumerator Settle()
    {
        yield return new WaitRealtime(0.5f);
    }
}
