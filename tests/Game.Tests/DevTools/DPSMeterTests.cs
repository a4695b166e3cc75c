/*
 * Checks that the damage dummy adds up blows, survives them, and logs a total for each measuring
 * period. A log sink collects the report lines while the test runs frames.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.DevTools.Tests;
using Game.Player;
using Xunit;

namespace Game.Tests.DevTools;

public sealed class DPSMeterTests : System.IDisposable
{
    private readonly Runtime _rt = new();
    private readonly List<string> _lines = new();

    public DPSMeterTests() => Log.AddSink(Capture);

    /// <summary>
    /// Other messages are ignored, so the line count equals the number of reports.
    /// </summary>
    private void Capture(LogEntry e)
    {
        if (e.Message.StartsWith("Total damage"))
            _lines.Add(e.Message);
    }

    [Fact]
    public void SumsBlowsWithoutDyingAndReportsEveryMeasurementEvenWithoutHits()
    {
        DPSMeter dummy = new SceneObject("Dummy").Add(new DPSMeter());
        float health = dummy.Health.Current;
        dummy.OnHit(DamageType.Bullet, null, 30f, Vector3.Zero, Vector3.Zero, 0f);
        dummy.Die();
        Assert.Equal(health, dummy.Health.Current);
        Assert.False(dummy.Dead);
        // 10 s of steps, then one more that reports; then a second, silent period.
        for (int i = 0; i < 1020; i++)
            _rt.Frame(0.02f);
        Assert.Equal(2, _lines.Count);
        // Die counts as a blow of twice the health, added to the bullet's 30. The rate that
        // follows in the line is left unchecked.
        Assert.StartsWith("Total damage: " + (30f + 2f * health), _lines[0]);
        Assert.Equal("Total damage: 0 DPS: 0", _lines[1]);
    }

    public void Dispose()
    {
        Log.RemoveSink(Capture);
        _rt.Dispose();
    }
}
