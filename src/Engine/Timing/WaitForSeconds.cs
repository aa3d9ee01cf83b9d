namespace Peekaboo.Engine.Timing;

/// <summary>Yielded by a timed routine to wait this many scaled seconds.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
