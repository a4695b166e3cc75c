/*
 * Makes the camera stores' settings, embedded as resources in this assembly, readable as text
 * assets; CameraRig.Build calls Register before it creates any config component.
 */
using System.IO;
using System.Reflection;
using Engine.Scenes;

namespace Content.Controls;

/// <summary>The camera configuration files of data/Config, packaged as the text assets "Config/" + store class.</summary>
public static class CameraConfigFiles
{
    public static readonly string[] Stores =
    {
        "ThirdPersonConfig",
        "ThirdPersonConfigBIG",
        "CarConfig",
        "FlyConfig",
        "CollisionConfig",
        "DeadConfig",
    };

    public static void Register()
    {
        Assembly a = typeof(CameraConfigFiles).Assembly;
        foreach (string name in Stores)
        {
            string resource = "Config/" + name;
            // A name already registered is passed over, so a second rig build adds nothing twice.
            // A store without a resource is skipped too, so Read can open its stream unchecked.
            if (TextAssets.Contains(resource) || a.GetManifestResourceInfo(resource) == null)
                continue;
            TextAssets.Register(resource, () => Read(a, resource));
        }
    }

    private static string Read(Assembly a, string resource)
    {
        using Stream s = a.GetManifestResourceStream(resource)!;
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }
}
