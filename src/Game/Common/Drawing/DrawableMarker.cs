namespace ZideridVelora.Common.Drawing;

/// <summary>Gives the colour of each pixel that a <see cref="Drawable"/> paints.</summary>
internal abstract class DrawableMarker : Component
{
    public abstract Color GetPixel(int x, int y);
}

/// <summary>Paints one colour; a clear one erases.</summary>
internal sealed class Pen : DrawableMarker
{
    [Authored] internal Color Color = Color.White;

    public override Color GetPixel(int x, int y) => Color;
}

/// <summary>Paints a picture, which repeats where it is smaller than the sheet.</summary>
internal class Pattern : DrawableMarker
{
    [Authored] internal Sprite Sprite;
    private (Sprite? Source, Task<Texture> Reading) _ahead;
    private (Sprite Source, Texture Pixels) _read;

    public override Color GetPixel(int x, int y)
    {
        if (_read.Source != Sprite)
            _read = (Sprite, (_ahead.Source == Sprite ? _ahead.Reading : PixelsAhead.Read(Sprite)).Result);
        return _read.Pixels[x % _read.Pixels.Width, y % _read.Pixels.Height];
    }

    // A template has the picture read ahead, for its copies' first strokes.
    protected override void OnComposed() => _ahead = (Sprite, PixelsAhead.Read(Sprite));
}

/// <summary>Paints a picture's colours fully opaque, or fully clear if the alpha is 0.</summary>
internal sealed class PenFullAlpha : Pattern
{
    [Authored] internal byte _alpha = byte.MaxValue;

    public override Color GetPixel(int x, int y) => base.GetPixel(x, y).WithAlpha(_alpha > 0 ? 1 : 0);
}
