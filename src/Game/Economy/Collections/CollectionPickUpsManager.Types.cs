using System;

namespace Game.Economy.Collections;

public sealed partial class CollectionPickUpsManager
{
    /// <summary>The three series; each name is also what the bus hears when a series is complete.</summary>
    public enum CollectionTypes
    {
        Zorvak = 0,
        Tenvik = 1,
        Vestrel = 2,
    }

    public delegate void OnElementTaken(CollectionTypes type);

    /// <summary>What runs when a series' taken count reaches a number.</summary>
    public sealed class Reward
    {
        public delegate void RewardAction();

        public CollectionTypes collectionType;
        public int count;
        public RewardAction? Action;

        public Reward(CollectionTypes type, int countForStart, Action action)
        {
            collectionType = type;
            count = countForStart;
            Action = () => action();
        }
    }
}
