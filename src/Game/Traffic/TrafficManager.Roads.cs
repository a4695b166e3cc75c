using System.Threading.Tasks;
using Engine.Navigation;
using Engine.Scenes;

namespace Game.Traffic;

// The drivable surface of the road map, made on a worker once the map is read.
public sealed partial class TrafficManager
{
    private Task<NavSurface>? roadSurfaceMaking;
    private NavSurface? roadSurface;

    /// <summary>Where police cars plan their chase; none until the worker has made it, or without a road map.</summary>
    public NavSurface? RoadNavSurface
    {
        get
        {
            if (roadSurface == null && roadSurfaceMaking is { } making && BackgroundWork.IsDone(making))
            {
                roadSurfaceMaking = null;
                if (making.IsCompletedSuccessfully)
                    roadSurface = making.Result;
                else
                    Log.Exception(making.Exception!, "making the road surface");
            }
            return roadSurface;
        }
    }

    private void MakeRoadSurface()
    {
        RoadPoint[] points = LoadedPoints;
        float lane = RoadLineSize;
        if (points.Length > 0)
            roadSurfaceMaking = Task.Run(() =>
                NavSurface.Bake(RoadSurface.Geometry(points, lane), RoadSurface.Settings)
            );
    }
}
