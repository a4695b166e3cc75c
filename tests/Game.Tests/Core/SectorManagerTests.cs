/*
 * Checks how the sector grid numbers positions, lists neighbours and reports changes as the viewer
 * moves. The grid spans -500 to 500 on x and z in ten by ten sectors of 100 units, and an index is
 * the x cell plus ten times the z cell. The constructor places a tagged main camera as the viewer
 * before it adds the SectorManager. The last test then moves that camera frame by frame and
 * collects what the activate and deactivate listeners receive.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Xunit;

namespace Game.Tests.Core;

public sealed class SectorManagerTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly Transform _viewer;
    private readonly SectorManager _sectors;

    public SectorManagerTests()
    {
        var cam = new SceneObject("Main Camera") { Tag = SceneCamera.MainTag };
        cam.Add(new SceneCamera());
        _viewer = cam.Transform;
        // On both axes (40 + 500) / 100 falls in cell 5, so the viewer starts in sector 5 + 5 * 10
        // = 55.
        _viewer.Position = new Vector3(40f, 0f, 40f);
        _sectors = new SceneObject("Sectors").Add(new SectorManager());
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// The lower edge belongs to the grid and the upper edge does not. -500.1 must give -1, so it
    /// may not be rounded towards zero into the first cell. Height plays no part.
    /// </summary>
    [Theory]
    [InlineData(-500f, -500f, 0)]
    [InlineData(499.9f, 499.9f, 99)]
    [InlineData(500f, 0f, -1)]
    [InlineData(-500.1f, 0f, -1)]
    public void SectorIndicesCountFromTheMinimumCorner(float x, float z, int expected) =>
        Assert.Equal(expected, _sectors.GetSector(new Vector3(x, 123f, z)));

    [Fact]
    public void NeighboursComeColumnByColumnWithTheCentreLast()
    {
        // Sector 0 is a corner, so just three neighbours exist. Columns run along z, which is why
        // 10 comes before 1.
        Assert.Equal(new[] { 10, 1, 11, 0 }, _sectors.GetAroundSectors(0));
        Assert.Equal(new[] { 44, 54, 64, 45, 65, 46, 56, 66, 55 }, _sectors.GetAroundSectors(55));
        Assert.Empty(_sectors.GetAroundSectors(100));
        Assert.Empty(_sectors.GetAroundSectors(-1));
        int[] all = _sectors.GetAllActiveSectors();
        // The viewer's sector is listed twice: in the block and once more at the end.
        Assert.Equal(55, all[^1]);
        Assert.Contains(55, all[..^1]);
    }

    [Fact]
    public void CrossingFastAlongXAddsTheLookAheadBlock()
    {
        var activated = new List<int>();
        var deactivated = new List<int>();
        _sectors.AddOnActivateListener(s => activated.AddRange(s));
        _sectors.AddOnDeactivateListener(s => deactivated.AddRange(s));
        // Settle in sector 55 at rest.
        for (int i = 0; i < 110; i++)
            _rt.Frame(0.02f);
        Assert.Equal(55, _sectors.ViewerSector);
        activated.Clear();
        deactivated.Clear();
        // Then run along +x at 20 units a second into sector 56.
        for (int i = 0; i < 200 && _sectors.ViewerSector != 56; i++)
        {
            _viewer.Position += new Vector3(20f * 0.02f, 0f, 0f);
            _rt.Frame(0.02f);
        }
        Assert.Equal(56, _sectors.ViewerSector);
        // 47, 57 and 67 are the ordinary new neighbours of 56; 48, 58 and 68 are one column
        // further, added because of the speed.
        Assert.Equal(new[] { 47, 57, 67, 48, 58, 68 }, activated);
        Assert.Equal(new[] { 44, 54, 64 }, deactivated);
        Assert.True(_sectors.IsInActiveSector(new Vector3(260f, 0f, 40f)));
    }
}
