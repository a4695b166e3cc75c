using System;
using Engine.Scenes;
using Game.Core.Stash;
using Game.Population.Status;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The gang mission: once the five tagged gang members are all dead, the level is marked done, and the hero is
/// taken back to the start with the next mission shown.
/// </summary>
public sealed class cutscene_mission_check : Component
{
    public const int GangSize = 5;

    public SceneObject? final_text;
    public SceneObject[] respawner = Array.Empty<SceneObject>();
    public SceneObject? level_complete_panel;
    public SceneObject? tps;
    public Transform? game_start_pos;
    public SceneObject? level2;
    public bool all_dead;
    public int leveldone;

    private readonly SceneObject?[] gang = new SceneObject?[GangSize];

    // A member once seen dead stays counted: his pooled body may be handed to someone else afterwards.
    private readonly bool[] seenDead = new bool[GangSize];
    private readonly HumanoidStatusNPC?[] members = new HumanoidStatusNPC?[GangSize];

    protected override void OnStart()
    {
        leveldone = StoryFlags.Get(StoryFlags.Level_Save);
        for (int i = 0; i < GangSize; i++)
            gang[i] = SceneObject.FindWithTag(GangTag(i));
        Invoke(finaltext_on, 3f);
    }

    public static string GangTag(int index) => "gang" + (index + 1);

    // The tag may sit on the member himself or on the respawner that keeps him.
    private static HumanoidStatusNPC? Member(SceneObject? tagged)
    {
        if (!tagged.Exists())
            return null;
        SceneObject? body = tagged.GetComponent<ObjectRespawner>()?.ControlledObject ?? tagged;
        return body.Exists() ? body.GetComponentInChildren<HumanoidStatusNPC>(true) : null;
    }

    private void finaltext_on() => SetAll(respawner, true);

    public void finaltext_off() => Hide(final_text);

    protected override void OnLateFrame()
    {
        if (all_dead)
            return;
        bool allDead = true;
        for (int i = 0; i < GangSize; i++)
        {
            if (seenDead[i])
                continue;
            HumanoidStatusNPC? member = members[i] ??= Member(gang[i]);
            if (member != null && member.Dead)
            {
                seenDead[i] = true;
                continue;
            }
            allDead = false;
            if (member != null && !InPlay(member.SceneObject))
                ComeBack(i);
        }
        if (!allDead)
            return;
        leveldone = 1;
        all_dead = true;
        StoryFlags.Set(StoryFlags.Level_Save, 1);
        Invoke(ok, 2f);
    }

    // Gone from the arena without being killed (the street round a fallen hero is cleared as he comes back): his
    // respawner puts a fresh one at his spot.
    private void ComeBack(int i)
    {
        members[i] = null;
        SceneObject? spot = gang[i];
        if (!InPlay(spot))
            return;
        spot!.SetActive(false);
        spot.SetActive(true);
    }

    private void ok()
    {
        if (tps.Exists() && game_start_pos != null)
            tps.Transform.Position = game_start_pos.Position;
        Show(level_complete_panel);
        Show(level2);
    }
}
