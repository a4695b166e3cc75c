/*
 * Tests two menu effects: the shine that sweeps over a button and the slowly turning sky. Button
 * returns an inactive object, so a test can add and set up the effect before SetActive wakes it,
 * which is when the shine checks what it needs. Warnings are collected through a sink on the
 * static Log. Setting the Runtime's TimeScale to 0 separates what follows real time from what
 * follows game time.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.UI.Menu;
using Xunit;

namespace Game.Tests.UI;

public sealed class MenuCosmeticsTests : System.IDisposable
{
    private readonly Runtime _rt = new();
    private readonly List<string> _warnings = new();

    public MenuCosmeticsTests() => Log.AddSink(Capture);

    /// <summary>
    /// Entries of other levels are dropped, so a refusal passes only if its text was logged as a
    /// warning.
    /// </summary>
    private void Capture(LogEntry e)
    {
        if (e.Level == LogLevel.Warning)
            _warnings.Add(e.Message);
    }

    public void Dispose()
    {
        // Log is static and would go on calling this instance after the test. The method group
        // makes a delegate equal to the one added in the constructor, so the removal finds it.
        Log.RemoveSink(Capture);
        _rt.Dispose();
    }

    private static Sprite Band()
    {
        var t = new Texture2D("band", 4, 1);
        t.Fill(Color.White);
        return new Sprite("band", t);
    }

    private static SceneObject Button(bool withGraphic)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new ScreenCanvas());
        var o = new SceneObject("Button", canvas.Transform, false);
        o.Add(new UIRect()).SizeOffset = new Vector2(300f, 60f);
        if (withGraphic)
            o.Add(new UIImage());
        return o;
    }

    /// <summary>
    /// Each row takes away exactly one need, first the graphic and then the picture, and names the
    /// warning that belongs to it.
    /// </summary>
    public static TheoryData<bool, bool, string> Refusals =>
        new()
        {
            { false, true, "'UIColorShine' without UISpriteRenderer, disabled." },
            { true, false, "Failed to load 'Shader', UIColorShine disabled." },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_shine_without_its_graphic_or_picture_warns_and_switches_off(
        bool graphic,
        bool picture,
        string warning
    )
    {
        SceneObject o = Button(graphic);
        UIColorShine shine = o.Add(new UIColorShine { m_Shader = picture ? Band() : null });
        o.SetActive(true);
        // No frame has run, so the refusal has to happen during activation itself.
        Assert.False(shine.Enabled);
        Assert.Null(shine.Material);
        Assert.Contains(warning, _warnings);
    }

    [Fact]
    public void The_sweep_runs_on_real_time_through_a_pause_and_its_overlay_goes_with_it()
    {
        SceneObject o = Button(true);
        UIColorShine shine = o.Add(new UIColorShine { m_Shader = Band(), shineWidth = 0.2f });
        // A straight curve from 0 to 1 makes the position equal to elapsed seconds times the speed
        // of 2.
        o.Add(new ShineAnimation { animCurve = Curve.Linear(0f, 0f, 1f, 1f), speed = 2f });
        o.SetActive(true);
        Assert.Equal("UISprite/UIColorShine", shine.Material!.SceneObject.Name);
        _rt.TimeScale = 0f;
        for (int i = 0; i < 15; i++)
            _rt.Frame(1f / 60f);
        // A quarter second at twice the speed: half-way along the curve, and the band centred there.
        Assert.InRange(shine.shinePositon, 0.45f, 0.55f);
        UIRect band = shine.Material.SceneObject.GetComponentInChildren<UIImage>()!.Rect;
        Assert.InRange((band.AnchorMin.X + band.AnchorMax.X) * 0.5f, 0.4f, 0.55f);
        // The shine width is a share of the button's width, laid out through the anchors, and not
        // a size in units.
        Assert.Equal(0.2f, band.AnchorMax.X - band.AnchorMin.X, 3);
        // The layer is held in a local because it must still be asked about after the shine has
        // been switched off; the frame in between lets its removal go through.
        SceneObject layer = shine.Material.SceneObject;
        o.SetActive(false);
        _rt.Frame(1f / 60f);
        Assert.False(layer.Exists());
    }

    [Fact]
    public void The_sky_turns_with_game_time_and_stands_still_in_a_pause()
    {
        var sky = new SceneObject("Clouds");
        new SceneObject("Sky turn").Add(new SkyboxRotate { Sky = sky.Transform });
        for (int i = 0; i < 100; i++)
            _rt.Frame(0.02f);
        float turned = sky.Transform.Rotation.EulerAngles.Y;
        // 100 frames of 0.02 s are 2 s, so the range stands for 0.3 to 0.375 degrees a second.
        Assert.InRange(turned, 0.6f, 0.75f);
        _rt.TimeScale = 0f;
        for (int i = 0; i < 100; i++)
            _rt.Frame(0.02f);
        Assert.Equal(turned, sky.Transform.Rotation.EulerAngles.Y, 4);
    }
}
