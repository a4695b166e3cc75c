/*
 * Spawns randomly drawn templates at randomly drawn points and scores only the failures. Init sets
 * the pace; once the timer has run out, each OnStep places a batch, and the test ends when placed
 * and failed spawns together reach InstantiateObjectsCount. Exceptions from Place are caught one
 * object at a time, so a bad template lowers Result without stopping the run. Before Init, Counter
 * is 0 and the steps place nothing.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Game.UI.Performance;

/// <summary>Places objects from templates at places, keeping a bounded number alive; each failed placement costs 10.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    public Template[] InstantiateObjects = Array.Empty<Template>();
    public Transform[] InstantiatePoints = Array.Empty<Transform>();
    public int MaxObjectOnScene = 40;
    public int InstantiateObjectsCount = 200;
    private float timer;
    public readonly List<SceneObject> ObjectsInScene = new();
    private float Counter;
    private int count;
    private int failed;

    /// <summary>Draws the place and the template; injectable for tests.</summary>
    public Random Random = new(7);

    public override void Init()
    {
        IsEnd = false;
        Counter = 1;
        count = 0;
        failed = 0;
        timer = DetectingTime / InstantiateObjectsCount;
        // When objects must come faster than one per fixed step, Counter becomes the batch size.
        // With 3 seconds, 1000 objects and a 0.02 second step, the interval is 0.003, Counter is
        // about 6.7 and the cast in OnStep makes it 6.
        if (timer < Time.FixedDeltaTime)
            Counter = Time.FixedDeltaTime / timer;
    }

    protected override void OnStep()
    {
        if (IsEnd)
            return;
        if (timer <= 0f)
        {
            for (int i = 0; i < (int)Counter; i++)
            {
                try
                {
                    Place();
                }
                catch (Exception)
                {
                    CatchInstantiate();
                }
            }
        }
        timer -= Time.FixedDeltaTime;
        // Failed placements count toward the total too, so a test whose placements all fail still ends.
        if (count + failed >= InstantiateObjectsCount)
            EndTesting();
    }

    private void Place()
    {
        // Random.Next(0) gives 0, so an empty array throws on this indexing and counts as a failed
        // placement.
        Transform at = InstantiatePoints[Random.Next(InstantiatePoints.Length)];
        Template template = InstantiateObjects[Random.Next(InstantiateObjects.Length)];
        SceneObject o = template.Spawn(at.Position, at.Rotation);
        o.Name = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        count++;
        ObjectsInScene.Add(o);
        if (ObjectsInScene.Count > MaxObjectOnScene)
        {
            SceneObject.Destroy(ObjectsInScene[0]);
            ObjectsInScene.RemoveAt(0);
        }
    }

    public void CatchInstantiate()
    {
        Result -= 10f;
        failed++;
    }

    public override void EndTesting()
    {
        IsEnd = true;
        CallEndTestingEvent(Result, this);
        Log.Info(SceneObject.Name + " " + Result);
    }
}
