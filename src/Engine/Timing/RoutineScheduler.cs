using System.Collections;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Engine.Timing;

/// <summary>
/// Runs the timed routines of one world. A routine runs at once when started, up to its first
/// yield; afterwards it resumes only in the routine phase of a frame, and only when it was already
/// waiting before that phase began and its wait is over. Waits count scaled game time.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly Time _time;
    private readonly World _world;
    private bool _anyDone;

    internal RoutineScheduler(Time time, World world)
    {
        _time = time;
        _world = world;
    }

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var r = new Routine(owner, body) { LastRunFrame = _time.FrameCount };
        if (owner.IsDestroyed)
        {
            r.IsDone = true;
            return r;
        }
        _routines.Add(r);
        Step(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].Owner == owner && !_routines[i].IsDone)
            {
                _routines[i].IsDone = true;
                _anyDone = true;
            }
        }
    }

    /// <summary>The routine phase of a frame.</summary>
    internal void Run()
    {
        int count = _routines.Count;
        long frame = _time.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone || r.LastRunFrame == frame) continue;
            if (r.Owner.IsDestroyed) { Finish(r); continue; }
            if (!Ready(r)) continue;
            r.LastRunFrame = frame;
            Step(r);
        }
        if (_anyDone)
        {
            _routines.RemoveAll(static r => r.IsDone);
            _anyDone = false;
        }
    }

    /// <summary>
    /// The earliest game time at which a waiting routine is due: negative infinity when one
    /// resumes on the next frame or waits for an operation (which may end at any moment),
    /// positive infinity when none waits. A host that sleeps between frames wakes by then.
    /// </summary>
    internal double NextWake
    {
        get
        {
            double earliest = double.PositiveInfinity;
            foreach (var r in _routines)
            {
                if (r.IsDone || r.Owner.IsDestroyed) continue;
                if (r.WaitingFor is not null) return double.NegativeInfinity;
                earliest = Math.Min(earliest, r.WakeTime);
            }
            return earliest;
        }
    }

    private bool Ready(Routine r)
    {
        if (r.WaitingFor is { } op) return op.IsDone;
        return _time.PreciseGameTime >= r.WakeTime;
    }

    private void Step(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e) when (e is not CallbackException)
        {
            Finish(r);
            _world.ReportException(e);
            return;
        }
        if (!more) { Finish(r); return; }
        r.WaitingFor = null;
        r.WakeTime = 0;
        switch (r.Body.Current)
        {
            case WaitForSeconds w:
                r.WakeTime = _time.PreciseGameTime + w.Seconds;
                break;
            case IAsyncOperation op:
                r.WaitingFor = op;
                break;
            default:
                // null or anything else: the next frame.
                r.WakeTime = double.NegativeInfinity;
                break;
        }
    }

    private void Finish(Routine r)
    {
        r.IsDone = true;
        _anyDone = true;
    }
}
