using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Engine.Rendering.Backend;

/// <summary>An SVG file. Only its opening tag is read until it is first drawn.</summary>
internal sealed class SvgPicture : VectorPicture
{
    private static readonly XmlReaderSettings HeaderSettings = new() { DtdProcessing = DtdProcessing.Ignore };
    private static readonly Regex HexColor = new("(?<!url\\(|href=\")#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\\b");

    // The pictures whose drawing is parsed and held, and how many scenes have begun.
    private static readonly HashSet<SvgPicture> Parsed = [];
    private static int _scenes;

    // What turns a parsed file into a drawing, made once a thread (a parse makes no other) and used by one parse at a time:
    // it keeps no more than a few small caches and the last two drawings' outlines between parses.
    [ThreadStatic]
    private static (SkiaModel Model, ISvgAssetLoader Assets)? _loader;

    private readonly string _file;
    private readonly ColorMap[] _recolorings;
    private Lazy<SKPicture?> _drawing;
    private string? _fault;

    // The colours that the picture shows, as the file writes them, read on the first recolouring. A figure asks this of every
    // dyed picture it wears, and the whole text is wanted only when the picture is parsed.
    private string[]? _colors;

    // The scene in which the picture was last looked up or rasterised, the paintings going on, on any thread, and whether
    // the drawing is neither held nor waiting to be parsed.
    private int _usedInScene;
    private int _painting;
    private int _unprepared;

    /// <exception cref="XmlException">The file does not start as an SVG picture with a view box.</exception>
    public SvgPicture(string file, params ColorMap[] recolorings)
    {
        (_file, _recolorings) = (file, recolorings);
        _drawing = new Lazy<SKPicture?>(Parse);
        var (viewBox, border, soft) = ReadHeader(file);
        if (Numbers(viewBox) is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw new XmlException("It has no view box.");
        }

        Size = new Vector2(width, height);
        Pivot = x == 0 && y == 0 ? new Vector2(0.5f) : new Vector2(-x / width, 1 + y / height);
        Border = Numbers(border) switch
        {
            [var all] => new SpriteBorder(all, all, all, all),
            [var left, var top, var right, var bottom] => new SpriteBorder(left, top, right, bottom),
            _ => default,
        };
        if (Numbers(soft) is [> 0 and var sharpest])
        {
            SharpestScale = sharpest;
        }
    }

    private SvgPicture(SvgPicture source, ColorMap map, string[] colors)
    {
        (_file, _recolorings, _colors) = (source._file, [.. source._recolorings, map], colors);
        _drawing = new Lazy<SKPicture?>(Parse);
        (Size, Pivot, Border, SharpestScale) = (source.Size, source.Pivot, source.Border, source.SharpestScale);
    }

    public override Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public SpriteBorder Border { get; }

    protected override float SharpestScale { get; } = float.MaxValue;

    /// <summary>The same picture in other colours; itself if it uses none of those that the map replaces.</summary>
    public SvgPicture Recolored(ColorMap map)
    {
        var colors = _colors ??= ReadColors(_file, _recolorings);
        foreach (var color in colors)
        {
            if (map.Replace(color) != color)
            {
                return new SvgPicture(this, map, [.. colors.Select(map.Replace).Distinct()]);
            }
        }

        return this;
    }

    /// <summary>
    /// Whether the drawing is neither held nor waiting to be parsed, as after it was let go or when the picture was read only
    /// to be recoloured: true once, until it is let go again.
    /// </summary>
    public bool TakeUnprepared() => Interlocked.Exchange(ref _unprepared, 0) == 1;

    /// <summary>Counts the picture as not yet waiting to be parsed (see <see cref="TakeUnprepared"/>).</summary>
    public void LeaveUnprepared() => Volatile.Write(ref _unprepared, 1);

    /// <summary>Whether the drawing is parsed and held.</summary>
    public bool HoldsDrawing => Volatile.Read(ref _drawing).IsValueCreated;

    /// <summary>Does the slow part of a first drawing ahead of time, on any thread.</summary>
    public void Prepare() => _ = Volatile.Read(ref _drawing).Value;

    /// <summary>How many parsed drawings are held, and about how many bytes of the C heap they take.</summary>
    public static (int Count, long Bytes) Held
    {
        get
        {
            lock (Parsed)
            {
                var bytes = 0L;
                foreach (var picture in Parsed)
                {
                    if (Volatile.Read(ref picture._drawing) is { IsValueCreated: true, Value: { } drawing })
                    {
                        bytes += drawing.ApproximateBytesUsed;
                    }
                }

                return (Parsed.Count, bytes);
            }
        }
    }

    /// <summary>Counts the picture as wanted by the scene that is on, or by the one being composed.</summary>
    public void NoteUse() => _usedInScene = _scenes;

    /// <summary>
    /// Once a new scene has drawn its first frame: lets go of the parsed drawings of pictures that neither it nor the scene
    /// before it looked up or rasterised, and that hold no raster, with the rasters made for them that no frame took in; a
    /// picture that still holds one takes those in and keeps its drawing, whenever it was looked up. A parsed
    /// drawing is the picture's whole vector art in the C heap, often larger than its raster, and the game looks up hundreds
    /// of pictures that later scenes never show; one that is shown again is parsed again, on a worker.
    /// </summary>
    public static void ForgetUnused()
    {
        _scenes++;
        lock (Parsed)
        {
            Parsed.RemoveWhere(picture => picture._usedInScene < _scenes - 1 && picture.LetsGo());
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        // A drawing that is let go meanwhile is not disposed under a painting: see LetDrawingGo.
        Interlocked.Increment(ref _painting);
        try
        {
            if (Volatile.Read(ref _drawing).Value is { } drawing)
            {
                canvas.Scale(Size.X / drawing.CullRect.Width, Size.Y / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
                GC.KeepAlive(drawing);
            }
        }
        finally
        {
            Interlocked.Decrement(ref _painting);
        }
    }

    protected override void OnRasterized()
    {
        NoteUse();
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
        {
            Log.Error($"The picture {_file} cannot be drawn: {fault}");
        }
    }

    private static float[] Numbers(string? list) =>
    [
        .. (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : 0),
    ];

    // The opening tag's view box, border and softness. A scene that builds a room of clothes looks up a hundred new pictures,
    // and an XML reader costs some 6 KB a file, so a file that opens as the game's do, with "<svg" and attributes in quotes
    // that need no decoding, is read directly; any other goes through the reader.
    private static (string? ViewBox, string? Border, string? Soft) ReadHeader(string file)
    {
        var (bytes, length) = ReadPooled(file);
        try
        {
            if (TryReadOpeningTag(bytes.AsSpan(0, length)) is { } header)
            {
                return header;
            }

            using var stream = new MemoryStream(bytes, 0, length, writable: false);
            using var reader = XmlReader.Create(stream, HeaderSettings);
            reader.MoveToContent();
            return (reader.GetAttribute("viewBox"), reader.GetAttribute("data-border"), reader.GetAttribute("data-soft"));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static (string?, string?, string?)? TryReadOpeningTag(ReadOnlySpan<byte> text)
    {
        text = text.StartsWith("\uFEFF"u8) ? text[3..] : text;
        if (!text.StartsWith("<svg"u8) || text.Length < 5 || !IsSpace(text[4]))
        {
            return null;
        }

        (string?, string?, string?) found = default;
        text = text[4..];
        while (true)
        {
            text = text.TrimStart(" \t\r\n"u8);
            if (text.StartsWith(">"u8) || text.StartsWith("/>"u8))
            {
                return found;
            }

            var equals = text.IndexOf((byte)'=');
            if (equals <= 0 || text.Length < equals + 2 || text[equals + 1] is not ((byte)'"' or (byte)'\'') ||
                text[..equals].IndexOfAny(" \t\r\n<>\"'/"u8) >= 0)
            {
                return null;
            }

            var name = text[..equals];
            var rest = text[(equals + 2)..];
            var end = rest.IndexOf(text[equals + 1]);
            if (end < 0 || rest[..end].IndexOfAny("&<"u8) >= 0)
            {
                return null;
            }

            var value = rest[..end];
            if (name.SequenceEqual("viewBox"u8))
            {
                found.Item1 = Encoding.UTF8.GetString(value);
            }
            else if (name.SequenceEqual("data-border"u8))
            {
                found.Item2 = Encoding.UTF8.GetString(value);
            }
            else if (name.SequenceEqual("data-soft"u8))
            {
                found.Item3 = Encoding.UTF8.GetString(value);
            }

            text = rest[(end + 1)..];
            if (text.Length > 0 && !IsSpace(text[0]) && text[0] is not ((byte)'>' or (byte)'/'))
            {
                return null;
            }
        }
    }

    private static bool IsSpace(byte character) => character is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n';

    // The colours that the recolourings leave, each once, as the text would write them; read through pooled buffers, since a
    // room of clothes reads a hundred files in a few seconds.
    private static string[] ReadColors(string file, ColorMap[] recolorings)
    {
        var (bytes, length) = ReadPooled(file);
        var chars = ArrayPool<char>.Shared.Rent(Encoding.UTF8.GetMaxCharCount(length));
        try
        {
            var text = chars.AsSpan(0, Encoding.UTF8.GetChars(bytes.AsSpan(0, length), chars));
            var colors = new List<string>();
            foreach (var match in HexColor.EnumerateMatches(text))
            {
                var written = text.Slice(match.Index, match.Length);
                var known = false;
                foreach (var color in colors)
                {
                    known |= written.SequenceEqual(color);
                }

                if (!known)
                {
                    colors.Add(written.ToString());
                }
            }

            return [.. colors.Select(color => Recolor(color, recolorings)).Distinct()];
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static string Recolor(string color, ColorMap[] recolorings) =>
        recolorings.Aggregate(color, (shown, map) => map.Replace(shown));

    // The whole file in a buffer of the shared pool, which the caller returns.
    private static (byte[] Bytes, int Length) ReadPooled(string file)
    {
        using var handle = File.OpenHandle(file);
        var length = checked((int)RandomAccess.GetLength(handle));
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        var read = 0;
        while (read < length && RandomAccess.Read(handle, bytes.AsSpan(read, length - read), read) is > 0 and var count)
        {
            read += count;
        }

        return (bytes, read);
    }

    // The file's text in the picture's colours, in a buffer of the shared pool that the caller returns: the loader reads it
    // as bytes, so neither the file nor its recolouring becomes a string. A colour grows from "#abc" to "#AABBCC" at most.
    private (byte[] Bytes, int Length) ReadSource()
    {
        var (bytes, length) = ReadPooled(_file);
        if (_recolorings.Length == 0)
        {
            return (bytes, length);
        }

        var chars = ArrayPool<char>.Shared.Rent(Encoding.UTF8.GetMaxCharCount(length));
        var recolored = ArrayPool<char>.Shared.Rent(chars.Length * 2);
        try
        {
            var text = chars.AsSpan(0, Encoding.UTF8.GetChars(bytes.AsSpan(0, length), chars));
            var (copied, written) = (0, 0);
            foreach (var match in HexColor.EnumerateMatches(text))
            {
                text[copied..match.Index].CopyTo(recolored.AsSpan(written));
                written += match.Index - copied;
                var color = Recolor(text.Slice(match.Index, match.Length).ToString(), _recolorings);
                color.CopyTo(recolored.AsSpan(written));
                (copied, written) = (match.Index + match.Length, written + color.Length);
            }

            text[copied..].CopyTo(recolored.AsSpan(written));
            written += text.Length - copied;
            var source = recolored.AsSpan(0, written);
            var encoded = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(source));
            return (encoded, Encoding.UTF8.GetBytes(source, encoded));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(recolored);
            ArrayPool<char>.Shared.Return(chars);
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private bool LetsGo()
    {
        // One that still holds a raster is shown from it, or was lately, maybe as a stand-in for a raster made since: that one
        // is taken in, as the picture's next drawing would take it, and not thrown away as if nothing showed the picture.
        if (HoldsRaster)
        {
            CollectFinished();
            return false;
        }

        LetGoOfUntaken();
        return !HasRasters && LetDrawingGo();
    }

    // The next painting parses the file again. A painting that began before the drawing was swapped may still use it, and
    // then the finaliser frees it; one that begins after finds the new one.
    private bool LetDrawingGo()
    {
        var drawing = Interlocked.Exchange(ref _drawing, new Lazy<SKPicture?>(Parse));
        _unprepared = 1;
        if (Volatile.Read(ref _painting) == 0 && drawing.IsValueCreated)
        {
            drawing.Value?.Dispose();
        }

        return true;
    }

    private SKPicture? Parse()
    {
        lock (Parsed)
        {
            Parsed.Add(this);
        }

        byte[]? source = null;
        try
        {
            // The drawing is made from the document by the thread's loader, not by a viewer of the file: that would be a loader
            // of its own, set up for animation and scripts, and own the drawing, which would then have to be recorded again.
            (source, var length) = ReadSource();
            using var stream = new MemoryStream(source, 0, length, writable: false);
            var document = SvgService.Open(stream) ?? throw new InvalidDataException("It is empty.");
            var (model, assets) = _loader ??= NewLoader();
            return SKSvg.ToPicture(document, model, assets) ?? throw new InvalidDataException("It is empty.");
        }
        catch (Exception exception)
        {
            _fault = exception.Message;
            return null;
        }
        finally
        {
            if (source is not null)
            {
                ArrayPool<byte>.Shared.Return(source);
            }
        }
    }

    private static (SkiaModel, ISvgAssetLoader) NewLoader()
    {
        var model = new SkiaModel(new SKSvgSettings());
        return (model, new SkiaSvgAssetLoader(model));
    }
}
