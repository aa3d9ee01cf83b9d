namespace Peekaboo.Engine.Raylib.Native;

/// <summary>Name look-ups shared by the symbol-table readers: names stay bytes, never made into strings.</summary>
internal static class SymbolNames
{
    /// <summary>The zero-ended name at <paramref name="offset"/> of a string table; empty when the offset is outside it.</summary>
    public static ReadOnlySpan<byte> At(ReadOnlySpan<byte> strings, int offset)
    {
        if ((uint)offset >= (uint)strings.Length) return [];
        var rest = strings[offset..];
        int end = rest.IndexOf((byte)0);
        return end < 0 ? rest : rest[..end];
    }

    /// <summary>Where <paramref name="name"/> is among <paramref name="names"/>, or -1.</summary>
    public static int IndexOf(byte[][] names, ReadOnlySpan<byte> name)
    {
        for (int i = 0; i < names.Length; i++)
            if (name.SequenceEqual(names[i])) return i;
        return -1;
    }
}
