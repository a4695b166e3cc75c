namespace Content.Audio.Synth;

/// <summary>Which output of the state-variable filter is heard.</summary>
public enum FilterMode
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
