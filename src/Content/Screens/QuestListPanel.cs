/*
 * Builds the quest screen as a hidden panel and returns its PanelAnimator. Build lays out the
 * card, gathers one QwestUIRecord for the no-quest message and one per row from Line, and gives
 * that list to a QwestPanelManager on the same panel. Row texts start empty; a click on a row or
 * its CANCEL goes to that row's own record, while BACK runs the caller's action.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Screens;
using Game.UI;

namespace Content.Screens;

/// <summary>The quest list of the pause: a line per active quest; click one to follow it, or cancel it.</summary>
public static class QuestListPanel
{
    public const float Width = 900f;
    public const float Height = 640f;
    public const int Lines = 6;

    public static PanelAnimator Build(Transform root, System.Action back)
    {
        PanelAnimator panel = ScreenKit.Screen(root, "QwestList");
        UIImage shade = UIBuild.Image(panel.Transform, "Shade", null, ScreenStyle.Shade);
        shade.Rect.Stretch();
        UIRect body = ScreenKit.Card(panel.Transform, "QuestCard", "QUESTS", Width, Height, out UIImage card);
        card.At(0.5f, 0.5f, 0f, 0f);
        // The inner width is 828: 900 less 72, which is twice ScreenStyle.Margin written as a
        // literal, so a new Margin must be matched here and in the row widths.
        UIRect column = ScreenKit.Column(body.Transform, "QuestLines", Width - 72f, Height - 230f, 10f);
        column.SceneObject.GetComponent<UIStack>()!.SizeAlong = false;
        column.At(0.5f, 1f, 0f, 0f);
        var records = new List<QwestUIRecord>();
        UIText none = ScreenKit.Text(
            column.Transform,
            "NoQuests",
            "No quest under way. Look for the amber beacons on the map.",
            ScreenStyle.Body,
            color: ScreenStyle.TextDim,
            w: Width - 72f,
            h: 64f
        );
        // Added first, so the message holds index 0 and record n belongs to QuestLine n, 7 records
        // in all. Unlike the records from Line, this one gets neither Text nor Background.
        records.Add(none.SceneObject.Add(new QwestUIRecord()));
        for (int i = 1; i <= Lines; i++)
            records.Add(Line(column.Transform, i));
        // DefaultColor repeats the colour that Line gives a new row, so the two must change
        // together.
        panel.SceneObject.Add(
            new QwestPanelManager
            {
                Records = records,
                MarkColor = new Color(0.25f, 0.2f, 0.08f, 0.95f),
                DefaultColor = ScreenStyle.Control,
            }
        );
        UIText finished = ScreenKit.Text(
            card.Transform,
            "FinishedQuests",
            "",
            ScreenStyle.Small,
            ScreenStyle.SemiBold,
            ScreenStyle.Success,
            w: Width - 2f * ScreenStyle.Margin - 260f,
            h: 80f
        );
        finished.At(0f, 0f, ScreenStyle.Margin, ScreenStyle.Margin + 8f);
        panel.SceneObject.Add(new FinishedQuestsView { Text = finished });
        ScreenKit.CardButton(card.Transform, "QuestsBack", "BACK", back, ScreenKeys.Back);
        return panel;
    }

    private static QwestUIRecord Line(Transform column, int i)
    {
        UIImage back = ScreenKit.Panel(column, "QuestLine" + i, Width - 72f, 64f, ScreenStyle.Control);
        UIText text = ScreenKit.Text(
            back.Transform,
            "Text",
            "",
            ScreenStyle.Body,
            ScreenStyle.SemiBold,
            w: Width - 300f,
            h: 64f
        );
        text.Vertical = VerticalAlign.Middle;
        // A long text stays on one line and ends in an ellipsis. It spans 20 to 620 of the
        // 828-wide row, clear of CANCEL, which starts at 666 (828 - 12 - 150).
        text.Wrap = false;
        text.Overflow = TextOverflow.Ellipsis;
        text.At(0f, 0.5f, 20f, 0f);
        var record = back.SceneObject.Add(new QwestUIRecord { Text = text, Background = back });
        var follow = back.SceneObject.Add(new UIButton { TargetGraphic = back });
        follow.Clicked += record.RecordClick;
        UIButton cancel = ScreenKit.Button(
            back.Transform,
            "QuestCancel" + i,
            "CANCEL",
            record.CancelQwest,
            null,
            150f,
            44f,
            false,
            HorizontalAlign.Center
        );
        cancel.SceneObject.GetComponent<UIImage>()!.Color = new Color(0.35f, 0.12f, 0.12f, 0.9f);
        cancel.At(1f, 0.5f, -12f, 0f);
        // Left on, an unfilled row would show as an empty bar with a CANCEL button.
        back.SceneObject.SetActive(false);
        return record;
    }
}
