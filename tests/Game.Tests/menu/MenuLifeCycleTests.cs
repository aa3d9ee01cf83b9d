/*
 * Follows a menu from being built to being destroyed by stepping a simulated world frame by frame
 * and reading the menu's scale, its animator's flags and the shared state in glg. A close is a
 * request: glg.delete_menu is raised, and an animator that has finished opening, or has not begun
 * to, takes it by setting its own delete flag and lowering the shared one. A menu opened from
 * another waits unbuilt until the first is gone. Steps of zero length start an animation without
 * using up any of its time, which lets the tests sample it at exact moments.
 */
using System.Numerics;
using Peekaboo.Engine.Input;

namespace Peekaboo.Game.Tests.Menu;

/// <summary>How a menu builds, opens, closes and hands over to the next one.</summary>
public sealed class MenuLifeCycleTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Animation time, then the scale (x = y, z) of the opening and of the closing.</summary>
    public static TheoryData<float, float, float, float, float> Samples => new()
    {
        { 0f, 0f, 1f, 1f, 1f },
        { 0.1f, 0.252f, 1.173f, 1.296f, 1.074f },
        { 0.25f, 0.671f, 1.184f, 1.697f, 1.073f },
        { 0.4f, 0.946f, 1.043f, 1.949f, 1.017f },
    };

    /// <summary>
    /// The figures fit a turn and stretch from (0, 0, 1) to (1, 1, 1) on opening and on to (2, 2,
    /// 1) on closing, eased by a sine over 0.5 s. At 0.25 s the share is sin 45° = 0.707: the
    /// length is 1 + 0.707 × 0.732 = 1.518 and the angle from the z axis 0.707 × 54.7° = 38.7°,
    /// which gives z = 1.184 and x = y = 0.671.
    /// </summary>
    [Theory]
    [MemberData(nameof(Samples))]
    public void The_opening_and_the_closing_follow_the_spherical_path(float time, float openXy, float openZ, float closeXy, float closeZ)
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>().Node;
        Assert.Equal(Vector3.Zero, menu.LocalScale); // built, not drawn yet
        w.Host.Step(0f); // the opening begins
        w.Host.Step(time);
        AssertScale(openXy, openZ, menu.LocalScale);

        // Together with the sampled time this reaches or passes the end at 0.5 s, and the scale
        // must stop at exactly one without overshooting.
        w.Host.Step(0.5f);
        Assert.Equal(Vector3.One, menu.LocalScale);
        glg.delete_menu = true;
        w.Host.Step(0f); // the closing begins
        w.Host.Step(time);
        AssertScale(closeXy, closeZ, menu.LocalScale);
    }

    [Fact]
    public void A_close_pressed_0_2_s_into_the_opening_closes_once_the_opening_has_ended()
    {
        using var w = new MenuWorld();
        var menu = w.Open<TestMenu>();
        var animator = menu.Node.GetComponent<DefaultMenu>()!;
        // The back key is locked as soon as the menu is built, before its first frame.
        Assert.True(glg.lock_back);
        w.Host.Step();
        float open = w.Now;

        w.At(open, 0.2f);
        Assert.Same(menu.CloseButton, w.Click(menu.CloseButton));
        Assert.Equal(1, w.Clicks);

        // The opening runs to its end; the request waits for it.
        while (!animator.created)
        {
            Assert.False(animator.delete);
            w.Host.Step();
        }
        // The end is noticed on the first frame at or after 0.5 s, so it may come up to one frame
        // late.
        Assert.InRange(w.Now - open, 0.5f - 1e-4f, 0.5f + Frame);
        Assert.Equal(Vector3.One, menu.Node.LocalScale);
        w.Host.Step();
        Assert.True(animator.delete);
        // Taking the request lowers the shared flag; left up, it would close the next menu as
        // well.
        Assert.False(glg.delete_menu);
        float closing = w.Now;

        // Marker and back-key lock last exactly as long as the menu.
        while (!menu.IsDestroyed)
        {
            Assert.NotNull(w.World.Scene.Find(l.menu_exist));
            Assert.True(glg.lock_back);
            w.Host.Step();
        }
        Assert.InRange(w.Now - closing, 0.5f - 1e-4f, 0.5f + Frame);
        Assert.Null(w.World.Scene.Find(l.menu_exist));
        Assert.False(glg.lock_back);
        Assert.Equal((1, 1), (menu.Builds, menu.Destroys));
        Assert.Equal(1, w.Clicks);
    }

    [Fact]
    public void One_press_closes_a_menu_and_opens_the_next_on_the_frame_after_the_first_is_gone()
    {
        using var w = new MenuWorld();
        var first = w.Open<TestMenu>();
        w.At(w.Now, 0.6f);
        w.Click(first.Other);
        // The next menu's node and component exist at once, but it is not built until the first
        // menu has gone.
        var second = w.World.Scene.Find(nameof(OtherMenu))!.GetComponent<OtherMenu>()!;
        Assert.Same(w.MenuRoot, second.Node.Parent);

        long gone = -1, built = -1;
        while (built < 0)
        {
            w.Host.Step();
            // Both menus exist; one marker at most, and the back key stays locked throughout.
            Assert.True(glg.lock_back);
            // Zero is allowed for the gap between the first menu's marker going and the second
            // one's appearing.
            Assert.InRange(w.UnderRoot(l.menu_exist).Length, 0, 1);
            if (gone < 0 && first.IsDestroyed) gone = w.World.Time.FrameCount;
            if (second.created) built = w.World.Time.FrameCount;
        }
        Assert.True(gone > 0);
        Assert.Equal(gone + 1, built);
        Assert.Equal(Vector3.Zero, second.Node.LocalScale);
        Assert.Single(w.UnderRoot(l.menu_exist));
        w.Host.Step();
        w.Host.Step();
        // The first step begins the opening and the second moves it on by one frame: 1/60 s gives
        // a scale of about 0.037.
        Assert.InRange(second.Node.LocalScale.X, 1e-3f, 0.1f);
        Assert.Equal(1, second.Builds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_close_request_no_animator_can_take_goes_to_a_waiting_menu_and_is_dropped_without_one(bool waiting)
    {
        using var w = new MenuWorld();
        var first = w.Open<TestMenu>();
        w.At(w.Now, 0.6f);
        w.Click(waiting ? first.Other : first.CloseButton);
        w.Host.Step();

        // The back key while the only animator closes: a request nobody takes yet.
        w.Host.Input.PressKey(Key.Escape);
        w.Host.Step();
        // The animator is already closing and cannot take a second request, so the flag stays up.
        Assert.True(glg.delete_menu);
        while (!first.IsDestroyed) w.Host.Step();
        Assert.Equal(waiting, glg.delete_menu);

        TestMenu next;
        if (waiting)
        {
            // The waiting menu builds, takes the request on its first tick, shows at full size and closes.
            next = w.World.Scene.Find(nameof(OtherMenu))!.GetComponent<OtherMenu>()!;
            w.Host.Step();
            Assert.Equal(1, next.Builds);
            w.Host.Step();
            var animator = next.Node.GetComponent<DefaultMenu>()!;
            Assert.True(animator.delete);
            w.Host.Step();
            // The closing path starts from one, so the menu jumps from zero to full size and grows
            // from there, to about 1.05 after 1/60 s. The opening is skipped, which is why created
            // is still false at the end.
            Assert.InRange(next.Node.LocalScale.X, 1f, 1.1f);
            w.At(w.Now, 0.5f);
            Assert.True(next.IsDestroyed);
            Assert.False(animator.created);
        }
        else
        {
            // A request left over from the first menu would close this one within the 1.5 s it is
            // watched.
            w.At(w.Now, 2f);
            next = w.Open<TestMenu>();
            w.At(w.Now, 1.5f);
            Assert.False(next.IsDestroyed);
            Assert.True(next.Node.GetComponent<DefaultMenu>()!.created);
        }
        Assert.False(glg.delete_menu);
    }

    private static void AssertScale(float xy, float z, Vector3 scale)
    {
        // The tolerance leaves room for the table's rounding to three decimals.
        Assert.Equal(xy, scale.X, 3e-3f);
        Assert.Equal(xy, scale.Y, 3e-3f);
        Assert.Equal(z, scale.Z, 3e-3f);
    }
}
