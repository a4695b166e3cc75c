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
    private readonly bool[] wasOut = new bool[GangSize];

    // Game time of the next call on a respawner that would not bring its member back.
    private readonly float[] nextCall = new float[GangSize];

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
            ObjectRespawner? spot = gang[i].Exists() ? gang[i]!.GetComponent<ObjectRespawner>() : null;
            if (spot == null)
                continue;
            if (spot.ControlledObject.Exists())
            {
                wasOut[i] = true;
                continue;
            }
            // His pooled body may be handed to someone else now.
            members[i] = null;
            if (wasOut[i] && InPlay(spot.SceneObject) && Time.Now >= nextCall[i])
                ComeBack(i, spot);
        }
        if (!allDead)
            return;
        leveldone = 1;
        all_dead = true;
        StoryFlags.Set(StoryFlags.Level_Save, 1);
        Invoke(ok, 2f);
    }

    // Handed back to the pool without being killed (the street round a fallen hero is cleared as he comes back):
    // his respawner puts a fresh one at his spot. One switched off with his sector is left to it.
    private void ComeBack(int i, ObjectRespawner spot)
    {
        nextCall[i] = Time.Now + 1f;
        spot.SceneObject.SetActive(false);
        spot.SceneObject.SetActive(true);
    }

    private void ok()
    {
        if (tps.Exists() && game_start_pos != null)
            StoryObjects.PlaceHero(tps!, game_start_pos.Position, tps!.Transform.Rotation);
        Show(level_complete_panel);
        Show(level2);
    }
}
