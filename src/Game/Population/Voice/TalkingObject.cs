using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Population.Npc;

namespace Game.Population.Voice;

/// <summary>
/// A character's voice: a set of short lines per kind of moment, each said with a chance, and a pause afterwards
/// so that nobody talks over themselves.
/// </summary>
public sealed class TalkingObject : Component
{
    public enum PhraseType
    {
        Greeting = 0,
        Alarm = 1,
        RunOut = 2,
        Attack = 3,
    }

    /// <summary>The lines of one kind of moment.</summary>
    public sealed class Phrase
    {
        public PhraseType Type;
        public SoundClip?[] Clips = Array.Empty<SoundClip?>();

        /// <summary>From 0 to 1.</summary>
        public float ChanceToProc;
    }

    /// <summary>After a line that played, the pause lasts this many times its length.</summary>
    public const int SuccessfulPhraseCooldownCounter = 2;

    public Phrase[] Phrases = Array.Empty<Phrase>();

    private float nextAvaibleTalkTime;
    private SoundSource? audioSource;
    private BaseNPC? parentNPC;

    protected override void OnCreate() => audioSource = GetComponent<SoundSource>();

    /// <summary>Only a character strolling with its simple controller greets the player.</summary>
    public bool IsGreetingAvaible
    {
        get
        {
            parentNPC ??= GetComponentInParent<BaseNPC>();
            return parentNPC != null && parentNPC.CurrentControllerType == NPCControllerType.Simple;
        }
    }

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Time.Now < nextAvaibleTalkTime)
            return;
        Phrase? phrase = null;
        foreach (Phrase p in Phrases)
        {
            if (p.Type == type)
            {
                phrase = p;
                break;
            }
        }
        if (phrase == null || phrase.Clips.Length == 0)
            return;
        SoundClip? clip = phrase.Clips[RandomSource.Shared.Range(0, phrase.Clips.Length)];
        if (clip == null)
            return;
        float pause = clip.Length;
        if (RandomSource.Shared.Value() <= phrase.ChanceToProc)
        {
            audioSource?.PlayOnce(clip);
            pause *= SuccessfulPhraseCooldownCounter;
        }
        nextAvaibleTalkTime = Time.Now + pause;
    }
}
