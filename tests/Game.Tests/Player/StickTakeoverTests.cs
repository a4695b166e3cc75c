/*
 * Checks how a smoothed stick value is told apart as a real move or as the mere fading of an old
 * one. The tests feed raw samples into the input filter and pass its smoothed value to the
 * takeover after each one, because the takeover's answer depends on the values it saw before.
 */
using Engine.Maths;
using Game.Input;
using Game.Player;
using Xunit;

namespace Game.Tests.Player;

public sealed class StickTakeoverTests
{
    // The move record as the game's input preset smooths it.
    private static InputFilter Pad() => new(10, 0.6f);

    [Fact]
    public void Letting_go_of_the_stick_is_never_a_move_while_it_fades()
    {
        InputFilter pad = Pad();
        var takeover = new StickTakeover();
        for (int i = 0; i < 30; i++)
        {
            pad.AddSample(Vector2.Up);
            takeover.Moved(pad.value);
        }
        // No sample was added since the last call, so an unchanged, held value still has to count
        // as a move.
        Assert.True(takeover.Moved(pad.value));
        for (int i = 0; i < 12; i++)
        {
            pad.AddSample(Vector2.Zero);
            // Two steps of one frame read the same record.
            Assert.False(takeover.Moved(pad.value), "frame " + i + " after release, " + pad.value);
            Assert.False(takeover.Moved(pad.value));
        }
    }

    [Theory]
    [InlineData(0f, 1f)] // pressed from rest
    [InlineData(1f, -1f)] // pushed the other way while the last move fades
    public void A_fresh_push_or_a_held_stick_is_a_move(float before, float after)
    {
        InputFilter pad = Pad();
        var takeover = new StickTakeover();
        for (int i = 0; i < 30; i++)
        {
            pad.AddSample(new Vector2(0f, before));
            takeover.Moved(pad.value);
        }
        // One empty sample starts the fade, so in the second row the opposite push arrives while
        // the old value is still dying away.
        pad.AddSample(Vector2.Zero);
        takeover.Moved(pad.value);
        bool moved = false;
        for (int i = 0; i < 30; i++)
        {
            pad.AddSample(new Vector2(0f, after));
            // The smoothed value may need several samples to turn round, so one yes among the
            // thirty is enough. The |= operator still calls Moved each time, which keeps the
            // takeover's memory up to date.
            moved |= takeover.Moved(pad.value);
        }
        Assert.True(moved);
        Assert.True(takeover.Moved(pad.value), "held still at " + pad.value);
    }
}
