namespace Peekaboo.Bench.Peers;

/// <summary>
/// Empty user folders for one program's run: home, data, configuration, cache (with the GL
/// shader cache inside it) and runtime folder, all below one temporary folder that is removed
/// afterwards. A first start in them is a cold start: no settings, no compiled shaders; a second
/// start in the same folders is a warm one.
/// </summary>
public sealed class FreshHome : IDisposable
{
    private readonly string _root;

    public FreshHome()
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("The peers benchmark runs on Linux with X");
        _root = Directory.CreateTempSubdirectory("peekaboo-peers-").FullName;
        Home = Make("home");
        Data = Make("data");
        Config = Make("config");
        Cache = Make("cache");
        // Private to the user, as a session's runtime folder must be.
        Runtime = Directory.CreateDirectory(Path.Combine(_root, "runtime"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
    }

    public string Home { get; }
    public string Data { get; }
    public string Config { get; }
    public string Cache { get; }
    public string Runtime { get; }

    /// <summary>The environment that points a program at these folders and at <paramref name="display"/>.</summary>
    public IReadOnlyDictionary<string, string> Environment(string display) => new Dictionary<string, string>
    {
        ["DISPLAY"] = display,
        ["HOME"] = Home,
        ["XDG_DATA_HOME"] = Data,
        ["XDG_CONFIG_HOME"] = Config,
        ["XDG_CACHE_HOME"] = Cache,
        ["XDG_RUNTIME_DIR"] = Runtime,
        ["MESA_SHADER_CACHE_DIR"] = Path.Combine(Cache, "mesa_shader_cache"),
    };

    private string Make(string name) => Directory.CreateDirectory(Path.Combine(_root, name)).FullName;

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }
}
