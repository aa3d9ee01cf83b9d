namespace Peekaboo.Engine.Assets;

/// <summary>An asset of arbitrary bytes (a <c>.bytes</c> file), handed over unchanged.</summary>
public sealed class RawData
{
    public RawData(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Name = name;
        Bytes = bytes;
    }

    public string Name { get; }
    public byte[] Bytes { get; }
}
