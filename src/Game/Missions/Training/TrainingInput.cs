/*
 * Ends a hint by doing rather than by tapping: each frame adds the frame's time to the controls in
 * use, and once every listed control has reached its hold time the hint ends itself. Pausing and
 * tap handling are overridden with empty bodies, so EndTraining has no pause to lift.
 */
using System;
using Game.Input;

namespace Game.Missions.Training;

/// <summary>A hint that lets the game run and ends once the player has used its controls long enough.</summary>
public class TrainingInput : TrainingBase
{
    /// <summary>One control to try and for how long.</summary>
    public class TestAxis
    {
        public string AxisName = "";

        /// <summary>Seconds of use, summed over separate uses.</summary>
        public float HoldTime = 2f;
        public bool CanBeNegative;
        public bool IsButton;
        public float CurrentHoldTime;
        public bool TestComplete;
    }

    public TestAxis[] TestableAxis = Array.Empty<TestAxis>();

    public override string GetContinueMessage() => "Try it yourself to continue";

    public override void StartTraining() { }

    public override void ClickOnPanel() { }

    public override void EndTraining()
    {
        foreach (TestAxis t in TestableAxis)
        {
            t.CurrentHoldTime = 0f;
            t.TestComplete = false;
        }
        TrainingManager.Instance?.TrainingEnd();
    }

    public static bool CheckUsedAxis(string axisName, bool canBeNegative, bool isButton)
    {
        if (isButton)
            return Controls.GetButton(axisName);
        float v = Controls.GetAxis(axisName);
        // With negatives allowed, -0.4 counts as use; without them only a push above 0 does.
        return (canBeNegative ? MathF.Abs(v) : v) > 0f;
    }

    protected override void OnFrame()
    {
        // Stays true for an empty list, which ends the hint on its first frame.
        bool all = true;
        float dt = Engine.Scenes.Time.DeltaTime;
        foreach (TestAxis t in TestableAxis)
        {
            if (t.TestComplete)
                continue;
            if (CheckUsedAxis(t.AxisName, t.CanBeNegative, t.IsButton))
            {
                // Letting go keeps the sum: with a HoldTime of 2, two uses of 1 second complete
                // the control.
                t.CurrentHoldTime += dt;
                t.TestComplete = t.CurrentHoldTime >= t.HoldTime;
            }
            all &= t.TestComplete;
        }
        if (all)
            EndTraining();
    }
}
