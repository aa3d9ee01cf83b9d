namespace Peekaboo.AssetGen.Sound;

/// <summary>Small builders for the notes of the short effects: runs of evenly spaced notes and chords.</summary>
public static class Phrase
{
    /// <summary>Notes one after another, <paramref name="step"/> seconds apart, each held for <paramref name="gate"/>.</summary>
    public static IEnumerable<Note> Run(IInstrument voice, double start, double step, double gate, double velocity, params string[] names) =>
        names.Select((name, i) => new Note(start + (i * step), gate, Pitch.Frequency(name), velocity, voice));

    /// <summary>Notes struck together.</summary>
    public static IEnumerable<Note> Chord(IInstrument voice, double start, double gate, double velocity, params string[] names) =>
        Run(voice, start, 0.0, gate, velocity, names);
}
