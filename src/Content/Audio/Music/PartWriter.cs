using System.Collections.Generic;

namespace Content.Audio.Music;

/// <summary>Writes the notes of one part for one bar, with steps counted from the bar's start.</summary>
public delegate void PartWriter(BarContext bar, List<NoteEvent> notes);
