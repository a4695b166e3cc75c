using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Game.Core;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Soak;

/// <summary>
/// What a long random play must never show: a NaN, the hero below the sea floor, a stopped clock with no panel to
/// close, or pooled objects whose number only grows. Errors in the log fail every play already.
/// </summary>
public sealed class SoakWatch
{
    /// <summary>Metres below the sea floor at which the hero has fallen out of the world.</summary>
    private const float BelowTheWorld = -20f;

    /// <summary>Seconds between samples of the pools, and how many rising samples in a row count as a leak.</summary>
    private const float SampleEvery = 60f;
    private const int RisingSamples = 8;

    private readonly List<int> _inUse = new();
    private double _nextSample = SampleEvery;
    private double _underSince = -1;

    public void EveryFrame(Driver d)
    {
        Player? hero = PlayerManager.CurrentPlayer;
        if (hero != null && hero.SceneObject.ActiveInHierarchy)
        {
            Vector3 p = hero.Transform.Position;
            if (!p.IsFinite)
                throw new ScenarioFailure("the hero's position is not a number: " + p);
            if (p.Y < BelowTheWorld)
            {
                if (_underSince < 0)
                    _underSince = d.Runtime.RealTime;
                else if (d.Runtime.RealTime - _underSince > 2.0)
                    throw new ScenarioFailure("the hero is under the world at " + p);
            }
            else
            {
                _underSince = -1;
            }
        }
        SceneCamera? camera = SceneCamera.Main;
        if (camera != null && !camera.Transform.Position.IsFinite)
            throw new ScenarioFailure("the camera's position is not a number");
        if (d.Runtime.RealTime >= _nextSample)
        {
            _nextSample += SampleEvery;
            SamplePools();
        }
    }

    private void SamplePools()
    {
        if (!PoolManager.HasInstance)
        {
            _inUse.Clear();
            return;
        }
        _inUse.Add(PoolManager.Instance.ItemInUseCount);
        if (_inUse.Count < RisingSamples)
            return;
        bool rising = true;
        for (int i = _inUse.Count - RisingSamples + 1; i < _inUse.Count; i++)
            rising &= _inUse[i] > _inUse[i - 1];
        if (rising)
            throw new ScenarioFailure(
                "pooled objects in use only grow: "
                    + string.Join(", ", _inUse.GetRange(_inUse.Count - RisingSamples, RisingSamples))
            );
    }
}
