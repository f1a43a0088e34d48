using Engine.Rendering.Backend;

namespace Engine.Rendering;

/// <summary>
/// Sprites packed side by side into one picture, in rows at most <see cref="RowWidth"/> art pixels wide with
/// <see cref="Gap"/> between them, so that whatever draws them all draws from one texture. Its pixels are made at the size
/// at which its sprites are shown, and made again when that grows past them, as with any vector art.
/// </summary>
public sealed class SpriteAtlas
{
    public const float RowWidth = 1024;
    public const float Gap = 2;

    private readonly AtlasPicture _picture;
    private readonly Dictionary<Sprite, Sprite> _packed = [];

    /// <summary>Packs each sprite once, however often it is given.</summary>
    public SpriteAtlas(IEnumerable<Sprite> sprites)
    {
        var sources = sprites.Select(Unpacked).Distinct().ToList();
        _picture = new AtlasPicture(sources, RowWidth, Gap);
        foreach (var (index, source) in sources.Index())
        {
            var (min, max) = _picture.UvOf(index);
            _packed[source] = Sprite.Packed(source, new AtlasPart(_picture, source, min, max));
        }
    }

    /// <summary>The size in art pixels.</summary>
    public Vector2 Size => _picture.Size;

    /// <summary>The sprites that it holds, as they were given.</summary>
    public IReadOnlyCollection<Sprite> Sources => _packed.Keys;

    /// <summary>The sprite that looks like the one given and draws from the atlas; the given one if the atlas lacks it.</summary>
    public Sprite this[Sprite source] => _packed.GetValueOrDefault(Unpacked(source), source);

    /// <summary>The packed picture with so many pixels to an art pixel.</summary>
    public Texture ToTexture(float scale = 1)
    {
        using var bitmap = _picture.ToBitmap(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        return Texture.FromBitmap(bitmap);
    }

    /// <summary>Frees the pixels made so far. Its sprites still draw, from pixels made anew.</summary>
    public void Release() => _picture.Forget();

    private static Sprite Unpacked(Sprite sprite) => sprite.Picture is AtlasPart part ? part.Source : sprite;
}
