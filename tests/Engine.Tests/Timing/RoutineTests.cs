/*
 * Checks how component routines are started, resumed and ended by a headless host that is stepped
 * by hand. StartRoutine runs a body up to its first yield at once, and later steps resume it when
 * its wait is over. Waiter writes the frame number, and for waits the game time, into a log at
 * each point it reaches, so the tests read the order of events from that log.
 */
using System.Collections;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Engine.Tests.Timing;

public class RoutineTests
{
    private sealed class Waiter : Component
    {
        public List<string> Log { get; } = [];

        public IEnumerator WaitThenMark(float seconds)
        {
            Log.Add($"begin {World.Time.FrameCount}");
            yield return new WaitForSeconds(seconds);
            Log.Add($"after {World.Time.FrameCount} t={World.Time.GameTime:0.00}");
        }

        public IEnumerator EveryFrame()
        {
            while (true)
            {
                Log.Add($"frame {World.Time.FrameCount}");
                yield return null;
            }
        }

        public IEnumerator WaitFor(IAsyncOperation op)
        {
            yield return op;
            Log.Add($"done {World.Time.FrameCount}");
        }
    }

    /// <summary>
    /// An operation that the test itself completes, which fixes the frame in which the waiting
    /// routine can go on.
    /// </summary>
    private sealed class Flag : IAsyncOperation
    {
        public bool IsDone { get; set; }
    }

    [Fact]
    public void A_wait_counts_scaled_seconds_and_time_scale_zero_freezes_it()
    {
        var host = TestWorld.Create();
        host.FrameStep = 0.1f;
        var w = new Node(host.World, "w").AddComponent<Waiter>();
        w.StartRoutine(w.WaitThenMark(0.35f));
        Assert.Equal(["begin 0"], w.Log);

        host.Step(); host.Step();
        host.World.Time.TimeScale = 0;
        for (int i = 0; i < 50; i++) host.Step();
        Assert.Single(w.Log);

        host.World.Time.TimeScale = 1;
        host.Step();
        Assert.Single(w.Log);
        host.Step();
        // Two steps bring game time to 0.2, the 50 frozen frames add nothing, and the next two
        // reach 0.3 and 0.4. The wait of 0.35 thus ends in frame 2 + 50 + 2 = 54.
        Assert.Equal("after 54 t=0.40", w.Log[1]);
    }

    [Fact]
    public void A_routine_started_during_a_frame_does_not_resume_in_that_frame()
    {
        var host = TestWorld.Create();
        var w = new Node(host.World, "w").AddComponent<Waiter>();
        host.Step();
        w.StartRoutine(w.EveryFrame());
        host.Step();
        host.Step();
        // The entry for frame 1 comes from StartRoutine itself, after that frame's step; a second
        // resume in the same frame would log it twice.
        Assert.Equal(["frame 1", "frame 2", "frame 3"], w.Log);
    }

    [Fact]
    public void Routines_end_with_their_component_and_wait_for_async_operations()
    {
        var host = TestWorld.Create();
        var w = new Node(host.World, "w").AddComponent<Waiter>();
        var flag = new Flag();
        var waiting = w.StartRoutine(w.WaitFor(flag));
        var looping = w.StartRoutine(w.EveryFrame());
        host.Step();
        flag.IsDone = true;
        host.Step();
        Assert.Contains("done 2", w.Log);
        Assert.True(waiting.IsDone);

        w.Node.Destroy();
        host.Step();
        // Counted one step after the destruction, so the comparison covers a whole frame in which
        // the endless routine could have logged again.
        int count = w.Log.Count;
        host.Step();
        Assert.Equal(count, w.Log.Count);
        Assert.True(looping.IsDone);
        Assert.Equal(0, host.World.Routines.Count);
    }

    /// <summary>
    /// At 604800 s neighbouring float values are 0.0625 apart, so adding 1/60 to a float clock
    /// would not move it and the wait would not end. Twelve frames are 0.2 s, enough for a wait of
    /// 0.1 s, and the two entries are its begin and after lines.
    /// </summary>
    [Fact]
    public void Waits_still_end_after_a_week_of_running()
    {
        var host = TestWorld.Create();
        host.FrameStep = 1f / 60f;
        // A week of frames in one step of the clock, then ordinary frames.
        host.Step(7 * 24 * 3600f);
        var w = new Node(host.World, "w").AddComponent<Waiter>();
        w.StartRoutine(w.WaitThenMark(0.1f));
        for (int i = 0; i < 12; i++) host.Step();
        Assert.Equal(2, w.Log.Count);
    }
}
