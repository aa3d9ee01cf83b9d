namespace Peekaboo.AssetGen.Sound;

/// <summary>Equal-tempered pitch: MIDI note numbers, note names ("A4", "Bb3", "F#5") and frequencies.</summary>
public static class Pitch
{
    public static double Frequency(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    /// <summary>The MIDI number of a note name such as "C4" (60), "A4" (69), "Bb3" or "F#5".</summary>
    public static int Midi(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int pitchClass = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' does not start with a note letter"),
        };
        int i = 1;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            pitchClass += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"'{name}' has no octave number");
        }
        return ((octave + 1) * 12) + pitchClass;
    }

    public static double Frequency(string name) => Frequency(Midi(name));
}
