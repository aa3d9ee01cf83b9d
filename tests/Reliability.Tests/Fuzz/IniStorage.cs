using Peekaboo.Game;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>
/// Turns the build record's INI-storage switch on for a while, through the record's own test
/// seam; disposing restores the compiled record.
/// </summary>
internal sealed class IniStorage : IDisposable
{
    public IniStorage()
    {
        opt.reset_for_tests(opt.compiled with { saved_states = true });
        if (!setgg.SAVED_STATES()) throw new InvalidOperationException("The INI-storage switch did not take");
    }

    public void Dispose() => opt.reset_for_tests();
}
