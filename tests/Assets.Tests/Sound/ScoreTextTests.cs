/*
 * Pins the text notation for scores: note names become MIDI numbers and frequencies, melody
 * strings become notes at absolute beats, and chord symbols become voicings. The tests share no
 * state.
 */
using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

public class ScoreTextTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("Bb3", 58)]
    [InlineData("F#5", 78)]
    [InlineData("C-1", 0)]
    public void Note_names_map_to_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Midi(name));

    [Fact]
    public void A4_is_440_hz_and_an_octave_doubles() =>
        Assert.Equal((440.0, 880.0), (Pitch.Frequency("A4"), Pitch.Frequency("A5")));

    [Fact]
    public void Melody_notes_get_absolute_beats_and_rests_keep_time()
    {
        // Bars hold 3 beats here. The rest takes beat 3 and yields no note, so D5 starts at 4 and
        // E5 at 4.5.
        List<ScoreNote> notes = ScoreText.ParseMelody("C5:2 A4:1 | r:1 D5:0.5 E5:1.5", 3);

        Assert.Equal(
            [new ScoreNote(0, 2, 72), new ScoreNote(2, 1, 69), new ScoreNote(4, 0.5, 74), new ScoreNote(4.5, 1.5, 76)],
            notes);
    }

    /// <summary>
    /// Each row breaks one rule: a short bar, a long bar, a missing length, a zero length in a bar
    /// that still adds up to 3, and an unknown note letter.
    /// </summary>
    [Theory]
    [InlineData("C5:2 | A4:3")]
    [InlineData("C5:2 A4:2")]
    [InlineData("C5 A4:1 G4:1")]
    [InlineData("C5:0 A4:3")]
    [InlineData("H5:3")]
    public void Melody_with_a_wrong_bar_or_token_is_refused(string text) =>
        Assert.Throws<FormatException>(() => ScoreText.ParseMelody(text, 3));

    [Theory]
    [InlineData("F", 57, new[] { 57, 60, 65 })]
    [InlineData("Dm", 57, new[] { 57, 62, 65 })]
    [InlineData("Bb", 57, new[] { 58, 62, 65 })]
    [InlineData("C7", 57, new[] { 58, 60, 64, 67 })]
    [InlineData("F#m", 60, new[] { 61, 66, 69 })]
    public void Chords_are_voiced_in_one_octave(string symbol, int lowest, int[] expected) =>
        Assert.Equal(expected, Chord.Parse(symbol).CloseVoicing(lowest));

    /// <summary>
    /// The floor itself counts: A from 45 stays at 45, while C from 38 has to climb to 48.
    /// </summary>
    [Theory]
    [InlineData("F", 38, 41)]
    [InlineData("C", 38, 48)]
    [InlineData("Bb", 45, 46)]
    [InlineData("A", 45, 45)]
    public void Chord_root_is_placed_in_the_octave_above_a_floor(string symbol, int lowest, int expected) =>
        Assert.Equal(expected, Chord.Parse(symbol).RootFrom(lowest));
}
