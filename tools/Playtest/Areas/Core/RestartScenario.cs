using System.Collections;
using Content.Scenes;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// A setting survives a real restart: the first start turns the music down on the menu's settings card; the second
/// start, a new process on the same data folder, finds the slider and the music channel where they were left.
/// </summary>
public sealed class RestartScenario : Scenario
{
    public override string Area => "core";
    public override string Name => "restart";
    public override string? StartScene => MenuScene.SceneName;
    public override int Runs => 2;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        yield return d.Click("SettingsButton");
        yield return d.Seconds(0.8f);
        UISlider music = Slider("MusicSlider");
        if (d.Run == 1)
        {
            d.Check(music.Value > 0.9f, "a fresh start has the music up, " + music.Value);
            yield return d.Drag("MusicSliderHandle", new Vector2(-260f, 0f));
            yield return d.Seconds(0.5f);
            d.Shot("music-down");
            d.Check(SoundManager.instance.GetMusicValue() < 0.6f, "the music went down");
        }
        else
        {
            float stored = SoundManager.instance.GetMusicValue();
            d.Check(stored < 0.6f, "after the restart the music channel is still down, " + stored);
            d.Check(System.MathF.Abs(music.Value - stored) < 0.01f, "and the slider shows it, " + music.Value);
            d.Shot("music-kept");
        }
    }

    private static UISlider Slider(string name) => SceneObject.Find(name)!.GetComponent<UISlider>()!;
}
