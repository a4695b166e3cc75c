using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Animation.Rig;

/// <summary>
/// Which bones a layer may move: whole branches of the hierarchy named by their top bone, minus excluded branches.
/// </summary>
public sealed class BoneMask
{
    private readonly List<string> _included = new();
    private readonly List<string> _excluded = new();

    /// <summary>The bone and everything below it ("spine" for the upper body).</summary>
    public static BoneMask Branch(params string[] bones)
    {
        var m = new BoneMask();
        m._included.AddRange(bones);
        return m;
    }

    /// <summary>Leaves a branch out of the mask.</summary>
    public BoneMask Except(params string[] bones)
    {
        _excluded.AddRange(bones);
        return this;
    }

    /// <summary>1 when the bone lies in an included branch and in no excluded one, else 0.</summary>
    public float WeightOf(Transform bone)
    {
        int inDepth = Depth(bone, _included),
            outDepth = Depth(bone, _excluded);
        if (inDepth < 0)
            return 0f;
        return outDepth >= 0 && outDepth <= inDepth ? 0f : 1f;
    }

    // How many steps up the nearest named ancestor lies, or -1.
    private static int Depth(Transform bone, List<string> names)
    {
        int d = 0;
        for (Transform? t = bone; t != null; t = t.Parent, d++)
        {
            if (names.Contains(t.Name))
                return d;
        }
        return -1;
    }
}
