using System.Collections;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// Reads one asset-bundle file whole, opens it from memory and hands over to the subclass,
/// which takes out what it needs in <see cref="post_load"/>. The read starts when the component
/// is created. A file that cannot be read, or read bytes that do not open as a bundle, are
/// logged with the reader's own text; the loader then stays loading for the rest of its life.
/// The loader owns its bundle and unloads it, with every asset loaded from it, when the bundle
/// is replaced or the component is destroyed.
/// </summary>
public abstract class BundleLoader : Component
{
    /// <summary>True once a bundle file has been read and opened.</summary>
    public bool complete { get; internal set; }

    /// <summary>True from the start of a read until the read succeeds.</summary>
    public bool pack_is_loading { get; private set; }

    /// <summary>The opened bundle, or null.</summary>
    public AssetBundle? bundle { get; private set; }

    /// <summary>The name under which <see cref="bundle"/> was read; null before the first read.</summary>
    public string? bundle_name { get; private set; }

    /// <summary>The name of the file being read.</summary>
    public string name_s { get; private set; } = "";

    /// <summary>The bundle's file name.</summary>
    public abstract string name();

    /// <summary>Called when the bundle is ready.</summary>
    public abstract void post_load();

    /// <summary>The bundle's asset called <paramref name="asset"/>, or null; a failure is logged by name with its reason.</summary>
    protected T? load<T>(string asset) where T : class
    {
        if (bundle is null) return null;
        var loaded = bundle.Load<T>(asset, out string? error);
        if (loaded is null) l.missing_asset(typeof(T).Name.ToLowerInvariant() + " \"" + asset + "\" of the bundle " + name_s, error ?? "unknown");
        return loaded;
    }

    /// <summary>Called instead of <see cref="post_load"/> when the file at <paramref name="address"/> cannot be read or opened; the failure is already logged.</summary>
    protected virtual void load_failed(string address, string error)
    {
    }

    protected override void OnCreated() => StartRoutine(load_bundle());

    /// <summary>
    /// Reads and opens the bundle <see cref="name"/>, unless this loader holds it already, in
    /// which case <see cref="post_load"/> runs at once and nothing is read.
    /// </summary>
    public IEnumerator load_bundle()
    {
        if (string.Equals(bundle_name, name(), StringComparison.Ordinal))
        {
            post_load();
            yield break;
        }
        name_s = name();
        pack_is_loading = true;
        string address = BundleAddress.of(World.Platform.DataPath, name_s);
        var request = FileRequest.Get(address);
        yield return request;

        if (request.Result is FileRequestResult.ConnectionError or FileRequestResult.ProtocolError)
        {
            fail(address, request.Error ?? "");
            yield break;
        }
        // Opened before the held bundle is let go, so bytes that do not open change nothing.
        var opened = AssetBundle.LoadFromMemory(request.Bytes ?? [], out string? error);
        if (opened is null)
        {
            fail(address, error ?? "");
            yield break;
        }
        bundle?.Unload(true);
        complete = true;
        pack_is_loading = false;
        bundle = opened;
        bundle_name = name_s;
        post_load();
    }

    private void fail(string address, string error)
    {
        World.Log.Error(error);
        load_failed(address, error);
    }

    protected override void OnDestroyed()
    {
        bundle?.Unload(true);
        bundle = null;
    }
}
