namespace Peekaboo.E2E;

/// <summary>The game knows only its own scene; the test scenes are a program of their own and need one named.</summary>
public sealed class CommandLineTests
{
    public static TheoryData<bool, string[]> BadCommandLines => new()
    {
        { false, ["--scene", "demo"] },
        { false, ["--scene", "test-input"] },
        { false, ["--frames"] },
        { true, [] },
        { true, ["--scene", "game"] },
        { true, ["--scene", "test-input", "--size", "wide"] },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public async Task A_scene_the_program_lacks_or_a_bad_option_ends_it_with_exit_code_2_before_any_window(bool testScenes, string[] args)
    {
        using var app = testScenes ? AppProcess.StartTestScene(args) : AppProcess.Start(args);

        Assert.Equal(2, await app.WaitForExit());
        Assert.Empty(app.LogLines());
    }
}
