namespace Peekaboo.AssetGen.Sound;

/// <summary>
/// The struck and plucked instruments of the game, as mode tables. The ratios of the bars and bells
/// follow their physical partials; amplitudes and decays are tuned by ear to stay soft and warm.
/// </summary>
public static class Timbres
{
    /// <summary>A warm tuned bell: consonant low partials, slightly stretched upper ones, a soft hum below.</summary>
    public static ModalVoice Bell { get; } = new(
        [
            new Mode(0.5, 0.12, 1.4),
            new Mode(1.0, 1.0, 1.0),
            new Mode(2.0, 0.35, 0.6),
            new Mode(2.99, 0.18, 0.35),
            new Mode(4.16, 0.10, 0.2),
            new Mode(5.43, 0.05, 0.12),
        ],
        attack: 0.003,
        release: 0.15);

    /// <summary>A glockenspiel bar: free-bar partials 1, 2.76, 5.40, 8.93, the high ones fading fast.</summary>
    public static ModalVoice Glockenspiel { get; } = new(
        [
            new Mode(1.0, 1.0, 0.55),
            new Mode(2.76, 0.30, 0.16),
            new Mode(5.40, 0.12, 0.07),
            new Mode(8.93, 0.05, 0.035),
        ],
        attack: 0.002,
        release: 0.12);

    /// <summary>A marimba bar: tuned partials 1, 3.9, 9.2 over a resonated fundamental.</summary>
    public static ModalVoice Marimba { get; } = new(
        [
            new Mode(1.0, 1.0, 0.38),
            new Mode(3.93, 0.28, 0.06),
            new Mode(9.2, 0.07, 0.02),
        ],
        attack: 0.002,
        release: 0.1);

    /// <summary>A music-box tine: a long fundamental, a touch of octave and the tine's bright 5.9 partial.</summary>
    public static ModalVoice MusicBox { get; } = new(
        [
            new Mode(1.0, 1.0, 0.9),
            new Mode(2.0, 0.10, 0.45),
            new Mode(5.93, 0.10, 0.08),
            new Mode(12.1, 0.025, 0.03),
        ],
        attack: 0.002,
        release: 0.5);

    /// <summary>A round, soft bass: fundamental with a little second and third harmonic, no hard attack.</summary>
    public static ModalVoice SoftBass { get; } = new(
        [
            new Mode(1.0, 1.0, 1.4),
            new Mode(2.0, 0.22, 0.6),
            new Mode(3.0, 0.05, 0.3),
        ],
        attack: 0.025,
        release: 0.3);

    /// <summary>A small wooden block: two short modes of a wooden bar and a body mode below.</summary>
    public static ModalVoice WoodTick { get; } = new(
        [
            new Mode(0.42, 0.45, 0.020),
            new Mode(1.0, 1.0, 0.012),
            new Mode(2.71, 0.22, 0.005),
        ],
        attack: 0.0015,
        release: 0.02);

    /// <summary>A small triangle: near-harmonic, long ringing partials.</summary>
    public static ModalVoice Triangle { get; } = new(
        [
            new Mode(1.0, 0.6, 0.5),
            new Mode(2.02, 0.45, 0.42),
            new Mode(3.01, 0.35, 0.36),
            new Mode(4.05, 0.25, 0.3),
            new Mode(5.1, 0.15, 0.24),
        ],
        attack: 0.002,
        release: 0.15);

    /// <summary>A soft floor tom: a low membrane with two quickly fading overtones.</summary>
    public static ModalVoice SoftTom { get; } = new(
        [
            new Mode(1.0, 1.0, 0.18),
            new Mode(1.59, 0.35, 0.09),
            new Mode(2.14, 0.15, 0.05),
        ],
        attack: 0.004,
        release: 0.1);

    /// <summary>A vibraphone bar: a long, pure fundamental, the bar's fourth and tenth partials fading fast, a soft mallet.</summary>
    public static ModalVoice Vibraphone { get; } = new(
        [
            new Mode(1.0, 1.0, 1.5),
            new Mode(4.0, 0.22, 0.35),
            new Mode(10.0, 0.05, 0.08),
        ],
        attack: 0.004,
        release: 0.4);

    /// <summary>A celesta: a small struck plate in a wooden box, harmonic, bright at first and soon mellow.</summary>
    public static ModalVoice Celesta { get; } = new(
        [
            new Mode(1.0, 1.0, 1.1),
            new Mode(2.0, 0.35, 0.45),
            new Mode(3.0, 0.12, 0.2),
            new Mode(4.1, 0.06, 0.1),
        ],
        attack: 0.003,
        release: 0.35);
}
