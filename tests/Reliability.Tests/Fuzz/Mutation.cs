using System.Text;
using CsCheck;

namespace Peekaboo.Reliability.Tests.Fuzz;

internal enum MutationKind
{
    Overwrite,
    FlipBit,
    Truncate,
    Insert,
    Delete,
    Splice,
    Token,
}

/// <summary>
/// One change to a file's bytes. Positions are taken modulo the current length, so every step
/// applies to whatever the steps before it left. Overwrites and bit flips land near the end
/// half of the time, where a zip keeps its directory.
/// </summary>
internal readonly record struct Mutation(MutationKind Kind, uint At, uint Span, byte[] Bytes)
{
    private const int Tail = 512;

    public byte[] ApplyTo(byte[] data, IReadOnlyList<byte[]> tokens)
    {
        int n = data.Length;
        if (n == 0 && Kind is not (MutationKind.Insert or MutationKind.Token)) return data;
        switch (Kind)
        {
            case MutationKind.Overwrite:
                return Overwritten(data, Position(n), Bytes);
            case MutationKind.FlipBit:
            {
                var copy = (byte[])data.Clone();
                copy[Position(n)] ^= (byte)(1 << (int)(Span >> 8 & 7));
                return copy;
            }
            case MutationKind.Truncate:
                return data[..(int)(At % (uint)n)];
            case MutationKind.Insert:
                return Inserted(data, (int)(At % (uint)(n + 1)), Bytes);
            case MutationKind.Delete:
            {
                int from = (int)(At % (uint)n);
                int count = Math.Min(n - from, 1 + (int)(Span % 64));
                return [.. data[..from], .. data[(from + count)..]];
            }
            case MutationKind.Splice:
            {
                int from = (int)(Span % (uint)n);
                int count = Math.Min(n - from, 1 + (int)(Span >> 16 & 255));
                return Inserted(data, (int)(At % (uint)(n + 1)), data[from..(from + count)]);
            }
            default:
            {
                byte[] token = tokens[(int)(Span % (uint)tokens.Count)];
                return (Span & 0x10000) == 0 || n == 0 ? Inserted(data, (int)(At % (uint)(n + 1)), token) : Overwritten(data, Position(n), token);
            }
        }
    }

    public override string ToString() => Kind + "@" + At + "/" + Span + (Kind is MutationKind.Overwrite or MutationKind.Insert ? ":" + Convert.ToHexString(Bytes) : "");

    private int Position(int n) => (Span & 1) == 0 ? (int)(At % (uint)n) : n - 1 - (int)(At % (uint)Math.Min(n, Tail));

    private static byte[] Overwritten(byte[] data, int at, byte[] bytes)
    {
        var copy = (byte[])data.Clone();
        bytes.AsSpan(0, Math.Min(bytes.Length, copy.Length - at)).CopyTo(copy.AsSpan(at));
        return copy;
    }

    private static byte[] Inserted(byte[] data, int at, byte[] bytes) => [.. data[..at], .. bytes, .. data[at..]];
}

/// <summary>A valid file after one to four mutations, with the steps that made it.</summary>
internal sealed record Mutated(byte[] Bytes, Mutation[] Steps)
{
    public override string ToString() => Bytes.Length + " bytes after " + string.Join(", ", Steps);
}

internal static class Mutations
{
    /// <summary>Every kind of change.</summary>
    public static readonly MutationKind[] AnyKind = Enum.GetValues<MutationKind>();

    /// <summary>The changes that keep the length, and with it every offset in the file.</summary>
    public static readonly MutationKind[] SameLength = [MutationKind.Overwrite, MutationKind.FlipBit];

    /// <summary>
    /// Damaged variants of <paramref name="valid"/> made by changes of the given kinds (any by
    /// default); the tokens are pieces of its format worth inserting.
    /// </summary>
    public static Gen<Mutated> Of(byte[] valid, IReadOnlyList<byte[]> tokens, MutationKind[]? kinds = null) =>
        Gen.Select(Gen.OneOf(kinds ?? AnyKind), Gen.UInt, Gen.UInt, Gen.Byte.Array[1, 16],
                (kind, at, span, bytes) => new Mutation(kind, at, span, bytes))
            .Array[1, 4]
            .Select(steps => new Mutated(steps.Aggregate(valid, (data, step) => step.ApplyTo(data, tokens)), steps));

    /// <summary>Tokens given as text (UTF-8) and as raw bytes.</summary>
    public static byte[][] Tokens(IEnumerable<string> texts, params byte[][] raw) =>
        [.. texts.Select(Encoding.UTF8.GetBytes), .. raw];

    /// <summary>Raw tokens every format gets: a byte-order mark, broken UTF-8, NUL, all ones.</summary>
    public static readonly byte[][] Common = [[0xEF, 0xBB, 0xBF], [0xC3, 0x28], [0xED, 0xA0, 0x80], [0x00], [0xFF, 0xFF, 0xFF, 0xFF]];
}
