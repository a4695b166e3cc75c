using Game.Population.Voice;

namespace Content.Population;

/// <summary>Short calls people make when they spot trouble, attack or run.</summary>
public static class Voices
{
    public static TalkingObject.Phrase[] For(PersonKind kind) => System.Array.Empty<TalkingObject.Phrase>();
}
