using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>An animated WebP picture, decoded a frame at a time into one texture.</summary>
public sealed class AnimatedImage : IDisposable
{
    private readonly SKCodec _codec;
    private readonly SKBitmap _bitmap;
    private readonly float[] _frameEnds;
    private int _shown = -1;

    private AnimatedImage(SKCodec codec)
    {
        _codec = codec;
        _bitmap = new SKBitmap(SkiaConversions.Premultiplied(codec.Info.Width, codec.Info.Height));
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

        // A frame is usually a change to the one before, which the bitmap still holds.
        var buildsOnShown = _shown >= 0 && _shown < frame && _codec.GetFrameInfo(frame, out var info)
            && info.RequiredFrame >= 0 && info.RequiredFrame <= _shown;
        var options = buildsOnShown ? new SKCodecOptions(frame, _shown) : new SKCodecOptions(frame);
        var isWhole = _codec.GetPixels(_bitmap.Info, _bitmap.GetPixels(), options) == SKCodecResult.Success;
        _shown = isWhole ? frame : -1;
        Texture.Read(_bitmap);
        Texture.Apply();
        return isWhole;
    }

    public void Dispose()
    {
        _bitmap.Dispose();
        _codec.Dispose();
    }
}
