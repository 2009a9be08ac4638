using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Novaquill.Engine.Drawing;

/// <summary>Stretches a small picture smoothly over a large one, many times faster than drawing it enlarged.</summary>
internal static class SoftEnlarger
{
    private const int Whole = 256;
    private const uint EvenBytes = 0x00FF00FF;

    // Pieces of the large picture are enlarged side by side, on as many cores as are free.
    private const int RowsAPiece = 64;

    public static void Enlarge(SKPixmap small, SKPixmap large) =>
        Parallel.For(0, (large.Height + RowsAPiece - 1) / RowsAPiece, piece =>
            Enlarge(small, large, piece * RowsAPiece, Math.Min(large.Height, (piece + 1) * RowsAPiece)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Enlarge(SKPixmap small, SKPixmap large, int top, int bottom)
    {
        var source = small.GetPixelSpan<uint>();
        var target = large.GetPixelSpan<uint>();
        var (width, height, smallWidth, smallHeight) = (large.Width, large.Height, small.Width, small.Height);

        // Each small row is widened once; every large row is then only a mix of two of those.
        Span<uint> above = stackalloc uint[width];
        Span<uint> below = stackalloc uint[width];
        // Where each large column falls among the small ones is worked out once, not in every row: it was most of the cost.
        Span<int> columns = stackalloc int[width];
        Span<uint> shares = stackalloc uint[width];
        for (var x = 0; x < width; x++) (columns[x], shares[x]) = Locate(x, smallWidth, width);

        var widened = Locate(top, smallHeight, height).Index - 1;
        Widen(source.Slice((widened + 1) * smallWidth, smallWidth), columns, shares, below);
        for (var y = top; y < bottom; y++)
        {
            var (row, share) = Locate(y, smallHeight, height);
            for (; widened < row; widened++)
            {
                below.CopyTo(above);
                Widen(source.Slice(Math.Min(widened + 2, smallHeight - 1) * smallWidth, smallWidth), columns, shares, below);
            }

            MixRows(above, below, share, target.Slice(y * width, width));
        }
    }

    /// <summary>The small pixel at or before a large one, and the share of the one after it.</summary>
    private static (int Index, uint Share) Locate(int pixel, int smallLength, int largeLength)
    {
        var place = (int)(Math.Max(0, (pixel + 0.5f) * smallLength / largeLength - 0.5f) * Whole);
        return (place / Whole, (uint)(place % Whole));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Widen(ReadOnlySpan<uint> row, ReadOnlySpan<int> columns, ReadOnlySpan<uint> shares, Span<uint> wide)
    {
        var last = row.Length - 1;
        for (var x = 0; x < wide.Length; x++)
        {
            var index = columns[x];
            wide[x] = Mix(row[index], row[Math.Min(index + 1, last)], shares[x]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MixRows(Span<uint> first, Span<uint> second, uint share, Span<uint> mixed)
    {
        var firsts = MemoryMarshal.Cast<uint, Vector<ushort>>(first);
        var seconds = MemoryMarshal.Cast<uint, Vector<ushort>>(second);
        var results = MemoryMarshal.Cast<uint, Vector<ushort>>(mixed);
        var (rest, part) = (Vector.Create((ushort)(Whole - share)), Vector.Create((ushort)share));
        var low = Vector.Create<ushort>(0xFF);
        for (var i = 0; i < results.Length; i++)
        {
            var (a, b) = (firsts[i], seconds[i]);
            results[i] = (((a & low) * rest + (b & low) * part) >> 8) | (((a >> 8) * rest + (b >> 8) * part) & ~low);
        }

        for (var x = results.Length * Vector<uint>.Count; x < mixed.Length; x++) mixed[x] = Mix(first[x], second[x], share);
    }

    // Two channels at a time, each with a spare byte above it to be multiplied into.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint a, uint b, uint share)
    {
        var even = (a & EvenBytes) * (Whole - share) + (b & EvenBytes) * share;
        var odd = ((a >> 8) & EvenBytes) * (Whole - share) + ((b >> 8) & EvenBytes) * share;
        return ((even >> 8) & EvenBytes) | (odd & ~EvenBytes);
    }
}
