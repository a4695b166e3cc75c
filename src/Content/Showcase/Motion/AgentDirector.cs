/*
 * Keeps a set of walkers going between two points each and lets the player drop one crate in their
 * way. The scene fills the three public lists, OnStart sends every walker to its end, and OnFrame
 * turns each one round on arrival and draws its path. The crate is split into a falling drawing
 * and a fixed obstacle that carves the navigation surface.
 */
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Sends walkers back and forth between their two ends, draws the path each one follows, and drops a crate that
/// carves the walkable surface into the street when Space is pressed.
/// </summary>
public sealed class AgentDirector : Component
{
    /// <summary>
    /// Walkers, Starts and Ends are read by one shared index, so they need equal lengths and must
    /// be filled before OnStart runs.
    /// </summary>
    public readonly List<PathWalker> Walkers = new();
    public readonly List<Vector3> Starts = new();
    public readonly List<Vector3> Ends = new();

    /// <summary>Where the crate lands, and its size in metres.</summary>
    public Vector3 CrateAt;

    public Vector3 CrateSize = new(3f, 1.5f, 3f);

    public SceneObject? Crate { get; private set; }

    private readonly List<int> _arrivals = new();

    private static readonly Color PathColor = new(1f, 0.9f, 0.2f);

    /// <summary>
    /// Counts exist only from OnStart on; an earlier call, or an index past the walkers, throws.
    /// </summary>
    public int Arrivals(int walker) => _arrivals[walker];

    protected override void OnStart()
    {
        for (int i = 0; i < Walkers.Count; i++)
        {
            _arrivals.Add(0);
            Walkers[i].PlanTo(Ends[i]);
        }
    }

    protected override void OnFrame()
    {
        // The null test allows a single crate for the life of the scene.
        if (Crate == null && Keyboard.WentDown(Key.Space))
            DropCrate();
        for (int i = 0; i < Walkers.Count; i++)
        {
            PathWalker w = Walkers[i];
            if (w.HasArrived)
            {
                _arrivals[i]++;
                // The first trip goes to the end, so arrival 1 (odd) sends the walker back to its
                // start and arrival 2 (even) sends it out again.
                bool goingOut = (_arrivals[i] & 1) == 0;
                w.PlanTo(goingOut ? Ends[i] : Starts[i]);
            }
            for (int c = 1; c < w.CornerCount; c++)
                DebugDraw.Line(w.GetCorner(c - 1) + Vector3.Up * 0.1f, w.GetCorner(c) + Vector3.Up * 0.1f, PathColor);
        }
    }

    private void DropCrate()
    {
        Crate = new SceneObject("Crate");
        Crate.Transform.Position = CrateAt;
        var drawn = MotionStage.Put(
            "Crate drawing",
            Crates.Mesh(CrateSize),
            MotionStage.Mat("Crate", Color.White, 0.2f),
            CrateAt + Vector3.Up * 6f,
            Crate.Transform
        );
        drawn.Add(new Falling { Rest = CrateAt.Y + CrateSize.Y * 0.5f });
        drawn.Add(new BlobShadow { Radius = CrateSize.X * 0.7f });
        // The obstacle belongs to the parent at CrateAt, not to the drawing above it, so the
        // carved spot does not depend on the fall.
        Crate.Add(
            new NavObstacle
            {
                Shape = NavObstacleShape.Box,
                Center = new Vector3(0f, CrateSize.Y * 0.5f, 0f),
                Size = CrateSize,
                Carve = true,
            }
        );
    }
}
