using Engine.Scenes;

namespace Game.DevTools.Editor;

/// <summary>
/// Copies position, rotation and scale from one hierarchy onto another, matching children by name, down a limited
/// number of walked transforms.
/// </summary>
public sealed class TransformTweaker : Component
{
    public Transform? TargetTransform;
    public Transform? ChangeableTransform;
    public bool recursive;
    public bool copyLocalValue;
    public bool copyPosition;
    public bool copyRotation;
    public bool copyScale;

    /// <summary>How many transforms may have their children walked in one copy, less one.</summary>
    public int howDeep;
    public int counterDepth;

    public void Tweak()
    {
        if (TargetTransform == null || ChangeableTransform == null)
        {
            Log.Warning("Not set target transform or changable transform");
            return;
        }
        if (!copyPosition && !copyRotation && !copyScale)
        {
            Log.Warning("At least one option should be selected in 'what to copy'");
            return;
        }
        counterDepth = 0;
        TweakingTransform(TargetTransform, ChangeableTransform);
    }

    private void TweakingTransform(Transform target, Transform changeable)
    {
        CopyValues(target, changeable);
        if (!recursive || counterDepth > howDeep)
            return;
        // Counted once per walked transform and never lowered: it limits how many are walked, not how deep.
        counterDepth++;
        for (int i = 0; i < changeable.ChildCount; i++)
        {
            Transform child = changeable.GetChild(i);
            Transform? twin = target.Find(child.SceneObject.Name);
            if (twin != null)
                TweakingTransform(twin, child);
        }
    }

    private void CopyValues(Transform target, Transform changeable)
    {
        if (copyPosition)
        {
            if (copyLocalValue)
                changeable.LocalPosition = target.LocalPosition;
            else
                changeable.Position = target.Position;
        }
        if (copyRotation)
        {
            if (copyLocalValue)
                changeable.LocalRotation = target.LocalRotation;
            else
                changeable.Rotation = target.Rotation;
        }
        if (copyScale)
            changeable.LocalScale = target.LocalScale;
    }
}
