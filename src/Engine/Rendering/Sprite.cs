using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Xml;
using Engine.Rendering.Backend;

namespace Engine.Rendering;

/// <summary>A picture with a pivot and a size in the world. Sprites never change, and are shared.</summary>
public sealed class Sprite
{
    public const float ArtPixelsPerUnit = 100;

    private static readonly string[] Extensions = [".svg", ".png", ".jpg", ".webp"];
    private static readonly Dictionary<string, Sprite> Loaded = [];

    // Figures change clothes often: each address is looked up once.
    private static readonly ConcurrentDictionary<string, byte> Noted = new(StringComparer.OrdinalIgnoreCase);

    private Dictionary<ColorMap, Sprite>? _recolored;

    private Sprite(
        string address, IPicture picture, Vector2 pixelSize, Vector2 pivot, float pixelsPerUnit, SpriteBorder border = default)
    {
        (Address, Picture, PixelSize, Pivot, PixelsPerUnit, Border) = (address, picture, pixelSize, pivot, pixelsPerUnit, border);
        Name = address[(address.LastIndexOf('/') + 1)..];
        Size = pixelSize / pixelsPerUnit;
        Rect = new Rect(-pivot.X * Size.X, -pivot.Y * Size.Y, Size.X, Size.Y);
    }

    public string Address { get; }

    /// <summary>The last part of the address.</summary>
    public string Name { get; }

    public Vector2 PixelSize { get; }
    public float PixelsPerUnit { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The size in units.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture's rectangle in units, with the pivot at the origin.</summary>
    public Rect Rect { get; }

    public SpriteBorder Border { get; }

    /// <summary>The texture of a sprite made from one; null for SVG art.</summary>
    public Texture? Texture => Picture as Texture;

    /// <summary>The encoded picture of a sprite made from one.</summary>
    public EncodedPicture? Encoded => Picture as EncodedPicture;

    internal IPicture Picture { get; }

    [return: NotNullIfNotNull(nameof(address))]
    public static implicit operator Sprite?(string? address) => address is null ? null : Load(address);

    /// <summary>The picture at an address. A missing one is logged as an error, and an invisible sprite takes its place.</summary>
    public static Sprite Load(string address)
    {
        if (Find(address) is { } sprite)
        {
            return sprite;
        }

        Log.Error($"The picture \"{address}\" is missing.");
        return new Sprite(address, new Texture(1, 1), new Vector2(ArtPixelsPerUnit), new Vector2(0.5f), ArtPixelsPerUnit);
    }

    /// <summary>The picture at an address, or null if there is none.</summary>
    public static Sprite? Find(string address)
    {
        var sprite = Cached(address);
        Used(sprite);
        return sprite;
    }

    /// <summary>
    /// The picture at an address, looked up only to be recoloured (see <see cref="Load(string)"/>): its own drawing is not
    /// parsed ahead, since only its recoloured copies are shown, until it is itself looked up, recoloured into itself or asked
    /// ahead.
    /// </summary>
    internal static Sprite LoadToRecolor(string address) => Cached(address) ?? Load(address);

    /// <summary>Every picture in a folder and below it, in the order of their addresses.</summary>
    public static Sprite[] LoadAll(string folder) => [.. AssetFiles.Under(folder, Extensions).Select(file => Load(file.Address))];

    /// <summary>Counts the picture at an address as used (see <see cref="AssetFiles.Used"/>) without loading it.</summary>
    internal static void NoteUse(string address)
    {
        if (Noted.TryAdd(address, 0) && AssetFiles.Find(address, Extensions) is { } file)
            AssetFiles.NoteUse(file);
    }

    /// <summary>A sprite that shows the texture as it is at any moment.</summary>
    public static Sprite FromTexture(Texture texture, Vector2? pivot = null, float pixelsPerUnit = ArtPixelsPerUnit) =>
        new(texture.Name, texture, texture.Size, pivot ?? new Vector2(0.5f), pixelsPerUnit);

    /// <summary>A sprite that shows the encoded picture.</summary>
    public static Sprite FromEncoded(EncodedPicture picture, Vector2? pivot = null, float pixelsPerUnit = ArtPixelsPerUnit) =>
        new("", picture, picture.Size, pivot ?? new Vector2(0.5f), pixelsPerUnit);

    /// <summary>This SVG picture with some of its colours replaced.</summary>
    public Sprite Recolored(ColorMap map)
    {
        if (Picture is not SvgPicture svg)
        {
            return this;
        }

        _recolored ??= [];
        if (!_recolored.TryGetValue(map, out var sprite))
        {
            var picture = svg.Recolored(map);
            _recolored[map] = sprite = picture == svg ? this : FromSvg(Address, picture);
        }

        Used(sprite);
        return sprite;
    }

    /// <summary>A copy of the picture's pixels, one to an art pixel.</summary>
    public Texture ToTexture() => ToTexture((int)MathF.Ceiling(PixelSize.X), (int)MathF.Ceiling(PixelSize.Y));

    public Texture ToTexture(int width, int height)
    {
        if (Picture is AtlasPart part)
        {
            return part.Source.ToTexture(width, height);
        }

        if (Picture is EncodedPicture encoded)
        {
            return encoded.ToTexture().Resized(width, height);
        }

        if (Picture is not SvgPicture svg)
        {
            return ((Texture)Picture).Resized(width, height);
        }

        using var bitmap = svg.ToBitmap(width, height);
        return Texture.FromBitmap(bitmap);
    }

    /// <summary>
    /// Has the picture rasterised on a worker for being shown at so many times its usual size, ahead of the frame that first
    /// draws it, so that that frame does not wait: for a picture that the scene will soon show, on a renderer that it has yet
    /// to build or in place of another's picture. In a window only; kept as any other raster, and not beyond the scene.
    /// </summary>
    public void PictureAhead(float size = 1)
    {
        Used(this);
        FrameRenderer.PictureAhead(Picture, size);
    }

    public override string ToString() => Address;

    /// <summary>The same picture, drawn from its place in an atlas.</summary>
    internal static Sprite Packed(Sprite source, AtlasPart part) =>
        new(source.Address, part, source.PixelSize, source.Pivot, source.PixelsPerUnit, source.Border);

    // A picture looked up again is wanted by this scene: one whose drawing a scene before let go, or that was so far only
    // recoloured, is parsed ahead.
    private static void Used(Sprite? sprite)
    {
        if (sprite?.Picture is SvgPicture svg)
        {
            svg.NoteUse();
            if (svg.TakeUnprepared())
                SvgPreparer.Add(svg);
        }
    }

    // Parsed ahead on its first use (see Used).
    internal static Sprite FromSvg(string address, SvgPicture svg)
    {
        svg.LeaveUnprepared();
        return new Sprite(address, svg, svg.Size, svg.Pivot, ArtPixelsPerUnit, svg.Border);
    }

    private static Sprite? Cached(string address)
    {
        if (Catalog.IsReadingTables)
            Log.Error($"An asset table asked for the picture \"{address}\" while the launch read the tables; ask for it when the asset is made.");
        if (!Loaded.TryGetValue(address, out var sprite) && (sprite = Read(address)) is not null)
        {
            Loaded[address] = sprite;
        }

        return sprite;
    }

    private static Sprite? Read(string address)
    {
        if (AssetFiles.Find(address, Extensions) is not { } file)
        {
            return null;
        }

        AssetFiles.NoteUse(file);
        try
        {
            if (file.EndsWith(".svg", StringComparison.Ordinal))
            {
                return FromSvg(address, new SvgPicture(file));
            }

            var texture = Texture.Decode(File.ReadAllBytes(file)) ?? throw new IOException("It is damaged.");
            texture.Name = address;
            return FromTexture(texture);
        }
        catch (Exception exception) when (exception is XmlException or IOException)
        {
            Log.Error($"The picture \"{address}\" cannot be read: {exception.Message}");
            return null;
        }
    }
}
