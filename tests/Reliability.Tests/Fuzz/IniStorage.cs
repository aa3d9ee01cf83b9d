using System.Reflection;
using Peekaboo.Game;

namespace Peekaboo.Reliability.Tests.Fuzz;

/// <summary>
/// Turns the build record's INI-storage switch on for a while, through the record's own test
/// seam (internal to the game, hence reflection); disposing restores the compiled record.
/// </summary>
internal sealed class IniStorage : IDisposable
{
    private const BindingFlags Internal = BindingFlags.NonPublic | BindingFlags.Static;
    private static readonly MethodInfo Reset = Member(typeof(opt).GetMethod("reset_for_tests", Internal), "opt.reset_for_tests");

    public IniStorage()
    {
        object compiled = Member(typeof(opt).GetField("compiled", Internal), "opt.compiled").GetValue(null)!;
        var record = compiled.GetType();
        object copy = Member(record.GetMethod("<Clone>$"), "the record's copy").Invoke(compiled, null)!;
        Member(record.GetProperty("saved_states"), "saved_states").SetValue(copy, true);
        Reset.Invoke(null, [copy]);
        if (!setgg.SAVED_STATES()) throw new InvalidOperationException("The INI-storage switch did not take");
    }

    public void Dispose() => Reset.Invoke(null, [null]);

    private static T Member<T>(T? member, string what) where T : MemberInfo =>
        member ?? throw new InvalidOperationException("The build record has no " + what + " any more");
}
