namespace Peekaboo.Engine.Timing;

/// <summary>
/// The world's clock. The host advances it once per frame by the real frame step; game time and
/// frame time are scaled by <see cref="TimeScale"/>, so a scale of 0 freezes every animation and
/// every timed wait.
/// </summary>
public sealed class Time
{
    private float _timeScale = 1f;

    private double _gameTime;

    /// <summary>Scaled seconds since the world started.</summary>
    public float GameTime => (float)_gameTime;

    /// <summary>
    /// The same in double precision. A float clock stops resolving a 1/60 s step after about three
    /// days of running; timed waits count on this one, so a game left on for a week still works.
    /// </summary>
    public double PreciseGameTime => _gameTime;

    /// <summary>Unscaled seconds since the world started: they run on while time is frozen.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Frames the host aims for per second; the windowed host honours it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Number of frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float realStep)
    {
        if (realStep < 0 || float.IsNaN(realStep)) realStep = 0;
        FrameCount++;
        RealTime += realStep;
        DeltaTime = realStep * _timeScale;
        _gameTime += DeltaTime;
    }
}
