using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.UI.Map;

namespace Game.DevTools.Editor;

/// <summary>
/// Photographs the map's world space from straight above and gives the picture to the mini-map. The photograph is
/// written as a PNG under the data folder, and the mini-map keeps its old picture unless a new one was written.
/// </summary>
public sealed class SnapShotForMiniMap : Component
{
    public const string CameraName = "SnapshotCamera";

    public int ResWidth = 1024;
    public int ResHeight = 1024;
    public string TakeSnapShot = "";
    public static int msaa = 1;
    public static string folderPath = "/Prefabs/Managers/MiniMap/Resources/";

    // The pictures written in this run, by file path: what a later load of that name finds.
    private static readonly Dictionary<string, Texture2D> Written = new();

    /// <summary>
    /// Places a snapshot camera over the map's world space, photographs it at the given size, gives the picture to
    /// the mini-map and removes the camera again. Returns the picture's path, empty when none was written.
    /// </summary>
    public static string CreateNewMinimapSnapshot(Vector2 size)
    {
        WorldSpaceForMiniMap world =
            SceneObject.FindComponent<WorldSpaceForMiniMap>()
            ?? throw new InvalidOperationException("Not find world space!");
        var holder = new SceneObject(CameraName, world.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, PhotoHeight, 0f);
        holder.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        SceneCamera camera = holder.Add(
            new SceneCamera
            {
                Orthographic = true,
                OrthographicSize = world.Size.X * 0.5f,
                FarClip = PhotoHeight * 2f,
            }
        );
        camera.Enabled = false;
        SnapShotForMiniMap shot = holder.Add(
            new SnapShotForMiniMap { ResWidth = (int)size.X, ResHeight = (int)size.Y }
        );
        string name = shot.TakeSnapshot();
        MiniMap? map = MiniMap.Instance;
        Texture2D? picture = Load(name);
        // An empty or unknown name must not leave the map without a picture.
        if (map != null && picture != null)
            UseOnMap(map, picture);
        SceneObject.DestroyNow(holder);
        return picture != null ? name : "";
    }

    /// <summary>Takes the photograph at this camera; returns the written file's path, empty when it failed.</summary>
    public string TakeSnapshot()
    {
        SceneCamera? camera = SceneObject.GetComponent<SceneCamera>();
        if (camera == null || ResWidth <= 0 || ResHeight <= 0)
            return "";
        float halfWidth = camera.OrthographicSize;
        float halfDepth = halfWidth * ResHeight / ResWidth;
        Texture2D picture = AerialPhoto.Take(Transform.Position, halfWidth, halfDepth, ResWidth, ResHeight);
        string path = SnapshotName(ResWidth, ResHeight, out _);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            PngEncoder.Save(picture, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Could not write the map snapshot " + path + ": " + e.Message);
            return "";
        }
        Written[path] = picture;
        Log.Info("Map snapshot saved to " + path);
        return path;
    }

    /// <summary>The file path for a photograph of that size taken now, and its name alone.</summary>
    public static string SnapshotName(int width, int height, out string name)
    {
        name = string.Format(
            CultureInfo.InvariantCulture,
            "MapSnapshot_{0}_{1}x{2}_{3}",
            SceneFlow.ActiveScene.Name.Replace('/', '-'),
            width,
            height,
            DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture)
        );
        return GetFullFolderPath() + name + ".png";
    }

    public static string GetFullFolderPath() => Application.DataPath + folderPath;

    /// <summary>A picture written under that name, or none.</summary>
    public static Texture2D? Load(string name) =>
        !string.IsNullOrEmpty(name) && File.Exists(name) && Written.TryGetValue(name, out Texture2D? t) ? t : null;

    private const float PhotoHeight = 400f;
    private const string PlaneName = "MapPlane";

    // The map draws its picture on a plane of its own: the plane is given the new picture too.
    private static void UseOnMap(MiniMap map, Texture2D picture)
    {
        map.MapTexture = picture;
        Transform? plane = map.Transform.Parent?.Find(PlaneName) ?? SceneObject.Find(PlaneName)?.Transform;
        Material? m = plane?.SceneObject.GetComponent<MeshRenderer>()?.Material;
        if (m != null)
            m.Texture = picture;
    }
}
