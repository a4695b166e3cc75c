using Engine.Animation;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>The gangster who took the money: walks off to his point and is gone five seconds later.</summary>
public sealed class FinalGangster : Component
{
    /// <summary>Metres per second.</summary>
    public float speed = 1.4f;
    public Transform? target;

    private GraphPlayer? anim;
    private bool leaving;

    protected override void OnFrame()
    {
        if (target == null)
            return;
        anim ??= GetComponentInChildren<GraphPlayer>();
        StoryMotion.StepToward(Transform, target.Position, speed * Time.DeltaTime);
        StoryMotion.Face(Transform, target.Position);
        StoryMotion.Play(anim, StoryMotion.Walk);
        if (!leaving)
        {
            leaving = true;
            SceneObject.Destroy(SceneObject, 5f);
        }
    }
}
