/*
 * Sends one configured action and label pair through the static helper, from two independent
 * triggers: each enabling of the component and each click on the button beside it. The click
 * handler is attached once, at start, and reads its flag at click time.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Analytics;

/// <summary>A button's labelled analytics event, sent when it is shown or clicked as set.</summary>
public sealed class AnalyticsEventPerformer : Component
{
    public AnalyticEventActionType ActionType;
    public EventsLabels Label;
    public bool SendEventOnEnable;
    public bool SendEventOnClick;

    protected override void OnEnable()
    {
        if (SendEventOnEnable)
            SendAnalyticsEvent();
    }

    protected override void OnStart()
    {
        UIButton? button = GetComponent<UIButton>();
        if (button != null)
            button.Clicked += OnClick;
    }

    private void OnClick()
    {
        if (SendEventOnClick)
            SendAnalyticsEvent();
    }

    public void SendAnalyticsEvent() => AnalyticsEventHelper.SendAnalyticsEvent(ActionType, Label);
}
