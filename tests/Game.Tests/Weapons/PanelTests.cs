/*
 * Presses slot buttons on a weapon panel and checks which highlight mark is showing. Each button
 * carries its mark as a child, and the panel component sits on the parent row. The first mark
 * starts active, so the first press has to switch one mark off as well as another on.
 */
using Engine.Scenes;
using Game.Weapons.Panel;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class PanelTests : WeaponFixture
{
    [Fact]
    public void The_mark_moves_to_the_pressed_slot_and_stays_when_the_marked_one_is_pressed_again()
    {
        var row = new SceneObject("Slots");
        var marks = new SceneObject[3];
        var buttons = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            var b = new SceneObject("Slot" + i, row.Transform);
            marks[i] = new SceneObject("Mark", b.Transform);
            marks[i].SetActive(i == 0);
            buttons[i] = b.Transform;
        }
        Highlights h = row.Add(new Highlights());
        h.EnablingHighlight(buttons[2]);
        Assert.Equal(
            new[] { false, false, true },
            new[] { marks[0].ActiveSelf, marks[1].ActiveSelf, marks[2].ActiveSelf }
        );
        // A plain toggle would switch the mark off here; pressing the marked slot has to leave it
        // showing.
        h.EnablingHighlight(buttons[2]);
        Assert.Equal(
            new[] { false, false, true },
            new[] { marks[0].ActiveSelf, marks[1].ActiveSelf, marks[2].ActiveSelf }
        );
        Assert.Equal(2, h.prevActiveIndex);
    }
}
