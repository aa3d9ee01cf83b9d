using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

public class SoundSetTests(GeneratedSounds sounds) : IClassFixture<GeneratedSounds>
{
    public static TheoryData<string> EffectNames => new(GeneratedSounds.EffectFiles);

    /// <summary>The pair chime starts this long after the press that finds the last pair, which also starts the fanfare.</summary>
    private const double ChimeAfterLastPress = 0.9;

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effect_is_short_quiet_enough_and_free_of_clicks_and_dc(string name)
    {
        WavClip clip = WavClip.Read(sounds.Effects[name]);

        Assert.Equal((44100, 1, 16), (clip.SampleRate, clip.Channels, clip.BitsPerSample));
        if (name == "finish") Assert.InRange(clip.Seconds, 3.0, 4.0);
        else Assert.InRange(clip.Seconds, 0.05, 1.5);
        // The card turn is set by its loudness (below), so its peak lies lower.
        if (name == "scena") Assert.InRange(clip.PeakDbfs, -14.0, -3.0);
        else Assert.InRange(clip.PeakDbfs, -4.0, -1.0);
        Assert.InRange(clip.Mean, -0.001, 0.001);
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 1);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 1);
    }

    /// <summary>
    /// Heard loudness (the loudest 50 ms): the card turn, on every press, lies 6 to 8 dB below every
    /// chime; the fanfare at least 2 dB above every chime.
    /// </summary>
    [Fact]
    public void The_card_turn_stays_below_the_chimes_and_the_fanfare_above_them()
    {
        double turn = LoudestDbfs(Clip("scena"), 0, double.MaxValue);
        double fanfare = LoudestDbfs(Clip("finish"), 0, double.MaxValue);
        foreach (string chime in (string[])["dot1", "dot2", "dot3", "dot4"])
        {
            double level = LoudestDbfs(Clip(chime), 0, double.MaxValue);
            Assert.InRange(level - turn, 6.0, 8.0);
            Assert.True(fanfare - level >= 2.0, $"the fanfare ({fanfare:F1} dBFS) is not 2 dB above {chime} ({level:F1} dBFS)");
        }
    }

    /// <summary>
    /// The last pair's chime starts during the fanfare and ends before it; while it rings its bright
    /// start, the fanfare holds back (6 dB or more below the chime), so the two are heard as one piece.
    /// </summary>
    [Fact]
    public void The_last_pairs_chime_sits_inside_the_fanfare()
    {
        WavClip fanfare = Clip("finish");
        foreach (string chime in (string[])["dot1", "dot2", "dot3", "dot4"])
        {
            WavClip clip = Clip(chime);
            Assert.True(ChimeAfterLastPress + clip.Seconds <= fanfare.Seconds, $"{chime} outlasts the fanfare");
            double under = LoudestDbfs(fanfare, ChimeAfterLastPress, ChimeAfterLastPress + 0.5);
            double level = LoudestDbfs(clip, 0, 0.5);
            Assert.True(level - under >= 6.0, $"under {chime} ({level:F1} dBFS) the fanfare plays at {under:F1} dBFS");
        }
    }

    private WavClip Clip(string name) => WavClip.Read(sounds.Effects[name]);

    /// <summary>The RMS level in dBFS of the loudest 50 ms window that lies between <paramref name="from"/> and <paramref name="to"/> seconds.</summary>
    private static double LoudestDbfs(WavClip clip, double from, double to)
    {
        const int window = 2205;
        short[] x = clip.Samples;
        int first = (int)(from * clip.SampleRate), last = (int)Math.Min(x.Length, to * clip.SampleRate);
        double sum = 0, loudest = 0;
        for (int i = first; i < last; i++)
        {
            sum += (double)x[i] * x[i];
            if (i - first >= window) sum -= (double)x[i - window] * x[i - window];
            if (i - first >= window - 1) loudest = Math.Max(loudest, sum);
        }
        return 10 * Math.Log10(loudest / window / (32768.0 * 32768.0));
    }

    [Fact]
    public void The_four_pair_chimes_are_all_different()
    {
        byte[][] chimes = [.. Enumerable.Range(1, 4).Select(i => sounds.Effects[$"dot{i}"])];

        Assert.Equal(4, chimes.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Music_is_a_long_quiet_mono_track_that_fits_the_bundle(string edition)
    {
        WavClip music = sounds.Music(edition);

        Assert.Equal((44100, 1, 16), (music.SampleRate, music.Channels, music.BitsPerSample));
        Assert.True(music.Seconds >= 60.0, $"{music.Seconds} s");
        Assert.InRange(sounds.MusicBytes(edition).Length, 1, 6_000_000);
        Assert.InRange(music.PeakDbfs, -9.0, -5.0);
        Assert.InRange(music.Mean, -0.001, 0.001);
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Music_flows_across_its_loop_point_like_anywhere_else(string edition)
    {
        short[] x = sounds.Music(edition).Samples;
        int n = x.Length;
        int[] steps = [.. Enumerable.Range(0, n - 1).Select(i => Math.Abs(x[i + 1] - x[i])).Order()];
        int[] bends = [.. Enumerable.Range(0, n - 2).Select(i => Math.Abs(x[i + 2] - (2 * x[i + 1]) + x[i])).Order()];
        int p99Step = steps[(int)(0.99 * steps.Length)];
        int p99Bend = bends[(int)(0.99 * bends.Length)];

        // The value and the slope must both carry on across the seam from sample N-1 to sample 0.
        Assert.InRange(Math.Abs(x[0] - x[n - 1]), 0, p99Step);
        Assert.InRange(Math.Abs(x[0] - (2 * x[n - 1]) + x[n - 2]), 0, p99Bend);
        Assert.InRange(Math.Abs(x[1] - (2 * x[0]) + x[n - 1]), 0, p99Bend);
    }

    /// <summary>
    /// A loop that closes (thins out, lets its chord go) before it starts again is heard to stop every
    /// time round: the second before the loop point and the second after it must be about as loud
    /// as the piece's usual second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void Music_keeps_its_level_across_its_loop_point(string edition)
    {
        short[] x = sounds.Music(edition).Samples;
        int n = x.Length, second = 44100;
        double Rms(int start)
        {
            double sum = 0;
            for (int i = start; i < start + second; i++) sum += (double)x[((i % n) + n) % n] * x[((i % n) + n) % n];
            return Math.Sqrt(sum / second);
        }
        double[] levels = [.. Enumerable.Range(0, (2 * n / second) - 2).Select(k => Rms(k * second / 2)).Order()];
        double usual = levels[levels.Length / 2];
        double before = 20 * Math.Log10(Rms(n - second) / usual), after = 20 * Math.Log10(Rms(0) / usual);

        Assert.True(before > -3 && after > -3, $"{edition}: the second before the loop point is {before:F1} dB and the one after it {after:F1} dB against the piece's median second");
    }

    [Fact]
    public void Every_edition_has_a_piece_of_its_own_in_its_own_key()
    {
        var scores = Music.Scores;
        Assert.Equal(["oskeri", "taxolin", "vessa", "zimbal"], scores.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(4, scores.Values.Select(s => ScoreText.ParseChords(s.Chords)[0].Root).Distinct().Count());
        Assert.Equal(4, scores.Values.Select(s => s.Melody).Distinct().Count());
        foreach (var (edition, score) in scores)
        {
            double seconds = (double)LoopingPiece.LoopSamples(score) / 44100;
            Assert.True(seconds >= 60, $"{edition}: {seconds:F1} s");
        }
    }

    [Theory]
    [MemberData(nameof(Committed.EditionData), MemberType = typeof(Committed))]
    public void The_committed_music_is_what_the_generator_writes(string edition)
    {
        byte[] committed = Committed.BundleEntry(edition, "music", SoundSet.MusicEntry);

        Assert.True(committed.AsSpan().SequenceEqual(sounds.MusicBytes(edition)), edition + ": the committed music differs from a fresh render; run tools/AssetGen");
    }

    [Fact]
    public void Generation_is_deterministic_and_the_committed_effects_are_its_output()
    {
        foreach (var (file, wav) in SoundSet.EffectFiles())
        {
            Assert.Equal(sounds.Effects[Path.GetFileNameWithoutExtension(file)], wav);
            Assert.Equal(File.ReadAllBytes(Committed.Shared(Path.Combine("sound.pak", file))), wav);
        }
    }
}
