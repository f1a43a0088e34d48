using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// What a run of draws would put on a canvas, folded into one number as they are sent, with the box of the canvas that they
/// touch: two runs of the same signature fill the same pixels alike, and a run that differs changes nothing outside the boxes
/// of both.
/// </summary>
internal sealed class DrawSignature
{
    private const ulong Seed = 0xCBF29CE484222325;
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    private ulong _hash = Seed;
    private SKRect _box = SKRect.Empty;

    public void Add(ulong value)
    {
        _hash = (_hash ^ value) * Multiplier;
        _hash ^= _hash >> 29;
    }

    public void Add<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes))
        {
            Add(word);
        }

        var last = (ulong)bytes.Length << 56;
        foreach (var rest in bytes[(bytes.Length & ~7)..])
        {
            last = last << 8 | rest;
        }

        Add(last);
    }

    /// <summary>Adds a box of the canvas to what the run touches.</summary>
    public void Touch(SKRect box)
    {
        if (box.Width > 0 && box.Height > 0)
        {
            _box = _box.IsEmpty ? box : SKRect.Union(_box, box);
        }
    }

    /// <summary>The signature of the run so far, and the whole pixels round what it touched; then starts another.</summary>
    public (ulong Hash, SKRectI Box) Take()
    {
        var box = _box.IsEmpty ? SKRectI.Empty
            : new SKRectI((int)MathF.Floor(_box.Left), (int)MathF.Floor(_box.Top), (int)MathF.Ceiling(_box.Right), (int)MathF.Ceiling(_box.Bottom));
        var taken = (_hash, box);
        (_hash, _box) = (Seed, SKRect.Empty);
        return taken;
    }
}
