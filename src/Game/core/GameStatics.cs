namespace Peekaboo.Game;

/// <summary>
/// The game keeps its shared state in statics, as one run of the program has one game. Tests and
/// the soak run many games in one process; this puts every static back to its start value, as at
/// a fresh start of the program.
/// </summary>
internal static class GameStatics
{
    internal static void reset_for_tests()
    {
        opt.reset_for_tests();
        gl.reset_for_tests(); // and glg
        app.reset_for_tests(); // and appg
        ComponentFactories.reset_for_tests();
        BaseCursor.reset_for_tests();
        ShareConfig.language_num = 0;
        GrownUpProgress.clock = TimeProvider.System;
        l.reset_audio_toggles();
        l.reset_links();
        l.reset_missing_assets();
        l.android_host = null;
        OwnPictures.reset_for_tests();
    }
}
