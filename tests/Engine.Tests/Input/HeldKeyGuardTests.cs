using Engine.Input;
using Xunit;

namespace Engine.Tests.Input;

public sealed class HeldKeyGuardTests
{
    [Fact]
    public void AKeyHeldThroughABlockCountsOnlyAfterItWasSeenUp()
    {
        var guard = new HeldKeyGuard(2);
        Assert.True(guard.Pass(0, true));
        guard.Block();
        // What the window reports frame by frame, and what reaches the game.
        bool[] window = { true, true, false, true };
        bool[] reported = { false, false, false, true };
        for (int i = 0; i < window.Length; i++)
            Assert.Equal(reported[i], guard.Pass(0, window[i]));
        // A key that was up at the block is unaffected.
        Assert.True(guard.Pass(1, false) == false && guard.Pass(1, true));
    }
}
