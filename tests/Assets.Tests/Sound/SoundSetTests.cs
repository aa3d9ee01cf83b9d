using Peekaboo.AssetGen.Sound;

namespace Peekaboo.Assets.Tests.Sound;

public class SoundSetTests(GeneratedSounds sounds) : IClassFixture<GeneratedSounds>
{
    public static TheoryData<string> EffectNames => new(GeneratedSounds.EffectFiles);

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effect_is_short_quiet_enough_and_free_of_clicks_and_dc(string name)
    {
        WavClip clip = WavClip.Read(sounds.Effects[name]);

        Assert.Equal((44100, 1, 16), (clip.SampleRate, clip.Channels, clip.BitsPerSample));
        Assert.InRange(clip.Seconds, 0.05, 1.5);
        Assert.InRange(clip.PeakDbfs, -4.0, -1.0);
        Assert.InRange(clip.Mean, -0.001, 0.001);
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 1);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 1);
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
