using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Missions.Story;

/// <summary>
/// The guidance arrow: points from the camera at the current goal with its distance in metres, hidden near the
/// goal, and gone for good once the camera is almost on it.
/// </summary>
public sealed class IntelligentDistanceCalculator : Component
{
    /// <summary>Metres from which the arrow and the distance show.</summary>
    public const float ShowFrom = 30f;

    /// <summary>Metres at which the arrow has done its job.</summary>
    public const float ArrivedAt = 2f;

    private static IntelligentDistanceCalculator? _instance;

    public Transform? playerCamera;
    public SceneObject? canvas;
    public SceneObject? arrow2D_Object;
    public Transform? target;
    public UIImage? arrowImage;
    public UIImage? destinatonImage;
    public UIText? distanceWithArrow_Text;
    public float totalDistance;

    private int shownMetres = int.MinValue;

    public static IntelligentDistanceCalculator? Instance => _instance.Exists() ? _instance : null;

    protected override void OnStart()
    {
        if (!_instance.Exists())
            _instance = this;
    }

    protected override void OnLateFrame()
    {
        if (playerCamera == null || !target.Exists())
            return;
        totalDistance = Vector3.Distance(playerCamera.Position, target.Position);
        if (arrowImage != null)
            arrowImage.SceneObject.SetActive(true);
        distanceWithArrow_Text?.SceneObject.SetActive(true);
        destinatonImage?.SceneObject.SetActive(false);
        Vector3 p = playerCamera.InverseTransformPoint(target.Position);
        float angle = MathF.Atan2(p.X, p.Z - 3f) * (180f / MathF.PI);
        if (arrow2D_Object != null)
            arrow2D_Object.Transform.LocalEulerAngles = new Vector3(0f, 180f, angle);
        ShowMetres(totalDistance);
        bool far = totalDistance >= ShowFrom;
        arrowImage?.SceneObject.SetActive(far);
        if (distanceWithArrow_Text != null)
            distanceWithArrow_Text.Enabled = far;
        if (totalDistance < ArrivedAt)
        {
            StoryObjects.Hide(canvas);
            Destroy(this);
        }
    }

    /// <summary>The distance as the arrow writes it: whole metres, halves to even.</summary>
    public static string Label(float metres) => Mathx.RoundToInt(metres) + "m";

    // The text is rebuilt only when the whole number changes.
    private void ShowMetres(float distance)
    {
        int metres = Mathx.RoundToInt(distance);
        if (metres == shownMetres || distanceWithArrow_Text == null)
            return;
        shownMetres = metres;
        distanceWithArrow_Text.Text = Label(distance);
    }
}
