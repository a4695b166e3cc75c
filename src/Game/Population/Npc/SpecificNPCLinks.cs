using System;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Population.Npc;

/// <summary>What differs from one character model to the next: bones, colliders, weapons and temper.</summary>
public sealed class SpecificNPCLinks : Component
{
    public SceneObject? Hips;
    public SceneObject? Head;
    public SceneObject? LeftHand;
    public SceneObject? RightHand;
    public Collider[] ModelColliders = Array.Empty<Collider>();

    /// <summary>The weapon case this character fights with; none for the unarmed.</summary>
    public Template? UsingWeapons;

    public ActionType SmartActionType;

    /// <summary>Seconds of sprint at the start of a flight.</summary>
    public float SmartSprintTime = 2f;
}
