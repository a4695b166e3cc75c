using Engine.Audio;
using Engine.Scenes;

namespace Content.Audio;

/// <summary>The sound objects the pools hand out: one-shots in the world and looping ambient beds.</summary>
public static class SoundTemplates
{
    /// <summary>A one-shot heard round a street corner.</summary>
    public static readonly Template PointSound = Templates.Register(
        new Template(
            "PointSound",
            o =>
                o.Add(
                    new SoundSource
                    {
                        SpatialBlend = 1f,
                        NearDistance = 4f,
                        FarDistance = 90f,
                    }
                )
        )
    );

    /// <summary>Shots and blows: near and sharp, carrying further.</summary>
    public static readonly Template PointSound3D = Templates.Register(
        new Template(
            "PointSound3D",
            o =>
                o.Add(
                    new SoundSource
                    {
                        SpatialBlend = 1f,
                        NearDistance = 2f,
                        FarDistance = 140f,
                    }
                )
        )
    );

    /// <summary>A looping bed; its zone sets how far it carries.</summary>
    public static readonly Template AmbientPoint = Templates.Register(
        new Template(
            "AmbientPoint",
            o =>
                o.Add(
                    new SoundSource
                    {
                        SpatialBlend = 1f,
                        Loop = true,
                        NearDistance = 8f,
                        FarDistance = 60f,
                    }
                )
        )
    );
}
