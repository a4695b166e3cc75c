/*
 * Tests from where UIMarkManager measures the distance to a marked target: from the player's place
 * once a PlayerInteractionsManager exists, and from the camera until then.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.UI.Marks;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.UI;

public sealed class ScreenMarkTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void A_mark_measures_from_the_player_and_only_without_one_from_the_view()
    {
        var eye = new SceneObject("Eye");
        // The eye is 12 units from the goal and the origin only 2, so the two measuring points
        // cannot be confused. The range of 11 to 12 leaves up to a unit for where the view's
        // measurement begins.
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        SceneCamera camera = eye.Add(new SceneCamera());
        UIMarkManager marks = new SceneObject("Marks").Add(new UIMarkManager { m_Camera = camera });
        var goal = new SceneObject("Goal");
        goal.Transform.Position = new Vector3(0f, 0f, 2f);
        var mark = new MarkContainer(null) { Target = goal.Transform };
        Assert.InRange(marks.GetDistance(mark), 11f, 12f);

        // No hero on foot here: the access point reads the origin as his place.
        new SceneObject("Access").Add(new PlayerInteractionsManager());
        Assert.Equal(2f, marks.GetDistance(mark), 3);
    }
}
