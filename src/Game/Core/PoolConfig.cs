using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Core;

public sealed partial class PoolManager
{
    /// <summary>One pool's settings and counters.</summary>
    public sealed class PoolConfig
    {
        public Template Prefab = null!;
        public int InitialCount = 2;
        public int MaximumCount = 100;

        /// <summary>One entry per component of the template's root that needs set-up, in component order.</summary>
        public List<Type> InitableComponents = new();

        private SceneObject wrapper = null!;
        private int itemsInUse;

        public SceneObject Wrapper
        {
            get => wrapper;
            set => wrapper = value;
        }

        public int ItemsInUse
        {
            get => itemsInUse;
            set => itemsInUse = value;
        }
    }

    /// <summary>A queued top-up of a pool, served one object per fill tick.</summary>
    public sealed class PoolFillRequest
    {
        public List<SceneObject> VacantObjects = null!;
        public PoolConfig Config = null!;
        public int ToFillCount;
    }
}
