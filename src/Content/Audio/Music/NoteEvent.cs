namespace Content.Audio.Music;

/// <summary>
/// One note on the step grid of a bar: where it starts and how long it is held, in sixteenth steps, its pitch as a
/// MIDI-style note number (60 is middle C; drums ignore it) and its velocity 0..1.
/// </summary>
public readonly record struct NoteEvent(double Step, double Length, double Pitch, float Velocity);
