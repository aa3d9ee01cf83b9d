using System.Globalization;

namespace Peekaboo.AssetGen.Sound;

/// <summary>A note of a written line: start and length in beats from the top of the piece, and its MIDI pitch.</summary>
public readonly record struct ScoreNote(double Beat, double Beats, int Midi);

/// <summary>
/// Reads a melody written as text, bars separated by '|', notes as NAME:BEATS ("C5:2 A4:1 | D5:3"), rests
/// as "r:BEATS". Every bar must fill the metre exactly, so a slip of the pen cannot shift the music.
/// </summary>
public static class ScoreText
{
    public static List<ScoreNote> ParseMelody(string text, int beatsPerBar)
    {
        var notes = new List<ScoreNote>();
        string[] bars = text.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double beat = 0.0;
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                int colon = token.IndexOf(':');
                if (colon <= 0 || !double.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out double beats) || beats <= 0)
                {
                    throw new FormatException($"Bar {bar + 1}: '{token}' is not NAME:BEATS");
                }
                string name = token[..colon];
                if (name != "r")
                {
                    notes.Add(new ScoreNote((bar * beatsPerBar) + beat, beats, Pitch.Midi(name)));
                }
                beat += beats;
            }
            if (Math.Abs(beat - beatsPerBar) > 1e-9)
            {
                throw new FormatException($"Bar {bar + 1} holds {beat} beats instead of {beatsPerBar}");
            }
        }
        return notes;
    }

    /// <summary>The number of bars of a written line.</summary>
    public static int BarCount(string text) => text.Split('|').Length;

    /// <summary>One chord a bar: "F | Dm | Bb | C7".</summary>
    public static List<Chord> ParseChords(string text) =>
        text.Split('|', StringSplitOptions.TrimEntries).Select(Chord.Parse).ToList();
}
