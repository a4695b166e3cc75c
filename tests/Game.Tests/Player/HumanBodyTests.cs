using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Xunit;

namespace Game.Tests.Player;

public sealed class HumanBodyTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Immunities_are_counted_requests()
    {
        Human h = new SceneObject("Body").Add(new Human());
        h.RDCollInvul = true;
        h.RDCollInvul = true;
        h.RDCollInvul = false;
        Assert.True(h.RDCollInvul);
        h.RDCollInvul = false;
        h.RDCollInvul = false;
        Assert.False(h.RDCollInvul);
        h.RDCollInvul = true;
        Assert.True(h.RDCollInvul);
        h.RDFullInvul = true;
        Assert.True(h.RDFullInvul);
    }
}
