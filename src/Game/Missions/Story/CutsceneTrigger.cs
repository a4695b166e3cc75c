/*
 * Swaps the entering player object for the cut-scene object, until ActivatingPlayer moves the
 * player to his place and switches him on again.
 */
using System;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Starts a cut-scene when the hero walks in, and sets him back in play when it is over.</summary>
public sealed class CutsceneTrigger : Component, ITriggerEnterHandler
{
    public Transform? cutscene;
    public Transform? player;
    public Transform? playerActivePosition;
    public Transform? questMarker;
    public SceneObject[] extraProps = Array.Empty<SceneObject>();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player"))
            return;
        StoryObjects.Show(cutscene?.SceneObject);
        StoryObjects.Hide(questMarker?.SceneObject);
        other.SceneObject.SetActive(false);
    }

    public void EnablePropColliders()
    {
        // Props that are gone or have no mesh collider are skipped.
        foreach (SceneObject prop in extraProps)
        {
            MeshCollider? c = prop.Exists() ? prop.GetComponent<MeshCollider>() : null;
            if (c != null)
                c.Enabled = true;
        }
    }

    public void ActivatingPlayer()
    {
        if (player != null && playerActivePosition != null)
        {
            // Moved before he is switched on, so he first appears at the new place.
            player.Position = playerActivePosition.Position;
            player.SceneObject.SetActive(true);
        }
        // Switching off the trigger's own object keeps it from starting the scene again, and
        // happens even when no player or place is set.
        SceneObject.SetActive(false);
    }
}
