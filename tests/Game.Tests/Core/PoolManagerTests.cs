/*
 * Checks PoolManager's life cycle for pooled objects: taking, background filling, returning at
 * once or after a delay, and the calls made on the way. Crate templates carry a Tracked component
 * that writes its Init and DeInit calls to a shared journal, so tests can compare their order with
 * that of the return events. Filling and delayed returns advance only as frames are run on the
 * Runtime.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Xunit;

namespace Game.Tests.Core;

public sealed class PoolManagerTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly PoolManager _pools;
    /// <summary>
    /// Static because the template makes the Tracked components, which have no link to the test.
    /// xUnit runs the tests of one class one after another, so clearing it in the constructor is
    /// enough.
    /// </summary>
    private static readonly List<string> Journal = new();

    public PoolManagerTests()
    {
        Journal.Clear();
        _pools = new SceneObject("Pools").Add(new PoolManager());
    }

    public void Dispose() => _rt.Dispose();

    private sealed class Tracked : Component, IInitable
    {
        /// <summary>
        /// The active state is recorded with the call, which lets a test prove on which side of
        /// activation it ran.
        /// </summary>
        public void Init() => Journal.Add("init " + (SceneObject.ActiveInHierarchy ? "active" : "inactive"));

        public void DeInit() => Journal.Add("deinit " + (SceneObject.ActiveInHierarchy ? "active" : "inactive"));
    }

    private static Template Crate(string name = "Crate") => new(name, root => root.Add(new Tracked()));

    private void Steps(int n)
    {
        for (int i = 0; i < n; i++)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void FirstTakeMakesAPoolOfTwoAndTheSecondQueuesAFillOfOnePerTick()
    {
        Template crate = Crate();
        SceneObject a = _pools.GetFromPool(crate, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("Crate(Clone)", a.Name);
        Assert.Equal(new Vector3(1, 2, 3), a.Transform.Position);
        Assert.NotNull(SceneObject.Find("Crate_Pool"));
        Assert.Equal(2, _pools.TotalItemsCount);
        // This takes the second and last object, and emptying the pool is what queues the fill.
        _pools.GetFromPool(crate);
        Assert.Equal(2, _pools.ItemInUseCount);
        // The fill timer fires on its first tick and then every 0.6 s: one object a firing.
        Steps(1);
        Assert.Equal(3, _pools.TotalItemsCount);
        // 0.6 s is 30 frames of 0.02 s; the extra frame keeps rounding from hiding a firing.
        Steps(31);
        Assert.Equal(4, _pools.TotalItemsCount);
        Steps(31);
        Assert.Equal(5, _pools.TotalItemsCount);
        // Two more intervals pass without a new object, so the fill ends after three: 2 + 3 = 5.
        Steps(60);
        Assert.Equal(5, _pools.TotalItemsCount);
    }

    [Fact]
    public void InitRunsAfterActivationAndDeInitAfterEventsAndDeactivation()
    {
        SceneObject a = _pools.GetFromPool(Crate());
        Assert.Equal(new[] { "init active" }, Journal);
        _pools.AddBeforeReturnEvent(a, o => Journal.Add("first"));
        _pools.AddBeforeReturnEvent(a, o => Journal.Add("second"));
        Assert.True(_pools.ReturnToPool(a));
        // Return events run last added first, and before DeInit, which sees the object already
        // inactive.
        Assert.Equal(new[] { "init active", "second", "first", "deinit inactive" }, Journal);
        // Returning an object twice still succeeds but runs nothing again, so the journal stays at
        // four entries.
        Assert.True(_pools.ReturnToPool(a));
        Assert.Equal(4, Journal.Count);
        Assert.False(_pools.ReturnToPool(new SceneObject("stranger")));
        // The object is back in the pool, so there is no use left to attach an event to.
        Assert.False(_pools.AddBeforeReturnEvent(a, o => Journal.Add("late")));
    }

    [Fact]
    public void AnObjectPutUnderAContainerIsStillSetDownOnReturn()
    {
        var crowd = new SceneObject("Crowd");
        SceneObject a = _pools.GetFromPool(Crate());
        // Moving the object takes it out from under the pool's own parent, so the return can't
        // rely on the hierarchy to recognise it.
        a.Transform.SetParent(crowd.Transform, true);
        Assert.True(_pools.ReturnToPool(a));
        Assert.Equal(new[] { "init active", "deinit inactive" }, Journal);
        Assert.Equal(0, _pools.ItemInUseCount);
        // Taken again, it is set up again, from the pool's own wrapper.
        Assert.Same(a, _pools.GetFromPool(Crate()));
        Assert.Equal("init active", Journal[^1]);
    }

    [Fact]
    public void ADelayedReturnActsOnlyOnTheUseItWasMadeFor()
    {
        Template crate = Crate();
        SceneObject a = _pools.GetFromPool(crate);
        Assert.True(_pools.ReturnToPoolWithDelay(a, 0.5f));
        _pools.ReturnToPool(a);
        SceneObject again = _pools.GetFromPool(crate);
        // The same instance comes back, so the pending return can only be told apart by the use it
        // was made for.
        Assert.Same(a, again);
        // Sixty frames make one second, well past the 0.5 s delay.
        for (int i = 0; i < 60; i++)
            _rt.Frame(1f / 60f);
        Assert.True(again.ActiveInHierarchy);
    }

    [Fact]
    public void APoolAtItsMaximumWarnsAndStillHandsOutAnObject()
    {
        bool echo = Log.Echo;
        Log.Echo = false;
        int warnings = Log.WarningCount;
        Template crate = Crate();
        // 105 takes go past the pool's maximum; passing it costs a warning, not a null or an
        // exception.
        for (int i = 0; i < 105; i++)
            Assert.NotNull(_pools.GetFromPool(crate));
        Log.Echo = echo;
        Assert.True(Log.WarningCount > warnings);
        Assert.Equal(105, _pools.ItemInUseCount);
    }

    [Fact]
    public void MisuseRaisesTheFixedTexts()
    {
        var e = Assert.Throws<InvalidOperationException>(() =>
            _pools.GetFromPoolNotInitable("Nothing", Vector3.Zero, Quaternion.Identity)
        );
        Assert.Equal("No such pool named Nothing", e.Message);
        var buffer = new Tracked[1];
        _pools.GetFromPool(Crate("A"));
        _pools.GetFromPool(Crate("B"));
        // Two objects are in use, but the count returned is limited by the buffer's single place.
        Assert.Equal(1, _pools.GetItemInUse(buffer));
    }
}
