using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.World;

namespace Game.Core;

/// <summary>A bar floating over its owner, facing the camera; hidden while the stat is full or empty.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    private const string ofHundredString = "/100";

    public Transform? CamTrf;

    /// <summary>Scaled along its local x to the stat's fraction.</summary>
    public Transform? SpriteFrontTrf;
    public WorldText? TextMesh;
    public List<SceneObject> Children = new();

    private float percentage;
    private bool isSetActive = true;

    public float Percentage => percentage;

    protected override void OnStart()
    {
        CamTrf ??= SceneCamera.Main?.Transform;
        TextMesh ??= SceneObject.GetComponentInChildren<WorldText>();
        if (Children.Count > 0)
            return;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            Children.Add(child);
            // A value pushed before this start hid a list that was still empty: the children follow it now.
            child.SetActive(isSetActive);
        }
    }

    public override void UpdateDisplayValue()
    {
        if (!(current > 0f && current < max))
        {
            Show(false);
            return;
        }
        Show(true);
        percentage = current / max;
        if (SpriteFrontTrf != null)
        {
            Vector3 s = SpriteFrontTrf.LocalScale;
            SpriteFrontTrf.LocalScale = new Vector3(percentage, s.Y, s.Z);
        }
        if (TextMesh != null)
            TextMesh.Text = (percentage * 100f).ToString("F0") + ofHundredString;
        if (CamTrf != null)
            Transform.Rotation = CamTrf.Rotation;
    }

    public override void OnChanged(float amount) { }

    private void Show(bool show)
    {
        if (show == isSetActive)
            return;
        isSetActive = show;
        foreach (SceneObject child in Children)
            child.SetActive(show);
    }
}
