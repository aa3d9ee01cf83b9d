namespace Peekaboo.AssetGen.Sound;

/// <summary>A chord symbol such as "F", "Dm", "Bb" or "C7": a root pitch class and its intervals in semitones.</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    public static Chord Parse(string symbol)
    {
        ArgumentException.ThrowIfNullOrEmpty(symbol);
        int rootLength = symbol.Length > 1 && (symbol[1] == 'b' || symbol[1] == '#') ? 2 : 1;
        int root = ((Pitch.Midi(symbol[..rootLength] + "0") % 12) + 12) % 12;
        int[] intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"Unknown chord '{symbol}'"),
        };
        return new Chord(root, intervals);
    }

    /// <summary>The MIDI number of the root in the octave that starts at <paramref name="lowest"/>.</summary>
    public int RootFrom(int lowest) => lowest + ((((Root - lowest) % 12) + 12) % 12);

    /// <summary>The chord tones folded into the octave [lowest, lowest + 12), in rising order.</summary>
    public int[] CloseVoicing(int lowest) =>
        Intervals.Select(i => lowest + ((((Root + i - lowest) % 12) + 12) % 12)).Distinct().Order().ToArray();
}
