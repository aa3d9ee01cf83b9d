namespace Peekaboo.Game;

/// <summary>
/// The folder below the user's data folder that holds the game's saved data. Each edition keeps
/// its settings apart, so a child's forest page and card back never turn up in the sea: the
/// default edition keeps the folder it always had, every other one a folder named after its code.
/// </summary>
public static class DataFolder
{
    /// <summary>The default edition's folder, which the settings of earlier versions already lie in.</summary>
    public const string Default = "PeekabooPairs";

    private const string DefaultEdition = "oskeri";

    /// <summary>The folder of the edition this build is (the build record's <c>prj</c>).</summary>
    public static string Name => For(opt.prj);

    /// <summary>
    /// The folder of edition <paramref name="edition"/>: <see cref="Default"/> for the default
    /// edition, otherwise <see cref="Default"/> + "-" + the code, in which anything but a lower-case
    /// letter or a digit becomes '_' so that no edition code can lead out of the data folder.
    /// </summary>
    public static string For(string edition)
    {
        ArgumentNullException.ThrowIfNull(edition);
        if (edition == DefaultEdition) return Default;
        var safe = edition.Select(ch => ch is (>= 'a' and <= 'z') or (>= '0' and <= '9') ? ch : '_');
        return Default + "-" + string.Concat(safe);
    }
}
