namespace Content.Audio.Synth;

/// <summary>What a sound layer or oscillator makes: a pitched wave or a colour of noise.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    WhiteNoise,
    PinkNoise,
    BrownNoise,
}
