using Engine.Scenes;

namespace Game.Core;

/// <summary>Small shared operations on hierarchies.</summary>
public static class Utils
{
    /// <summary>Copies a template hierarchy's local poses onto a subject, matching children by index or by name.</summary>
    public static void CopyTransforms(Transform template, Transform subject)
    {
        subject.LocalPosition = template.LocalPosition;
        subject.LocalRotation = template.LocalRotation;
        subject.LocalScale = template.LocalScale;
        for (int i = 0; i < template.ChildCount; i++)
        {
            Transform t = template.GetChild(i);
            Transform? s =
                i < subject.ChildCount && subject.GetChild(i).Name == t.Name
                    ? subject.GetChild(i)
                    : subject.Find(t.Name);
            if (s != null)
                CopyTransforms(t, s);
        }
    }
}
