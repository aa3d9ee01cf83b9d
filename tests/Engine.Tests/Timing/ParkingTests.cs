/*
 * Runs a headless world on a made-up clock to check when the engine's loop may park, that is, wait
 * longer than one frame between steps. Still makes a fresh world, a Parking and a Loop joined to
 * both; most tests let the loop run past the quiet time, bring in news, a routine or a poll
 * interval, and run on. After every step Loop asks the Parking for the next wake and moves its
 * clock there, so no real waiting is needed and the frame counts follow from arithmetic.
 */
using System.Collections;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Input;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Engine.Tests.Timing;

public class ParkingTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// Supplies one routine for each kind of wait. The two timed ones log PreciseGameTime on
    /// resuming, so a test can measure lateness in game seconds.
    /// </summary>
    private sealed class Timed : Component
    {
        public List<double> Fired { get; } = [];

        public IEnumerator After(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Fired.Add(World.Time.PreciseGameTime);
        }

        /// <summary>
        /// Asks for a new wait only after the last one has ended, so the gaps between entries in
        /// Fired show whether parking stretches the rhythm.
        /// </summary>
        public IEnumerator Every(float seconds)
        {
            while (true)
            {
                yield return new WaitForSeconds(seconds);
                Fired.Add(World.Time.PreciseGameTime);
            }
        }

        public static IEnumerator EveryFrame()
        {
            while (true) yield return null;
        }

        public static IEnumerator Until(IAsyncOperation op)
        {
            yield return op;
        }
    }

    /// <summary>
    /// An operation that does not finish, so a routine waiting for it has no due time that a parked
    /// loop could sleep towards.
    /// </summary>
    private sealed class Never : IAsyncOperation
    {
        public bool IsDone => false;
    }

    /// <summary>
    /// A window loop on a made-up clock: every frame begins at <see cref="Clock"/>, is stepped by
    /// the time since the last frame began, and then waits as the parking says (one frame when
    /// it does not park). <see cref="Frames"/> counts the frames run.
    /// </summary>
    private sealed class Loop(HeadlessHost host, Parking parking)
    {
        public double Clock { get; private set; }
        public int Frames { get; private set; }
        public bool Shown { get; set; }
        public TimeSpan? PollEvery { get; set; }
        public double LastStart { get; private set; }

        /// <summary>
        /// Runs the frames that begin before end; one that falls exactly on end is left for the
        /// next call. Afterwards Clock is the start of the coming frame and may lie past end by a
        /// whole parked wait, while LastStart is the start of the frame just run. The first frame
        /// of a new loop is a step of 0 s.
        /// </summary>
        public void RunUntil(double end)
        {
            while (Clock < end)
            {
                host.Step((float)(Clock - LastStart));
                LastStart = Clock;
                Frames++;
                double? wake = parking.WakeBy(host.World, Clock, Clock, Shown, PollEvery);
                // A wake that is missing or nearer than one frame becomes one frame, so the clock
                // moves on at each turn and the loop ends. From 2.0 a wake at 2.25 is taken as it
                // is, while one at 2.005 becomes about 2.017.
                Clock = wake is double w && w > Clock + Frame ? w : Clock + Frame;
            }
        }
    }

    private static (HeadlessHost Host, Parking Parking, Loop Loop) Still(TimeSpan? quiet = null)
    {
        var host = TestWorld.Create();
        var parking = new Parking { QuietBeforeParking = quiet ?? TimeSpan.FromSeconds(1) };
        return (host, parking, new Loop(host, parking));
    }

    [Fact]
    public void A_still_world_parks_only_after_the_quiet_time_and_then_ticks_at_the_longest_wait()
    {
        var (host, parking, loop) = Still();
        loop.RunUntil(0.9);
        Assert.False(parking.IsParked);
        // Frames begin at 0, 1/60, 2/60 and so on, which makes 54 before 0.9 s; one either way
        // allows for rounding of the summed clock.
        Assert.InRange(loop.Frames, 53, 55);

        loop.RunUntil(11);
        Assert.True(parking.IsParked);
        // 1 s at 60 frames a second, then 10 s at four.
        Assert.InRange(loop.Frames, 60 + 39, 60 + 42);
        // The long steps are counted whole: game time keeps up with the clock.
        Assert.Equal(loop.LastStart, host.World.Time.PreciseGameTime, 4);
    }

    [Theory]
    [InlineData(0.3f, 1f)]
    [InlineData(2.05f, 1f)]
    [InlineData(3.333f, 1f)]
    [InlineData(2.05f, 0.5f)]
    [InlineData(1.7f, 2f)]
    public void A_routine_due_while_parked_runs_on_the_first_frame_after_its_time(float seconds, float timeScale)
    {
        var (host, parking, loop) = Still();
        loop.RunUntil(1.5);
        Assert.True(parking.IsParked);
        host.World.Time.TimeScale = timeScale;
        var timed = new Node(host.World, "t").AddComponent<Timed>();
        // The wait counts from the game time of the last step, which is the time the routine sees
        // when it starts, not from the loop's Clock.
        double start = host.World.Time.PreciseGameTime;
        timed.StartRoutine(timed.After(seconds));
        // Making the node is news: the loop runs at the full rate again for the quiet time.
        loop.RunUntil(1.5 + 1.2 + seconds / timeScale + 0.5);

        double late = Assert.Single(timed.Fired) - (start + seconds);
        // Lateness is in game seconds, so the real allowance of 1.5 ms is multiplied by the time
        // scale. A wait that ends within about the quiet time meets a loop still at the full rate
        // and may be up to a frame late: 1.7 s at scale 2 is 0.85 real seconds, which adds 2/60.
        Assert.InRange(late, 0, 0.0015 * timeScale + (seconds / timeScale < 1.1 ? Frame * timeScale : 0));
    }

    [Fact]
    public void A_repeating_routine_keeps_its_rhythm_while_parked_and_costs_few_frames()
    {
        var (host, parking, loop) = Still();
        var timed = new Node(host.World, "t").AddComponent<Timed>();
        timed.StartRoutine(timed.Every(2f));
        loop.RunUntil(20.5);

        Assert.True(parking.IsParked);
        // The first wait starts at 0, so the routine resumes near 2, 4 and so on up to 20 s, ten
        // times before 20.5.
        Assert.Equal(10, timed.Fired.Count);
        for (int i = 1; i < 10; i++) Assert.InRange(timed.Fired[i] - timed.Fired[i - 1], 2 - 0.002, 2 + 0.002);
        // The 19.5 s after the quiet second need about 78 frames at four a second; the rest of the
        // range leaves room for wakes that meet the routine's due times.
        Assert.InRange(loop.Frames, 60 + 19 * 4, 60 + 20 * 4 + 10);
    }

    /// <summary>
    /// Brings in one kind of news by its name in the theory's rows. Nothing is released here, and a
    /// name without a case throws, so a mistyped row cannot pass as a test of no news.
    /// </summary>
    private static void Make(string news, HeadlessHost h, Loop loop)
    {
        switch (news)
        {
            case "pointer move": h.MoveMouse(300, 200); break;
            case "button held": h.Input.MouseDown(); break;
            case "key held": h.Input.KeyDown(Key.Space); break;
            case "finger down": h.Input.SetTouches(new System.Numerics.Vector2(5, 5)); break;
            case "file dropped": h.Input.DropFiles("/tmp/a.png"); break;
            case "controller button held": h.Input.GamepadConnected = true; h.Input.PadDown(GamepadButton.South); break;
            case "stick off centre": h.Input.GamepadConnected = true; h.Input.LeftStick = new(0.8f, 0); break;
            case "node made": _ = new Node(h.World, "new"); break;
            case "frame drawn": loop.Shown = true; break;
            default: throw new ArgumentOutOfRangeException(nameof(news), news, null);
        }
    }

    [Theory]
    [InlineData("pointer move")]
    [InlineData("button held")]
    [InlineData("key held")]
    [InlineData("finger down")]
    [InlineData("file dropped")]
    [InlineData("controller button held")]
    [InlineData("stick off centre")]
    [InlineData("node made")]
    [InlineData("frame drawn")]
    public void News_of_any_kind_brings_the_full_rate_back_for_the_quiet_time(string news)
    {
        var (host, parking, loop) = Still();
        loop.RunUntil(2);
        Assert.True(parking.IsParked);

        Make(news, host, loop);
        // Runs exactly one frame: the clock is before the end, and the smallest advance, 1/60 s,
        // is more than 0.01 s.
        loop.RunUntil(loop.Clock + 0.01);
        Assert.False(parking.IsParked);
        // Turned off after one frame, so that a drawn frame is a single piece of news; left on, it
        // would be news again at every wake.
        loop.Shown = false;
        int before = loop.Frames;
        loop.RunUntil(loop.Clock + 0.9);
        Assert.False(parking.IsParked);
        Assert.InRange(loop.Frames - before, 53, 55);
    }

    [Fact]
    public void Held_input_keeps_the_loop_at_the_full_rate_however_long_it_is_held()
    {
        var (host, parking, loop) = Still();
        host.Input.MouseDown();
        loop.RunUntil(5);
        Assert.False(parking.IsParked);
        host.Input.MouseUp();
        loop.RunUntil(7);
        Assert.True(parking.IsParked);
    }

    [Fact]
    public void A_routine_that_resumes_next_frame_or_waits_for_an_operation_keeps_the_full_rate()
    {
        // Each body is an iterator that can be run once, so each gets its own world and loop.
        foreach (var body in new[] { Timed.EveryFrame(), Timed.Until(new Never()) })
        {
            var (host, parking, loop) = Still();
            loop.RunUntil(2);
            var timed = new Node(host.World, "t").AddComponent<Timed>();
            // Making the node is news in itself. The loop has to park again first, so that the
            // routine alone can be what brings the full rate back.
            loop.RunUntil(3.5);
            Assert.True(parking.IsParked);
            timed.StartRoutine(body);
            loop.RunUntil(loop.Clock + 0.01);
            Assert.False(parking.IsParked);
        }
    }

    [Fact]
    public void A_polled_device_is_served_as_often_as_it_asks()
    {
        var (_, parking, loop) = Still();
        loop.PollEvery = TimeSpan.FromMilliseconds(40);
        loop.RunUntil(1.5);
        int before = loop.Frames;
        loop.RunUntil(11.5);
        Assert.True(parking.IsParked);
        // Ten seconds at one frame per 40 ms are 250 frames. The loop still counts as parked,
        // because it waits longer than a frame, though less than the quarter second of an idle
        // world.
        Assert.InRange(loop.Frames - before, 249, 251);
    }

    [Fact]
    public void Time_standing_still_leaves_only_the_longest_wait()
    {
        var (host, parking, loop) = Still();
        var timed = new Node(host.World, "t").AddComponent<Timed>();
        timed.StartRoutine(timed.After(0.5f));
        host.World.Time.TimeScale = 0;
        loop.RunUntil(11);
        Assert.True(parking.IsParked);
        Assert.Empty(timed.Fired);
        // At time scale 0 the pending wait of 0.5 s can't come due in any real time, so it sets no
        // wake.
        Assert.Equal(double.PositiveInfinity, Parking.SecondsUntilDue(host.World));
    }

    [Fact]
    public void The_next_wake_is_the_earliest_wait_and_ignores_routines_of_destroyed_components()
    {
        var host = TestWorld.Create();
        Assert.Equal(double.PositiveInfinity, host.World.Routines.NextWake);
        var a = new Node(host.World, "a").AddComponent<Timed>();
        var b = new Node(host.World, "b").AddComponent<Timed>();
        a.StartRoutine(a.After(3f));
        b.StartRoutine(b.After(1f));
        // NextWake is a point in game time, here the earlier of 3 and 1, while SecondsUntilDue
        // below is what remains: 3 less the 0.25 already stepped is 2.75.
        Assert.Equal(1.0, host.World.Routines.NextWake, 6);
        b.Node.Destroy();
        host.Step(0.25f);
        Assert.Equal(3.0, host.World.Routines.NextWake, 6);
        Assert.Equal(2.75, Parking.SecondsUntilDue(host.World), 5);
    }
}
