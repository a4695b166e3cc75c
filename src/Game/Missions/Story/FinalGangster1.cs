using System.Collections;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>
/// A member of the hero's family: walks out of the door to her point, then to the hero, greets him, and closes
/// the opening into the city.
/// </summary>
public sealed class FinalGangster1 : Component
{
    public bool firsttime;

    /// <summary>Metres per second.</summary>
    public float speed = 1.4f;
    public Transform? target;

    /// <summary>While true she waits.</summary>
    public bool move;

    private GraphPlayer? anim;

    protected override void OnFrame()
    {
        if (move || target == null)
            return;
        anim ??= GetComponentInChildren<GraphPlayer>();
        StoryMotion.StepToward(Transform, target.Position, speed * Time.DeltaTime);
        StoryMotion.Face(Transform, target.Position);
        StoryMotion.Play(anim, StoryMotion.Walk);
        if (firsttime || Vector3.Distance(Transform.Position, target.Position) >= 0.2f)
            return;
        firsttime = true;
        StoryMotion.Play(anim, StoryMotion.Walking);
        Cutscenestart1? opening = Cutscenestart1.Instance;
        target = Game.Player.PlayerManager.CurrentPlayer?.Transform;
        speed = 1.2f;
        Run(Closing(opening));
    }

    // On real time: the ending plays even while the game's clock is slowed.
    private IEnumerator Closing(Cutscenestart1? opening)
    {
        yield return new WaitRealtime(0.5f);
        opening?.helloMySon?.Play();
        yield return new WaitRealtime(2.2f);
        StoryFlags.Set(StoryFlags.FirstNewCutsceneactive, 1);
        StoryObjects.Show(opening?.finalImageGameply);
        yield return new WaitRealtime(2.5f);
        SceneFlow.Load("Game");
        opening?.CloseOpening();
    }
}
