using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Peekaboo.Engine.Graphics;

/// <summary>
/// Undoes the five PNG row filters in place. Each byte was stored as the difference from a
/// prediction made of its left neighbour a (bpp bytes back), the byte above b and the byte
/// above-left c; a missing neighbour (first row, first pixel) counts as 0.
/// A picture is decoded once in the life of the program, so the loops are compiled optimised
/// at their first call rather than tiered up on the way.
/// </summary>
internal static class PngFilters
{
    private const byte None = 0, Sub = 1, Up = 2, Average = 3, Paeth = 4;

    /// <summary>Unfilters <paramref name="row"/>; <paramref name="prior"/> is the row above, unfiltered, or empty for the first row. False for an unknown filter.</summary>
    public static bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> prior, int bpp)
    {
        switch (filter)
        {
            case None:
                return true;
            case Sub:
                if (bpp == 4) SubtractedRgba(row);
                else Subtracted(row, bpp);
                return true;
            case Up:
                if (!prior.IsEmpty) Upped(row, prior);
                return true;
            case Average:
                Averaged(row, prior, bpp);
                return true;
            case Paeth:
                if (prior.IsEmpty) goto case Sub;
                if (bpp == 4) PaethedRgba(row, prior);
                else Paethed(row, prior, bpp);
                return true;
            default:
                return false;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Subtracted(Span<byte> row, int bpp)
    {
        for (int i = bpp; i < row.Length; i++) row[i] += row[i - bpp];
    }

    /// <summary>The Sub filter for four bytes a pixel: four bytewise additions in one 32-bit word, no carry between bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SubtractedRgba(Span<byte> row)
    {
        uint left = 0;
        for (int i = 0; i + 4 <= row.Length; i += 4)
        {
            uint stored = MemoryMarshal.Read<uint>(row[i..]);
            left = ((stored & 0x7F7F7F7Fu) + (left & 0x7F7F7F7Fu)) ^ ((stored ^ left) & 0x80808080u);
            MemoryMarshal.Write(row[i..], left);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Upped(Span<byte> row, ReadOnlySpan<byte> prior)
    {
        int i = 0;
        for (; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(prior[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++) row[i] += prior[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Averaged(Span<byte> row, ReadOnlySpan<byte> prior, int bpp)
    {
        bool first = prior.IsEmpty;
        for (int i = 0; i < row.Length; i++)
        {
            int a = i >= bpp ? row[i - bpp] : 0;
            int b = first ? 0 : prior[i];
            row[i] += (byte)((a + b) >> 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paethed(Span<byte> row, ReadOnlySpan<byte> prior, int bpp)
    {
        // The first pixel has no left neighbours: its prediction is the byte above.
        for (int i = 0; i < bpp; i++) row[i] += prior[i];
        for (int i = bpp; i < row.Length; i++)
        {
            int a = row[i - bpp], b = prior[i], c = prior[i - bpp];
            int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - c - c);
            int predicted = pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
            row[i] += (byte)predicted;
        }
    }

    /// <summary>
    /// The Paeth filter for four bytes a pixel, the form of nearly every row of the game's
    /// pictures: the four channels of a pixel are predicted together in one vector (each pixel
    /// still waits for the one on its left).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaethedRgba(Span<byte> row, ReadOnlySpan<byte> prior)
    {
        Vector128<short> a = Vector128<short>.Zero, c = Vector128<short>.Zero;
        for (int i = 0; i + 4 <= row.Length; i += 4)
        {
            var b = Widen(MemoryMarshal.Read<uint>(prior[i..]));
            var stored = Widen(MemoryMarshal.Read<uint>(row[i..]));
            var pa = Vector128.Abs(b - c);
            var pb = Vector128.Abs(a - c);
            var pc = Vector128.Abs(a + b - c - c);
            var takeA = Vector128.LessThanOrEqual(pa, pb) & Vector128.LessThanOrEqual(pa, pc);
            var predicted = Vector128.ConditionalSelect(takeA, a, Vector128.ConditionalSelect(Vector128.LessThanOrEqual(pb, pc), b, c));
            var result = (stored + predicted) & Vector128.Create((short)0xFF);
            MemoryMarshal.Write(row[i..], Vector128.Narrow(result, result).AsUInt32().ToScalar());
            a = result;
            c = b;
        }
    }

    private static Vector128<short> Widen(uint fourBytes) =>
        Vector128.WidenLower(Vector128.CreateScalar(fourBytes).AsByte()).AsInt16();
}
