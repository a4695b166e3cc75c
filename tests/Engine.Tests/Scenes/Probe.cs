/*
 * Turns callbacks into "tag:callback" entries in a list owned by the test, so the order across
 * several probes can be compared at once. Set Journal in the initializer, because adding the
 * component to an active object already runs OnCreate.
 */
using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
internal class Probe : Component
{
    public List<string> Journal = null!;
    public string Tag = "";

    private void Note(string what) => Journal.Add(Tag + ":" + what);

    /// <summary>
    /// A plain "create" entry therefore also proves that the object was active.
    /// </summary>
    protected override void OnCreate() => Note("create" + (SceneObject.ActiveInHierarchy ? "" : "-inactive"));

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable" + (SceneObject.ActiveInHierarchy ? "-active" : ""));

    protected override void OnDestroy() => Note("destroy");
}
