using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>An animated WebP picture, decoded a frame at a time into one texture.</summary>
public sealed class AnimatedImage : IDisposable
{
    private readonly SKCodec _codec;
    private readonly float[] _frameEnds;
    private SKBitmap _bitmap;

    // The frame after the one shown is decoded on a worker into the spare bitmap, and copied there into the picture that
    // the texture will hold, so that playing costs the frame little. Only that worker touches the codec and the spare
    // bitmap while it runs; everything else waits for it first. It hands over no picture if the frame is damaged.
    private SKBitmap _spare;
    private Task<SKImage?>? _ahead;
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

        // Decoded by whoever decodes the file, so that a worker that opens a video leaves the first frame little to do.
        (_ahead, _aheadFrame) = (Task.FromResult(DecodeAhead(_bitmap, _spare, 0)), 0);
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
        var (ahead, picture) = TakeAhead();
        if (ahead == frame && picture is not null)
        {
            (_bitmap, _spare) = (_spare, _bitmap);
            isWhole = true;
        }
        else
        {
            picture?.Dispose();
            isWhole = DecodeInto(_bitmap, frame, _shown);
            picture = Snapshot(_bitmap);
        }

        _shown = isWhole ? frame : -1;
        Texture.Adopt(picture);

        if (isWhole && frame < FrameCount - 1)
        {
            ReadAhead(frame + 1);
        }

        return isWhole;
    }

    public void Dispose()
    {
        TakeAhead().Picture?.Dispose();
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

    // Drawn as it is; the pixels are converted only if someone reads them.
    private static SKImage Snapshot(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }

    private void ReadAhead(int frame)
    {
        var (shown, spare) = (_bitmap, _spare);
        _aheadFrame = frame;
        _ahead = Task.Run(() => DecodeAhead(shown, spare, frame));
    }

    private SKImage? DecodeAhead(SKBitmap shown, SKBitmap spare, int frame)
    {
        if (frame > 0)
        {
            using var pixels = shown.PeekPixels();
            pixels.ReadPixels(spare.Info, spare.GetPixels(), spare.RowBytes);
        }

        return DecodeInto(spare, frame, frame - 1) ? Snapshot(spare) : null;
    }

    /// <summary>Waits for the worker; the frame that it has decoded whole and its picture, or -1.</summary>
    private (int Frame, SKImage? Picture) TakeAhead()
    {
        if (_ahead is null)
        {
            return (-1, null);
        }

        var (ahead, frame) = (_ahead, _aheadFrame);
        (_ahead, _aheadFrame) = (null, -1);
        try
        {
            return ahead.GetAwaiter().GetResult() is { } picture ? (frame, picture) : (-1, null);
        }
        catch (Exception error)
        {
            // The frame is decoded again on the main thread, which reports what is wrong with it.
            Log.Exception(error, this);
            return (-1, null);
        }
    }
}
