/*
 * Checks the demo enemies' corpse limit and the animation states of a worm from idling to death.
 * Worm builds a small enemy in code, with one bone and four clips, so no assets are needed. The
 * tests strike with OnHit, let time pass with Run, and read the shared corpse counter, the clip
 * player and the worm's own state. That counter is static, so it is zeroed before and after each
 * test.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Maths;
using Engine.Scenes;
using Game.DevTools.Demo;
using Game.Player;
using Xunit;

namespace Game.Tests.DevTools;

public sealed class DemoActorsTests : System.IDisposable
{
    private readonly Runtime _rt = new();

    public DemoActorsTests()
    {
        EnemyAI.corpseCounter = 0;
        // Without a player to chase, the worms stay where they are and idle.
        EnemyAI.DemoPlayer = null;
    }

    public void Dispose()
    {
        EnemyAI.corpseCounter = 0;
        _rt.Dispose();
    }

    private static CaveWorm Worm(int i)
    {
        // Created inactive, so that the clips and health are in place before SetActive(true) below
        // brings the worm to life.
        var o = new SceneObject("Worm " + i, null, false);
        var bone = new SceneObject("seg0", o.Transform);
        ClipPlayer clips = o.Add(new ClipPlayer { PlayOnEnable = false });
        foreach (string name in new[] { "Idle", "Move", "Attack" })
            clips.Add(new ClipBuilder(name, 1f).Rotate(bone.Name, (0f, 0f, 0f, 0f), (1f, 0f, 10f, 0f)).Build());
        // This clip does not loop, which lets a test see it end.
        clips.Add(
            new ClipBuilder("Dead", 0.5f, loop: false).Rotate(bone.Name, (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, 80f)).Build()
        );
        CaveWorm worm = o.Add(new CaveWorm { clips = clips });
        // 50 health against the tests' blows of 100 means one hit kills.
        worm.Health.Setup(50f, 50f);
        o.SetActive(true);
        return worm;
    }

    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.02f)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void Corpses_past_ten_clear_one_a_check_once_five_seconds_dead()
    {
        var worms = new List<CaveWorm>();
        for (int i = 0; i < 12; i++)
            worms.Add(Worm(i));
        foreach (CaveWorm w in worms)
            w.OnHit(DamageType.MeleeHit, null, 100f, Vector3.Zero, Vector3.Forward, 0f);
        // The counter rises with the hits themselves, before any frame has run.
        Assert.Equal(12, EnemyAI.corpseCounter);
        // At 4 s the corpses are two over the limit but too young to clear. By 6 s both extra ones
        // must be gone, leaving ten worms that still exist.
        Run(4f);
        Assert.Equal(12, EnemyAI.corpseCounter);
        Run(2f);
        Assert.Equal(EnemyAI.MaxCorpses, EnemyAI.corpseCounter);
        Assert.Equal(10, worms.FindAll(w => w.Exists()).Count);
    }

    [Fact]
    public void A_worm_idles_without_a_player_and_curls_up_once_when_killed()
    {
        var tally = new SceneObject("Tally").Add(new ZombieHUD());
        CaveWorm worm = Worm(0);
        Run(0.5f);
        Assert.Equal(EnemyAI.AnimState.Idle, worm.animState);
        Assert.True(worm.clips!.IsPlaying("Idle"));
        Assert.Equal(0f, worm.agentSpeed, 3);
        worm.OnHit(DamageType.MeleeHit, null, 100f, Vector3.Zero, Vector3.Forward, 0f);
        // 0.2 s is inside the half-second death clip, so it must still be playing. Two seconds
        // later it must have finished without starting again.
        Run(0.2f);
        Assert.True(worm.clips.IsPlaying("Dead"));
        // One death adds exactly one to the tally.
        Assert.Equal(1, tally.worms);
        Run(2f);
        // Played once: it lies still, easing to its dead goal speed.
        Assert.False(worm.clips.IsPlaying("Dead"));
        Assert.InRange(worm.agentSpeed, 0.45f, 0.5f);
    }
}
