using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>An animated WebP picture, decoded a frame at a time into one texture.</summary>
public sealed class AnimatedImage : IDisposable
{
    private readonly SKCodec _codec;
    private readonly float[] _frameEnds;
    private SKBitmap _bitmap;

    // The frame after the one shown is decoded on a worker into the spare bitmap, so that playing costs the frame little.
    // Only that worker touches the codec while it runs; everything else waits for it first.
    private SKBitmap _spare;
    private Task<bool>? _ahead;
    private int _aheadFrame = -1;
    private int _shown = -1;

    private AnimatedImage(SKCodec codec)
    {
        _codec = codec;
        _bitmap = new SKBitmap(SkiaConversions.Premultiplied(codec.Info.Width, codec.Info.Height));
        _spare = new SKBitmap(_bitmap.Info);
        Texture = new Texture(codec.Info.Width, codec.Info.Height);
        var milliseconds = 0;
        _frameEnds = codec.FrameCount == 0 ? [0] : [.. codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000f)];
    }

    /// <summary>The frame last shown.</summary>
    public Texture Texture { get; }

    public int FrameCount => _frameEnds.Length;
    public float Seconds => _frameEnds[^1];

    /// <summary>Null if the bytes are not a picture.</summary>
    public static AnimatedImage? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data) is { } codec ? new AnimatedImage(codec) : null;
    }

    /// <summary>Puts the frame of that moment into <see cref="Texture"/>; false if it is damaged.</summary>
    public bool ShowAt(float seconds)
    {
        var frame = 0;
        while (frame < FrameCount - 1 && _frameEnds[frame] <= seconds)
        {
            frame++;
        }

        if (frame == _shown)
        {
            return true;
        }

        bool isWhole;
        if (TakeAhead() == frame)
        {
            (_bitmap, _spare) = (_spare, _bitmap);
            isWhole = true;
        }
        else
        {
            isWhole = DecodeInto(_bitmap, frame, _shown);
        }

        _shown = isWhole ? frame : -1;
        using (var pixels = _bitmap.PeekPixels())
        {
            // Drawn as it is; the pixels are converted only if someone reads them.
            Texture.Adopt(SKImage.FromPixelCopy(pixels));
        }

        if (isWhole && frame < FrameCount - 1)
        {
            ReadAhead(frame + 1);
        }

        return isWhole;
    }

    public void Dispose()
    {
        TakeAhead();
        _bitmap.Dispose();
        _spare.Dispose();
        _codec.Dispose();
    }

    /// <summary>A frame is usually a change to the one before, which the bitmap still holds.</summary>
    private bool DecodeInto(SKBitmap bitmap, int frame, int holds)
    {
        var buildsOnHeld = holds >= 0 && holds < frame && _codec.GetFrameInfo(frame, out var info)
            && info.RequiredFrame >= 0 && info.RequiredFrame <= holds;
        var options = buildsOnHeld ? new SKCodecOptions(frame, holds) : new SKCodecOptions(frame);
        return _codec.GetPixels(bitmap.Info, bitmap.GetPixels(), options) == SKCodecResult.Success;
    }

    private void ReadAhead(int frame)
    {
        var (shown, spare) = (_bitmap, _spare);
        _aheadFrame = frame;
        _ahead = Task.Run(() =>
        {
            using (var pixels = shown.PeekPixels())
            {
                pixels.ReadPixels(spare.Info, spare.GetPixels(), spare.RowBytes);
            }

            return DecodeInto(spare, frame, frame - 1);
        });
    }

    /// <summary>Waits for the worker; the frame that it has decoded whole, or -1.</summary>
    private int TakeAhead()
    {
        if (_ahead is null)
        {
            return -1;
        }

        var (ahead, frame) = (_ahead, _aheadFrame);
        (_ahead, _aheadFrame) = (null, -1);
        try
        {
            return ahead.GetAwaiter().GetResult() ? frame : -1;
        }
        catch (Exception error)
        {
            // The frame is decoded again on the main thread, which reports what is wrong with it.
            Log.Exception(error, this);
            return -1;
        }
    }
}
