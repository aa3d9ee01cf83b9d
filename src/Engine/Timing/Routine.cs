using System.Collections;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Timing;

/// <summary>A running timed routine: an iterator owned by a component.</summary>
public sealed class Routine : IAsyncOperation
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public Component Owner { get; }
    internal IEnumerator Body { get; }

    /// <summary>True once the iterator ended or the routine was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal double WakeTime { get; set; }
    internal IAsyncOperation? WaitingFor { get; set; }

    /// <summary>Frame on which it last ran; a routine never runs twice in one frame.</summary>
    internal long LastRunFrame { get; set; }
}
