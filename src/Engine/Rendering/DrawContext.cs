using System.Runtime.InteropServices;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>What a renderer draws with. Matrices go from the drawing's own space to the world; a null sprite is plain white.</summary>
public sealed class DrawContext
{
    private const float WorldUnit = 1 / Sprite.ArtPixelsPerUnit;
    private const int PerspectiveCells = 6;
    private const float SharpStretch = 4;

    // A picture drawn over this share of the screen or more fills its parts of one colour plainly, even from a page.
    private const float LargeShare = 16;

    // How far beyond the view, in views, a picture is near enough to be rasterised before those further away.
    private const float ViewReach = 1;

    private readonly TriangleBatch _batch = new();
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint _keepOutside = new() { BlendMode = SKBlendMode.DstOut };
    private readonly Stack<(Sprite? Sprite, Matrix4x4 Matrix, Rect Rect, SpriteDrawMode Mode, float Unit)> _masks = [];
    private Matrix4x4 _toDevice;
    private SKRect _view;

    // While a renderer is drawn through one mask by its shader: the mask's pixels, where they lie on the screen, and what to keep.
    private Raster? _mask;
    private Matrix3x2 _maskToDevice;
    private SKBlendMode _maskKeeps;

    // The raster of the draws that follow when they fill from its shared page, whose coordinates are in pixels; else null.
    private Raster? _onPage;

    // The colour of the picture of the draws that follow when it is one colour throughout, which they fill with instead.
    private Color _plain = Color.White;

    // The veil above the draws that follow, carried in their fill, with its colour and the filter that mixes it in; and
    // whether its box was met in that colour over the whole screen.
    private Ui.ScreenVeil? _veil;
    private Color _veilColor;
    private nint _veilFilter;
    private Color _filterColor;
    private bool _veilMet;
    private Ui.ScreenVeil? _veilPassed;
    private SKRect _screen;

    // The box that a veil drawn outside a mask leaves open, in pixels of the screen; empty for a veil over it all.
    private SKRect _window;

    // The opaque box that the draws before it leave out, where it was looked for on the screen, and whether it was met there.
    private Ui.OpaqueBox? _opaque;
    private SKRect _hidden;
    private bool _opaqueMet;

    // The layers begun since the count was last taken.
    private int _layers;

    // What the later draws of the view being drawn cover, so that earlier ones leave it out; and how deep the drawing is in
    // masks, whose draws neither count in the view's order nor cover anything.
    private readonly Occluders _occluders = new();
    private int _uncounted;

    // While gathering, whether the draw that follows fills with one colour, as a plain box or a picture of one colour does.
    private bool _isPlainFill;

    // While gathering, the canvas's clip on the device where it is a rectangle, else empty: what is covered lies inside it.
    private SKRect _clipBox;

    // A photo lets go of its own rasters between renderers, once what was drawn with them is drawn.
    private readonly Action _flush;

    internal DrawContext() => _flush = _batch.Flush;

    /// <summary>Whether this draws through a graphics context of its own, beside the window's, and so leaves the window's pages alone.</summary>
    internal bool IsAside { get; init; }

    /// <summary>The material of the draws that follow. Each renderer starts with its own.</summary>
    public Material? Material { get; set; }

    internal RasterRequests Requests { get; } = new();

    /// <summary>While set, nothing is drawn: each picture is only foreseen, as if it were about to come into view.</summary>
    internal bool IsForeseeing { get; set; }

    /// <summary>While foreseeing, whether it goes for renderers that are switched off too, as when a scene asks for them.</summary>
    internal bool ForeseesSwitchedOff { get; set; }

    /// <summary>
    /// While foreseeing, whether it keeps to what lies in or near the view: for a shot that the camera is yet to take, which
    /// shows one part of a scene that may be far larger.
    /// </summary>
    internal bool ForeseesNearOnly { get; set; }

    /// <summary>
    /// While set, nothing is drawn: what each draw of a view fills with opaque pixels is only noted, for the draws before it in
    /// the view's order to leave out when the view is drawn.
    /// </summary>
    internal bool IsGathering { get; private set; }

    /// <summary>
    /// While set, nothing is drawn: the draws are folded into this signature, with the pictures that they read, for a layer
    /// to tell whether they would fill the same pixels as when it was drawn.
    /// </summary>
    internal DrawSignature? Signing
    {
        get => _batch.Signing;
        set => _batch.Signing = value;
    }

    /// <summary>A cover that hides what a canvas draws before it: until the canvas reaches it, it draws nothing.</summary>
    internal Node? HiddenUntil { get; set; }

    /// <summary>A cover whose picture a camera has drawn straight onto the screen beneath it: what is on it is drawn, not its own pictures.</summary>
    internal Node? DrawnStraight { get; set; }

    /// <summary>
    /// Has the draws that follow take in a see-through picture as large as the view, lying over it, as they fill, as if they
    /// lay beneath it; 0 for none: how the parts of a layer drawn over its picture take in the veil that the picture holds.
    /// </summary>
    internal void BeneathVeil(nint picture) => _batch.BeneathVeil(picture, new Vector2(_view.Left, _view.Top));

    /// <summary>Multiplies all that follows: how a canvas fades the renderers that it hosts.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>A canvas changes this for a while to draw a part of itself larger or smaller than it is.</summary>
    internal Matrix4x4 WorldToDevice { get => _toDevice; set => _toDevice = value; }

    private SKCanvas Canvas => _batch.Canvas;

    /// <summary>Draws a sprite at its own size, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, in Matrix4x4 matrix, Color tint) => DrawSprite(sprite, matrix, sprite.Rect, tint);

    public void DrawRect(in Matrix4x4 matrix, Rect rect, Color color) => DrawSprite(null, matrix, rect, color);

    /// <summary>Fills a rectangle with a sprite. For borders and tiles, the unit is the length of one art pixel.</summary>
    public void DrawSprite(
        Sprite? sprite, in Matrix4x4 matrix, Rect rect, Color tint,
        SpriteDrawMode mode = SpriteDrawMode.Stretched, float unit = WorldUnit)
    {
        // Tiles and borders need a picture of their own.
        if (sprite?.Picture is AtlasPart packed && mode != SpriteDrawMode.Stretched)
        {
            sprite = packed.Source;
        }

        var projection = new Projection(matrix * _toDevice);
        if (sprite is not null && mode == SpriteDrawMode.Tiled)
        {
            DrawTiled(sprite, projection, rect, tint, unit);
        }
        else if (sprite is not null && mode == SpriteDrawMode.Sliced && sprite.Border != default)
        {
            DrawSliced(sprite, projection, rect, tint, unit);
        }
        else
        {
            DrawStretched(sprite?.Picture, sprite?.PixelSize ?? Vector2.One, projection, rect, tint);
        }
    }

    /// <summary>Lays a text out in a rectangle and draws it. The unit is the length of one art pixel.</summary>
    public void DrawText(TextBlock text, in Matrix4x4 matrix, Rect rect, Color tint, float unit = 1)
    {
        if (text.Text.Length == 0)
        {
            return;
        }

        var layout = text.LayOut(rect.Size / unit);
        var fromTopLeft = ((layout.Room - layout.Extent) * layout.Alignment - new Vector2(layout.Margin)) * unit;
        var size = layout.Size * unit;
        var place = new Rect(rect.X + fromTopLeft.X, rect.Max.Y - fromTopLeft.Y - size.Y, size.X, size.Y);
        DrawStretched(layout, layout.Size, new Projection(matrix * _toDevice), place, tint);
    }

    /// <summary>Draws triangles, three indices each. With <paramref name="repeats"/> the picture wraps round beyond 0 and 1.</summary>
    public void DrawTriangles(
        Sprite? sprite, in Matrix4x4 matrix, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool repeats = false)
    {
        // Triangles of any shape cover nothing that is worth cutting round.
        if (IsGathering)
        {
            return;
        }

        if (sprite?.Picture is AtlasPart packed)
        {
            sprite = packed.Source;
        }

        var projection = new Projection(matrix * _toDevice);
        var artSize = sprite?.PixelSize ?? Vector2.One;
        var scale = sprite is null ? 1 : ScaleOf(projection, vertices, indices, artSize);

        // Beyond 0 and 1 a page holds other pictures.
        if (!TryUse(sprite?.Picture, scale, artSize, repeats, out _, out _, mayUsePage: !repeats && StayInside(vertices)))
        {
            return;
        }

        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var first = _batch.Reserve(3, 3);
            var sum = 0f;
            foreach (var index in indices.Slice(i, 3))
            {
                var position = projection.Apply(vertices[index].Position);
                sum += position.X + position.Y;
                _batch.AddVertex(float.IsFinite(sum) ? position : default, Place(vertices[index].Uv), Pack(vertices[index].Color));
            }

            if (float.IsFinite(sum))
            {
                _batch.AddTriangle(first, first + 1, first + 2);
            }
        }
    }

    /// <summary>Draws a renderer that its canvas places among the canvas's own pictures.</summary>
    public void DrawHosted(Renderer renderer)
    {
        if (CountsDraw(renderer))
        {
            return;
        }

        Requests.Photo?.NextRun(_flush);
        var outer = Material;
        Material = renderer.SharedMaterial;
        renderer.Draw(this);
        Material = outer;
    }

    /// <summary>The length in the world of one pixel of the picture being made, at a point.</summary>
    public float PixelSizeAt(Vector3 point)
    {
        var projection = new Projection(_toDevice);
        return 1 / Vector2.Distance(projection.Apply(point), projection.Apply(point + Vector3.UnitY));
    }

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(in Matrix4x4 matrix, Rect rect)
    {
        _batch.Flush();
        Canvas.Save();
        var m = matrix * _toDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44));
        Canvas.ClipRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height));
        Canvas.ResetMatrix();
        NoteClip();
    }

    public void PopClip()
    {
        _batch.Flush();
        Canvas.Restore();
        NoteClip();
    }

    /// <summary>Confines drawing to where a sprite is solid until <see cref="PopMask"/>.</summary>
    public void PushMask(
        Sprite? sprite, in Matrix4x4 matrix, Rect rect, SpriteDrawMode mode = SpriteDrawMode.Stretched, float unit = WorldUnit)
    {
        _masks.Push((sprite, matrix, rect, mode, unit));
        BeginMasked(DeviceBox(matrix, rect));
    }

    public void PopMask()
    {
        var (sprite, matrix, rect, mode, unit) = _masks.Pop();
        var outer = Material;
        BeginMaskShapes(MaskInteraction.Inside);
        DrawSprite(sprite, matrix, rect, Color.White, mode, unit);
        EndMasked();
        Material = outer;
    }

    /// <summary>
    /// Has the draws that follow, up to the veil's own box, mix in its colour by its opacity as they fill, as drawing the veil
    /// over them would: each draw's colour takes the veil's colour on top of it, where the draw is.
    /// </summary>
    /// <remarks>Draws inside <paramref name="window"/>, a box of the screen that the veil leaves open, are left unveiled.</remarks>
    internal void BeginVeil(Ui.ScreenVeil veil, Color color, SKRect screen, SKRect window)
    {
        if (_veilFilter == 0 || color != _filterColor)
        {
            _batch.Veil(0, SKRect.Empty);
            SkiaNative.ReleaseFilter(_veilFilter);
            (_veilFilter, _filterColor) = (SkiaNative.MakeBlendFilter((uint)color.ToSkia(), SKBlendMode.SrcATop), color);
        }

        (_veil, _veilColor, _veilMet, _veilPassed, _screen, _batch.BlendedUnderVeil) = (veil, color, false, null, screen, false);
        _window = window;
        _batch.Veil(_veilFilter, window);
    }

    /// <summary>Clears the canvas, within its clip, to a colour as the veil now carried shows it: the screen, or a camera's view.</summary>
    internal void Clear(SKCanvas canvas, Color color)
    {
        canvas.Clear(Veiled(color).ToSkia());
        if (_veil is not null && !_window.IsEmpty)
        {
            canvas.Save();
            canvas.ClipRect(_window);
            canvas.Clear(color.ToSkia());
            canvas.Restore();
        }
    }

    private Color Veiled(Color color) =>
        _veil is null || color.A <= 0 ? color : Color.Lerp(color, _veilColor.WithAlpha(color.A), _veilColor.A);

    /// <summary>
    /// Whether a sprite is the veil carried, which is then not drawn, but for the part that it draws in its window: what follows
    /// is above it. It must be met in the colour that the veil was carried in, over the whole screen, and outside its window cut
    /// by that one mask, whose box is <paramref name="cut"/> here.
    /// </summary>
    internal bool PassesVeil(Renderer renderer, SKRect cut, IReadOnlyList<SpriteMask> masks)
    {
        if (IsForeseeing || (_veil ?? _veilPassed) is not { } veil || veil.Node != renderer.Node)
        {
            return false;
        }

        if (IsGathering)
        {
            return true;
        }

        var isCut = veil.Window is null ? masks.Count == 0 && _window.IsEmpty : masks is [var only] && only == veil.Window && cut == _window;
        return Pass(veil, DeviceBox(renderer.Node.WorldMatrix, renderer.LocalBounds), veil.Color, isCut);
    }

    /// <summary>
    /// Whether a graphic is the box of the veil carried, which is then not drawn: what follows is above it. It must be met in
    /// the colour that the veil was carried in, over the whole screen.
    /// </summary>
    internal bool PassesVeil(Ui.Graphic graphic, Color color)
    {
        if (IsForeseeing || IsGathering || (_veil ?? _veilPassed) is not { } veil || veil.Node != graphic.Node)
        {
            return false;
        }

        var box = graphic is Ui.Image image ? DeviceBox(image.Node.WorldMatrix, image.DrawnRect) : SKRect.Empty;
        return Pass(veil, box, color, isCut: _window.IsEmpty);
    }

    // Meets the veil's box, drawn over the given box of the screen in a colour, cut as it was carried or not.
    private bool Pass(Ui.ScreenVeil veil, SKRect box, Color color, bool isCut)
    {
        // Seen by a second camera, it would be drawn twice.
        if (_veil is null)
        {
            _veilMet = false;
            return true;
        }

        var apart = Vector4.Abs(new Vector4(color.R - _veilColor.R, color.G - _veilColor.G, color.B - _veilColor.B, color.A - _veilColor.A));
        _veilMet = MathF.Max(MathF.Max(apart.X, apart.Y), MathF.Max(apart.Z, apart.W)) < 1e-4f && box.Contains(_screen) && isCut;
        _batch.Veil(0, SKRect.Empty);
        (_veil, _veilPassed) = (null, veil);
        return true;
    }

    /// <summary>Has the draws that follow, up to the opaque box's own picture, leave out the box of the screen that it covers.</summary>
    internal void BeginHidden(Ui.OpaqueBox opaque, SKRect box)
    {
        (_opaque, _hidden, _opaqueMet) = (opaque, box, false);
        _batch.Hide(box);
    }

    /// <summary>
    /// Meets a graphic about to be drawn: the opaque box's picture ends what is left out, and must cover at least the box that
    /// was left out.
    /// </summary>
    internal void Meet(Ui.Graphic graphic)
    {
        if (IsForeseeing || IsGathering || _opaque is null || _opaque.Node != graphic.Node)
        {
            return;
        }

        var drawn = graphic is Ui.Image image ? DeviceBox(image.Node.WorldMatrix, image.DrawnRect) : SKRect.Empty;
        _opaqueMet = drawn.Contains(_hidden);
        _batch.Hide(SKRect.Empty);
        _opaque = null;
    }

    /// <summary>Ends what the opaque box left out; false if its picture was not met over the box, and the frame must be drawn again.</summary>
    internal bool EndHidden()
    {
        _batch.Hide(SKRect.Empty);
        var met = _opaqueMet;
        (_opaque, _hidden, _opaqueMet) = (null, SKRect.Empty, false);
        return met;
    }

    /// <summary>Ends the veil begun; false if the frame failed to carry it and must be drawn again with the veil drawn.</summary>
    internal bool EndVeil()
    {
        _batch.Veil(0, SKRect.Empty);
        var carried = _veilMet && !_batch.BlendedUnderVeil;
        (_veil, _veilPassed, _veilMet, _batch.BlendedUnderVeil) = (null, null, false, false);
        return carried;
    }

    /// <summary>Starts on one camera's part of the canvas. The matrix takes the world to the square from -1 to 1.</summary>
    internal void Begin(SKCanvas canvas, SKRect view, in Matrix4x4 toClip, Camera? camera)
    {
        if (!IsAside)
        {
            RasterPages.TakeArrivals();
        }

        (_batch.Canvas, _view) = (canvas, view);
        Requests.ZoomShare = camera is null ? 1 : CameraZoom.ShareAhead(camera);
        _toDevice = ToDevice(toClip, view);
        canvas.Save();
        canvas.ClipRect(view);
    }

    internal void End()
    {
        _batch.Flush();
        _batch.Use(0, SKBlendMode.SrcOver);
        _batch.BeneathVeil(0, default);
        Canvas.RestoreToCount(1);
        Material = null;
        Requests.ZoomShare = 1;
    }

    /// <summary>
    /// The batches drawn since the count was last taken, the pixels that they filled, the layers drawn through, and the pixels
    /// filled plainly, reading no picture.
    /// </summary>
    internal (int Batches, long Pixels, int Layers, long PlainPixels) TakeBatchCount()
    {
        var (batches, pixels, plain) = _batch.TakeCount();
        var layers = _layers;
        _layers = 0;
        return (batches, pixels, layers, plain);
    }

    /// <summary>The count since it was last taken, left to go on.</summary>
    internal (int Batches, long Pixels, int Layers, long PlainPixels) BatchCount
    {
        get
        {
            var (batches, pixels, plain) = _batch.Count;
            return (batches, pixels, _layers, plain);
        }
    }

    /// <summary>Lets one renderer draw. If it fails, the clips it left open are closed and the frame goes on.</summary>
    internal void Run(Renderer renderer)
    {
        Requests.Photo?.NextRun(_flush);
        var (depth, toDevice, foreseeing, uncounted) = (Canvas.SaveCount, _toDevice, IsForeseeing, _uncounted);
        try
        {
            Material = renderer.SharedMaterial;
            renderer.Draw(this);
        }
        catch (Exception exception)
        {
            if (!IsGathering)
            {
                Log.Exception(exception, renderer);
            }

            _batch.Flush();
            _masks.Clear();
            (_toDevice, Tint, IsForeseeing, _uncounted) = (toDevice, Color.White, foreseeing, uncounted);
            Canvas.RestoreToCount(depth);
            NoteClip();
        }
    }

    /// <summary>
    /// Each kind of draw that frames make, to be made once inside a view begun on: fills from a picture, a repeated picture and
    /// a page, and plain ones, white and tinted, blended over, added, multiplied and, for a solid part, copied; and with
    /// <paramref name="all"/> also a picture cut by one mask in the shader, each effect, a picture round a box and two layers.
    /// </summary>
    internal List<Action> KindsOfDraw(Raster picture, SKShader page, bool all)
    {
        nint[] fills = [0, picture.Shader(repeats: false), picture.Shader(repeats: true), page.Handle];
        var (clamped, onPage) = (fills[1], fills[3]);
        var kinds = new List<Action>();
        foreach (var tint in (uint[])[uint.MaxValue, 0x80FFFFFF])
        {
            kinds.AddRange(fills.Select(fill => (Action)(() => Fill(fill, SKBlendMode.SrcOver, tint))));
            kinds.Add(() => Fill(clamped, SKBlendMode.Src, tint));
            foreach (var blend in (SKBlendMode[])[SKBlendMode.Plus, SKBlendMode.Multiply])
            {
                kinds.Add(() => Fill(clamped, blend, tint));
                kinds.Add(() => Fill(onPage, blend, tint));
            }

            if (!all)
            {
                continue;
            }

            ReadOnlySpan<(SKBlendMode Keeps, bool Repeats)> masks =
                [(SKBlendMode.DstIn, false), (SKBlendMode.DstOut, false), (SKBlendMode.DstOut, true)];
            foreach (var (keeps, repeats) in masks)
            {
                kinds.Add(() =>
                {
                    (_mask, _maskToDevice, _maskKeeps) = (picture, Matrix3x2.CreateScale(_view.Width, _view.Height), keeps);
                    _batch.Blend = SKBlendMode.SrcOver;
                    UseMask(picture, repeats, new Projection(_toDevice), new Rect(0, 0, 1, 1), Vector2.Zero, Vector2.One);
                    Fill(tint);
                    _mask = null;
                });
            }

            kinds.AddRange(EffectShaders.Each.Select(effect => (Action)(() =>
            {
                var values = new EffectValues { ArtSize = picture.Size };
                var shader = EffectShaders.Create(effect, values, picture, mask: null, repeats: false);
                _batch.Use(shader, SKBlendMode.SrcOver, keepsTint: true);
                Fill(tint);
                SkiaNative.ReleaseShader(shader);
            })));
            kinds.AddRange(fills[1..].Select(fill => (Action)(() =>
            {
                Canvas.Save();
                var box = SKRect.Create(_view.Left, _view.Top, _view.Width / 2, _view.Height / 2);
                Canvas.ClipRect(box, SKClipOperation.Difference);
                Fill(fill, SKBlendMode.SrcOver, tint);
                Canvas.Restore();
            })));
        }

        for (var keep = MaskInteraction.Inside; all && keep <= MaskInteraction.Outside; keep++)
        {
            var kept = keep;
            kinds.Add(() =>
            {
                BeginMasked(_view);
                Fill(onPage, SKBlendMode.SrcOver, uint.MaxValue);
                BeginMaskShapes(kept);
                Fill(clamped, SKBlendMode.SrcOver, uint.MaxValue);
                EndMasked();
            });
        }

        return kinds;
    }

    /// <summary>The part of the view that a rectangle may touch.</summary>
    internal SKRect DeviceBox(in Matrix4x4 matrix, Rect rect) => DeviceBox(matrix, rect, _toDevice, _view);

    /// <summary>The part of a view that a rectangle may touch, with the matrix from the world to that view's pixels.</summary>
    internal static SKRect DeviceBox(in Matrix4x4 matrix, Rect rect, in Matrix4x4 toDevice, SKRect view)
    {
        var (min, max, _) = new Projection(matrix * toDevice).Measure(rect);
        var box = new SKRect(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X), MathF.Ceiling(max.Y));
        return float.IsNaN(min.X + max.X) ? view : SKRect.Intersect(box, view);
    }

    /// <summary>The matrix from the world to a view's pixels, given the one to the square from -1 to 1.</summary>
    internal static Matrix4x4 ToDevice(in Matrix4x4 toClip, SKRect view) =>
        toClip * Matrix4x4.CreateScale(view.Width / 2, -view.Height / 2, 1) * Matrix4x4.CreateTranslation(view.MidX, view.MidY, 0);

    /// <summary>
    /// Draws a plain sprite inside a box, cut by one mask in the shader instead of through layers; false, with nothing drawn, for
    /// any other renderer.
    /// </summary>
    internal bool TryRunThroughMask(Renderer renderer, SpriteMask mask, SKRect box)
    {
        if (renderer is not SpriteRenderer { DrawMode: not SpriteDrawMode.Sliced }
            || renderer.SharedMaterial is { } material && (material.ActiveEffects != EffectFlags.None || material.Blend != BlendMode.Normal)
            || new Projection(renderer.Node.WorldMatrix * _toDevice).IsForeshortened)
        {
            return false;
        }

        var (sprite, projection) = (mask.Sprite!, new Projection(mask.Node.WorldMatrix * _toDevice));
        var (_, _, sides) = projection.Measure(sprite.Rect);
        var scale = ScaleOf(sides / sprite.PixelSize);
        if (projection.IsForeshortened || !float.IsFinite(scale))
        {
            return false;
        }

        if (sprite.Picture.RasterAt(scale, Requests) is not { } raster)
        {
            // Nothing is drawn, and the frame is drawn again once the mask is made; the renderer asks for its own raster too.
            Run(renderer);
            return true;
        }

        raster.LastUsedFrame = RasterCache.Frame;
        var pixelsToUv = new Matrix3x2(1 / raster.Size.X, 0, 0, -1 / raster.Size.Y, 0, 1);
        _maskToDevice = pixelsToUv * UvToDevice(projection, sprite.Rect, Vector2.Zero, Vector2.One);
        (_mask, _maskKeeps) = (raster, renderer.MaskInteraction == MaskInteraction.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
        _batch.Flush();
        Canvas.Save();
        Canvas.ClipRect(box);
        Run(renderer);
        _batch.Flush();
        Canvas.Restore();
        _mask = null;
        return true;
    }

    /// <summary>
    /// Starts gathering what the draws of a view cover, ahead of drawing it; false where nothing is to be gathered: while
    /// foreseeing, and for a photo, which lets go of its rasters between renderers as it draws.
    /// </summary>
    internal bool BeginGathering()
    {
        _occluders.Clear();
        if (IsForeseeing || Requests.Photo is not null || Signing is not null)
        {
            return false;
        }

        _batch.Flush();
        IsGathering = true;
        NoteClip();
        return true;
    }

    /// <summary>Ends the gathering; the view is then drawn in the same order, each draw leaving out what later ones cover.</summary>
    internal void EndGathering()
    {
        IsGathering = false;
        _occluders.FinishGathering();
    }

    /// <summary>The signature of what was drawn while signing since it was last taken, and the whole pixels that it touched.</summary>
    internal (ulong Hash, SKRectI Box) TakeSigned()
    {
        _batch.Flush();
        return Signing!.Take();
    }

    /// <summary>
    /// Copies a picture of the view, as large as the view and opaque, over the pieces of it given (all of it, or what lies
    /// around the boxes drawn afresh before), as the next draw in the view's order: what a layer held in a picture puts in the
    /// place of its draws.
    /// </summary>
    internal void DrawHeld(nint picture, List<SKRect> pieces)
    {
        CountDraw();
        if (IsGathering)
        {
            return;
        }

        (_onPage, _plain) = (null, Color.White);
        _batch.Use(picture, SKBlendMode.Src);
        var (origin, size) = (new Vector2(_view.Left, _view.Top), new Vector2(_view.Width, _view.Height));
        foreach (var piece in pieces)
        {
            var (from, to) = ((new Vector2(piece.Left, piece.Top) - origin) / size, (new Vector2(piece.Right, piece.Bottom) - origin) / size);
            AddQuad(
                new Projection(Matrix4x4.Identity), new(piece.Left, piece.Top), new(piece.Right, piece.Bottom), new(from.X, 1 - from.Y),
                new(to.X, 1 - to.Y), uint.MaxValue);
        }

        _batch.Use(0, SKBlendMode.SrcOver);
    }

    /// <summary>
    /// Fills a box of the view with the camera's clearing colour, as the first draw in the view's order, so that what later
    /// draws cover is left out of it: a clear of part of the screen is a draw of a kind of its own to some drivers.
    /// </summary>
    internal void DrawClearing(Color color, SKRectI box)
    {
        CountDraw();
        if (IsGathering)
        {
            return;
        }

        // Blended over, as a plain backdrop is: the colour is opaque, and copied it would be a kind of draw of its own.
        (_onPage, _plain) = (null, Color.White);
        _batch.Use(0, SKBlendMode.SrcOver);
        var (min, max) = (new Vector2(_view.Left + box.Left, _view.Top + box.Top), new Vector2(_view.Left + box.Right, _view.Top + box.Bottom));
        AddQuad(new Projection(Matrix4x4.Identity), min, max, Vector2.Zero, Vector2.One, (uint)color.ToSkia());
    }

    /// <summary>Ends the view whose draws left out what later ones covered.</summary>
    internal void EndOccluded() => _occluders.Clear();

    /// <summary>Lets a renderer draw as the next in the view's order.</summary>
    internal void RunInOrder(Renderer renderer)
    {
        if (!CountsDraw(renderer))
        {
            Run(renderer);
        }
    }

    /// <summary>Passes a renderer by that keeps its place in the view's order, as the veil carried does.</summary>
    internal void PassInOrder() => CountDraw();

    /// <summary>What is drawn from here to <see cref="EndUncounted"/> takes no place in the view's order, and covers nothing.</summary>
    internal void BeginUncounted() => _uncounted++;

    internal void EndUncounted() => _uncounted--;

    /// <summary>
    /// Counts a graphic of a canvas as the next in the view's order; true while gathering if it is too small to cover much,
    /// and is better passed by.
    /// </summary>
    internal bool CountsDraw(in Matrix4x4 matrix, Rect rect)
    {
        CountDraw();
        return IsGathering && !Occluders.IsWorthKeeping(DeviceBox(matrix, rect));
    }

    // A renderer that hosts others is gone through whatever its size, since those below it count for themselves.
    private bool CountsDraw(Renderer renderer)
    {
        CountDraw();
        return IsGathering && !renderer.HostsRenderers
            && (renderer.SharedMaterial is { } material && (material.ActiveEffects != EffectFlags.None || material.Blend != BlendMode.Normal)
                || !Occluders.IsWorthKeeping(DeviceBox(renderer.Node.WorldMatrix, renderer.LocalBounds)));
    }

    private void CountDraw()
    {
        if (_uncounted == 0)
        {
            _occluders.Next();
        }
    }

    // Notes a rectangle of the screen that the draw fills with opaque pixels, within the canvas's clip.
    private void Covers(Vector2 a, Vector2 b)
    {
        if (_uncounted > 0 || _clipBox.IsEmpty)
        {
            return;
        }

        _occluders.Add(SKRect.Intersect(
            new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)), _clipBox));
    }

    // Asked of the canvas once for each clip while gathering, rather than for each box that a draw covers.
    private void NoteClip()
    {
        if (IsGathering)
        {
            _clipBox = Canvas.IsClipRect ? Canvas.DeviceClipBounds : SKRect.Empty;
        }
    }

    /// <summary>Draws a renderer everywhere but in a box.</summary>
    internal void RunAround(Renderer renderer, SKRect box)
    {
        _batch.Flush();
        Canvas.Save();
        Canvas.ClipRect(box, SKClipOperation.Difference);
        Run(renderer);
        PopClip();
    }

    // Masking takes three steps: this, and the things to be masked; BeginMaskShapes, and the shapes; EndMasked.
    internal void BeginMasked(SKRect box)
    {
        _uncounted++;
        if (IsForeseeing || IsGathering)
        {
            return;
        }

        _batch.Flush();
        Canvas.Save();
        Canvas.ClipRect(box);
        Canvas.SaveLayer();
        _layers += 2;
    }

    internal void BeginMaskShapes(MaskInteraction keep)
    {
        Material = null;
        if (IsForeseeing || IsGathering)
        {
            return;
        }

        _batch.Flush();
        Canvas.SaveLayer(keep == MaskInteraction.Inside ? _keepInside : _keepOutside);
    }

    internal void EndMasked()
    {
        _uncounted--;
        if (IsForeseeing || IsGathering)
        {
            return;
        }

        _batch.Flush();
        Canvas.RestoreToCount(Canvas.SaveCount - 3);
    }

    private void Fill(nint shader, SKBlendMode blend, uint tint)
    {
        _batch.Use(shader, blend);
        Fill(tint);
    }

    // The whole view, in the shader and blend chosen.
    private void Fill(uint tint)
    {
        var (min, max) = (new Vector2(_view.Left, _view.Top), new Vector2(_view.Right, _view.Bottom));
        var first = _batch.Reserve(4, 6);
        _batch.AddVertex(min, Vector2.Zero, tint);
        _batch.AddVertex(new(max.X, min.Y), Vector2.UnitX, tint);
        _batch.AddVertex(new(min.X, max.Y), Vector2.UnitY, tint);
        _batch.AddVertex(max, Vector2.One, tint);
        _batch.AddTriangle(first, first + 1, first + 2);
        _batch.AddTriangle(first + 2, first + 1, first + 3);
        _batch.Flush();
    }

    private static float ScaleOf(in Projection projection, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Vector2 artSize)
    {
        var (deviceArea, artArea) = (0f, 0f);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var corner = projection.Apply(a.Position);
            deviceArea += MathF.Abs(Vector2.Cross(projection.Apply(b.Position) - corner, projection.Apply(c.Position) - corner));
            artArea += MathF.Abs(Vector2.Cross(b.Uv - a.Uv, c.Uv - a.Uv)) * artSize.X * artSize.Y;
        }

        return artArea > 0 ? MathF.Sqrt(deviceArea / artArea) : 1;
    }

    private void DrawStretched(IPicture? picture, Vector2 artSize, in Projection projection, Rect rect, Color tint)
    {
        if (picture is AtlasPart part)
        {
            // Effects treat a picture as a whole, and would reach its neighbours in the atlas.
            if (Material is null || Material.ActiveEffects == EffectFlags.None)
            {
                DrawPacked(part, artSize, projection, rect, tint);
                return;
            }

            picture = part.Source.Picture;
        }

        if (!IsInView(picture, projection, rect, artSize, tint, out var scale)
            || !TryUse(picture, scale, artSize, repeats: false, out var raster, out var effects, viewed: Viewed(picture, projection, rect)))
        {
            return;
        }

        // A raster of the part in view only covers its share of the rectangle.
        if (raster is { IsWhole: false, Part: var held })
        {
            rect = new Rect(rect.X + held.X * rect.Width, rect.Y + held.Y * rect.Height, held.Width * rect.Width, held.Height * rect.Height);
        }

        if (raster is null || (effects & EffectShaders.Displacing) != 0)
        {
            var margin = (effects & EffectFlags.Outline) != 0 ? new Vector2(Material!.Values.OutlineWidth + 1) / artSize : default;
            AddPart(projection, rect, -margin, Vector2.One + margin, Pack(tint));
            return;
        }

        UseMask(raster, repeats: false, projection, rect, Vector2.Zero, Vector2.One);
        AddPatches(raster, effects, projection, rect.Min, rect.Max, Vector2.Zero, Vector2.One, tint);
    }

    // Fills a quad with a part of a raster, from uvMin to uvMax, patch by patch: the empty ones left out, a solid one copied
    // where it may be, and one of one colour filled with it where the picture is drawn large enough for that to pay.
    private void AddPatches(
        Raster raster, EffectFlags effects, in Projection projection, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        var (shader, blend, keepsTint, color, page, plain) = (_batch.Shader, _batch.Blend, _batch.KeepsTint, Pack(tint), _onPage, _plain);
        var coversOver = effects == EffectFlags.None && _mask is null && blend == SKBlendMode.SrcOver && color >> 24 == byte.MaxValue;
        if (IsGathering)
        {
            if (coversOver && !projection.IsForeshortened)
            {
                GatherSolid(raster, projection, min, max, uvMin, uvMax);
            }

            return;
        }

        if (raster.Fan is { } fan && uvMin == Vector2.Zero && uvMax == Vector2.One && !projection.IsForeshortened)
        {
            AddFan(fan, projection, min, max, color);
            return;
        }

        // Copying instead of blending changes the blend, which would cut a batch of the page in two; so does a plain fill.
        var mayCopy = coversOver && page is null;

        // Turned, the edges of rectangles side by side may leave a pixel between them here and there, so a picture is then
        // drawn in as few as it can, and one that is cut only for its plain parts whole.
        var isLarge = IsLarge(projection, min, max);
        var mayFillPlain = effects == EffectFlags.None && _mask is null && projection.IsUpright && (page is null || isLarge);
        // Receding, a rectangle is drawn in cells that follow its corners, so it keeps them to draw as it always has.
        var patches = !Patch.IsCutForPlainParts(raster.Size) || isLarge && mayFillPlain ? raster.Patches
            : projection.IsForeshortened && raster.Uncut is not [{ IsSolid: true }] ? Patch.Whole : raster.Uncut;
        var drawn = mayFillPlain ? Drawn.Upright : Drawn.Turned;
        var scale = (max - min) / (uvMax - uvMin);
        foreach (var patch in patches)
        {
            var (low, high) = (Vector2.Max(patch.Min, uvMin), Vector2.Min(patch.Max, uvMax));
            if ((patch.Drawn & drawn) == 0 || !(low.X < high.X && low.Y < high.Y))
            {
                continue;
            }

            var (from, to) = (min + (low - uvMin) * scale, min + (high - uvMin) * scale);
            if (patch.IsPlain && mayFillPlain)
            {
                _batch.Use(0, patch.IsSolid && coversOver ? SKBlendMode.Src : blend);
                (_onPage, _plain) = (null, patch.PlainColor);
                AddQuad(projection, from, to, low, high, Pack(tint));
                (_onPage, _plain) = (page, plain);
                continue;
            }

            _batch.Use(shader, patch.IsSolid && mayCopy ? SKBlendMode.Src : blend, keepsTint);
            AddQuad(projection, from, to, low, high, color);
        }

        _batch.Use(shader, blend, keepsTint);
    }

    // Draws a picture whole by the triangles round its ink.
    private void AddFan(ReadOnlySpan<Vector2> corners, in Projection projection, Vector2 min, Vector2 max, uint color)
    {
        var first = _batch.Reserve(corners.Length, corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            _batch.AddVertex(projection.Apply(Vector2.Lerp(min, max, corners[i])), Place(corners[i]), color);
        }

        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            _batch.AddTriangle(first + i, first + i + 1, first + i + 2);
        }
    }

    // Turned, a solid part covers the largest upright box inside it; a small picture solid throughout, drawn in one piece,
    // is one such part rather than its rows, which side by side only cover each its own thin box.
    private void GatherSolid(Raster raster, in Projection projection, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        var (scale, upright) = ((max - min) / (uvMax - uvMin), projection.IsUpright);
        foreach (var patch in !upright && raster.Uncut is [{ IsSolid: true }] ? raster.Uncut : raster.Covering)
        {
            var (low, high) = (Vector2.Max(patch.Min, uvMin), Vector2.Min(patch.Max, uvMax));
            if (patch.IsSolid && (patch.Drawn & (upright ? Drawn.Upright : Drawn.Turned)) != 0 && low.X < high.X && low.Y < high.Y)
            {
                var (from, to) = (min + (low - uvMin) * scale, min + (high - uvMin) * scale);
                var corner = projection.Apply(from);
                var (inside, outside) = upright ? (corner, projection.Apply(to))
                    : InscribedBox.Of(corner, projection.Apply(new Vector2(to.X, from.Y)) - corner, projection.Apply(new Vector2(from.X, to.Y)) - corner);
                Covers(inside, outside);
            }
        }
    }

    // Whether a rectangle on the screen is large enough that filling its plain parts with their colour saves more than
    // breaking up a batch of small pictures costs.
    private bool IsLarge(in Projection projection, Vector2 min, Vector2 max)
    {
        var (low, high, _) = projection.Measure(Rect.FromMinMax(min, max));
        return (high.X - low.X) * (high.Y - low.Y) * LargeShare >= Requests.ScreenPixels;
    }

    private void DrawPacked(AtlasPart part, Vector2 artSize, in Projection projection, Rect rect, Color tint)
    {
        if (IsInView(part, projection, rect, artSize, tint, out var scale) && TryUse(part, scale, artSize, repeats: false, out _, out _))
        {
            AddQuad(projection, rect.Min, rect.Max, part.UvMin, part.UvMax, Pack(tint));
        }
    }

    private void DrawSliced(Sprite sprite, in Projection projection, Rect rect, Color tint, float unit)
    {
        var (border, art) = (sprite.Border, sprite.PixelSize);
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

        // Borders that do not fit shrink alike, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        unit = MathF.Min(unit, MathF.Min(room.X, room.Y));
        if (!IsInView(sprite.Picture, projection, rect, rect.Size / unit, tint, out var scale)
            || !TryUse(sprite.Picture, scale, art, repeats: false, out var raster, out var effects))
        {
            return;
        }

        // Upright, each slice is drawn from the patches that it holds; turned, whole.
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * unit, rect.Max - high * unit, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / art, Vector2.One - high / art, Vector2.One];
        var byPatches = raster is not null && effects == EffectFlags.None && projection.IsUpright;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var (from, to) = (new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y));
                var (uvFrom, uvTo) = (new Vector2(uv[x].X, uv[y].Y), new Vector2(uv[x + 1].X, uv[y + 1].Y));
                if (byPatches && uvFrom.X < uvTo.X && uvFrom.Y < uvTo.Y)
                {
                    AddPatches(raster!, effects, projection, from, to, uvFrom, uvTo, tint);
                }
                else
                {
                    AddQuad(projection, from, to, uvFrom, uvTo, Pack(tint));
                }
            }
        }
    }

    private void DrawTiled(Sprite sprite, in Projection projection, Rect rect, Color tint, float unit)
    {
        var tiles = rect.Size / (sprite.PixelSize * unit);
        if (!IsInView(sprite.Picture, projection, rect, rect.Size / unit, tint, out var scale)
            || !TryUse(sprite.Picture, scale, sprite.PixelSize, repeats: true, out var raster, out _))
        {
            return;
        }

        // Half a pixel short at the outer edges, where filtering would bring in the picture's opposite side.
        var inset = new Vector2(0.5f) / raster!.Size;
        UseMask(raster, repeats: true, projection, rect, inset, tiles - inset);
        AddQuad(projection, rect.Min, rect.Max, inset, tiles - inset, Pack(tint));
    }

    // Sharp along the more enlarged axis, but a picture pulled far out of shape is not worth a huge raster.
    private float ScaleOf(Vector2 scale) =>
        MathF.Min(MathF.Max(scale.X, scale.Y), SharpStretch * MathF.Max(MathF.Min(scale.X, scale.Y), Requests.UsualScale));

    // The scale is that of the picture's pixels on the screen, for art that is so many pixels across the rectangle.
    private bool IsInView(IPicture? picture, in Projection projection, in Rect rect, Vector2 art, Color tint, out float scale)
    {
        var (min, max, sides) = projection.Measure(rect);
        scale = ScaleOf(sides / art);
        if (!(sides.X > 0 && sides.Y > 0))
        {
            return false;
        }

        if (tint.A > 0 && !IsForeseeing && max.X > _view.Left && min.X < _view.Right && max.Y > _view.Top && min.Y < _view.Bottom)
        {
            return true;
        }

        if (IsGathering)
        {
            return false;
        }

        // What the scene has switched on is meant to be seen: out of view, or not yet faded in, its raster is made ahead,
        // first for what is near the view and what the scene asked for.
        var reach = new Vector2(_view.Width, _view.Height) * ViewReach;
        var isNear = max.X > _view.Left - reach.X && min.X < _view.Right + reach.X && max.Y > _view.Top - reach.Y
            && min.Y < _view.Bottom + reach.Y;
        if (isNear || !ForeseesNearOnly)
        {
            Foresee(picture, scale, isNear || IsForeseeing);
        }

        return false;
    }

    private void Foresee(IPicture? picture, float scale, bool isNear)
    {
        if (Requests.LooksAhead && float.IsFinite(scale)
            && (picture is AtlasPart part ? part.Atlas : picture) is VectorPicture vector)
        {
            vector.Foresee(scale * Requests.ZoomShare, Requests, isNear);
        }
    }

    // The part of a picture that the view shows, from 0 to 1 with y up, where a raster of that part alone may serve: a picture
    // larger than half the screen, or any in a photo, drawn plainly (effects read the whole), on a plane that does not recede.
    // Else all of it.
    private Rect Viewed(IPicture? picture, in Projection projection, in Rect rect)
    {
        if (picture is not VectorPicture || Material is { ActiveEffects: not EffectFlags.None })
        {
            return Raster.Whole;
        }

        var (min, max, _) = projection.Measure(rect);
        if ((Requests.Photo is null && (max.X - min.X) * (max.Y - min.Y) < Requests.ScreenPixels / 2) || !projection.TryInvert(out var toPlane))
        {
            return Raster.Whole;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(_view.Left, _view.Top), new(_view.Right, _view.Top), new(_view.Left, _view.Bottom), new(_view.Right, _view.Bottom)])
        {
            var uv = (Vector2.Transform(corner, toPlane) - rect.Min) / rect.Size;
            (low, high) = (Vector2.Min(low, uv), Vector2.Max(high, uv));
        }

        (low, high) = (Vector2.Max(low, Vector2.Zero), Vector2.Min(high, Vector2.One));
        return low.X < high.X && low.Y < high.Y ? Rect.FromMinMax(low, high) : Raster.Whole;
    }

    // False once any raster is missing: the frame will be drawn again, and until then only looks for others that are. A raster
    // on a page is drawn from there unless it repeats, has effects or is cut by a mask in the shader, which read it whole.
    private bool TryUse(
        IPicture? picture, float scale, Vector2 artSize, bool repeats, out Raster? raster, out EffectFlags effects, bool mayUsePage = true,
        Rect? viewed = null)
    {
        if (IsForeseeing)
        {
            Foresee(picture, scale, isNear: true);
            (raster, effects) = (null, EffectFlags.None);
            return false;
        }

        // Gathering leaves the rasters' bookkeeping alone, which the drawing then does as if it had not come first.
        if (IsGathering)
        {
            raster = float.IsFinite(scale) ? picture?.HeldRaster(scale, viewed ?? Raster.Whole) : null;
            effects = Material?.ActiveEffects ?? EffectFlags.None;
            (_onPage, _plain) = (null, raster?.Plain ?? Color.White);
            _isPlainFill = raster is null ? picture is null : raster.Plain is not null;
            _batch.Use(0, Material?.Blend is null or BlendMode.Normal ? SKBlendMode.SrcOver : SKBlendMode.Plus);
            return (raster is not null || picture is null) && effects == EffectFlags.None && _mask is null;
        }

        raster = !float.IsFinite(scale) ? null
            : viewed is { } part && picture is VectorPicture vector ? vector.RasterAt(scale, Requests, part)
            : picture?.RasterAt(scale, Requests);
        effects = raster is null || Material is null ? EffectFlags.None : Material.ActiveEffects;
        raster?.LastUsedFrame = RasterCache.Frame;
        if (Signing is { } signing && raster is not null)
        {
            Sign(signing, raster, effects, repeats);
        }

        (_onPage, _plain) = (null, Color.White);
        if (Requests.IsWaiting || raster is null && picture is not null)
        {
            return false;
        }

        var blend = Material?.Blend switch
        {
            BlendMode.Additive => SKBlendMode.Plus,
            BlendMode.Multiply => SKBlendMode.Multiply,
            _ => SKBlendMode.SrcOver,
        };
        if (effects == EffectFlags.None && _mask is null && raster is { Plain: { } plain })
        {
            _plain = plain;
            _batch.Use(0, blend);
            return true;
        }

        // Signed, a picture's place on its page is left out, as the page may move it.
        if (effects == EffectFlags.None && mayUsePage && !repeats && _mask is null && raster is { IsOnPage: true })
        {
            _onPage = Signing is null ? raster : null;
            _batch.Use(raster.PageShader, blend);
            return true;
        }

        if (effects == EffectFlags.None)
        {
            _batch.Use(raster?.Shader(repeats) ?? 0, blend);
            return true;
        }

        var shader = EffectShaders.Create(Material!, raster!, repeats, artSize);
        _batch.Use(shader, blend, keepsTint: true);
        SkiaNative.ReleaseShader(shader);
        return true;
    }

    // A picture's pixels, and the effects' values that a shader made afresh for the draw reads with them.
    private void Sign(DrawSignature signing, Raster raster, EffectFlags effects, bool repeats)
    {
        signing.Add((ulong)raster.Picture);
        signing.Add((ulong)effects | (repeats ? 1UL << 32 : 0));
        if (effects != EffectFlags.None)
        {
            signing.Add(MemoryMarshal.CreateReadOnlySpan(ref Material!.Values, 1));
            signing.Add((ulong)(Material.Mask?.Raster.Picture ?? 0));
        }

        if (_mask is not null)
        {
            signing.Add((ulong)_mask.Picture | (ulong)_maskKeeps << 56);
            signing.Add(MemoryMarshal.CreateReadOnlySpan(ref _maskToDevice, 1));
        }
    }

    // Under a mask drawn by the shader, the picture is read through the mask, which is placed by where the picture's own
    // coordinates land on the screen.
    private unsafe void UseMask(Raster raster, bool repeats, in Projection projection, Rect rect, Vector2 uvMin, Vector2 uvMax)
    {
        if (_mask is null || !Matrix3x2.Invert(UvToDevice(projection, rect, uvMin, uvMax), out var deviceToUv))
        {
            return;
        }

        var m = _maskToDevice * deviceToUv;
        var (toUv, sampling) = (new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), new SKSamplingOptions(SKFilterMode.Linear));
        var mask = SkiaNative.MakeImageShader(_mask.Image.Handle, SKShaderTileMode.Decal, SKShaderTileMode.Decal, &sampling, &toUv);
        var shader = SkiaNative.MakeBlendShader(_maskKeeps, raster.Shader(repeats), mask);
        _batch.Use(shader, _batch.Blend, keepsTint: true);
        SkiaNative.ReleaseShader(shader);
        SkiaNative.ReleaseShader(mask);
    }

    // Where a rectangle's picture coordinates, from uvMin to uvMax, land on the screen, for a projection that does not recede.
    private static Matrix3x2 UvToDevice(in Projection projection, Rect rect, Vector2 uvMin, Vector2 uvMax)
    {
        var scale = rect.Size / (uvMax - uvMin);
        var (origin, x, y) = (projection.Apply(Vector2.Zero), projection.Apply(Vector2.UnitX), projection.Apply(Vector2.UnitY));
        return new Matrix3x2(scale.X, 0, 0, scale.Y, rect.X - uvMin.X * scale.X, rect.Y - uvMin.Y * scale.Y)
            * new Matrix3x2(x.X - origin.X, x.Y - origin.Y, y.X - origin.X, y.Y - origin.Y, origin.X, origin.Y);
    }

    private void AddPart(in Projection projection, in Rect whole, Vector2 uvMin, Vector2 uvMax, uint color) =>
        AddQuad(projection, whole.Min + uvMin * whole.Size, whole.Min + uvMax * whole.Size, uvMin, uvMax, color);

    // Triangles are textured flat, so a receding rectangle is cut into cells small enough to hide that.
    private void AddQuad(in Projection projection, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        if (IsGathering)
        {
            if (_isPlainFill && _plain.A >= 1 && color >> 24 == byte.MaxValue && _mask is null && _batch.Blend == SKBlendMode.SrcOver
                && projection.IsUpright)
            {
                Covers(projection.Apply(min), projection.Apply(max));
            }

            return;
        }

        if (_occluders.AnyAhead && projection.IsUpright)
        {
            AddUncovered(projection, min, max, uvMin, uvMax, color);
            return;
        }

        AddWholeQuad(projection, min, max, uvMin, uvMax, color);
    }

    // Draws only the pieces of an upright rectangle that later draws leave showing.
    private void AddUncovered(in Projection projection, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        var (a, b) = (projection.Apply(min), projection.Apply(max));
        var rect = new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var count = rect.Width > 0 && rect.Height > 0 ? _occluders.Uncovered(rect) : -1;
        if (count < 0 || count == 1 && _occluders.Piece(0) == rect)
        {
            AddWholeQuad(projection, min, max, uvMin, uvMax, color);
            return;
        }

        var span = b - a;
        for (var i = 0; i < count; i++)
        {
            // How far each corner of the piece lies along the way from a to b, on each axis.
            var piece = _occluders.Piece(i);
            var from = new Vector2((piece.Left - a.X) / span.X, (piece.Top - a.Y) / span.Y);
            var to = new Vector2((piece.Right - a.X) / span.X, (piece.Bottom - a.Y) / span.Y);
            AddWholeQuad(
                projection, Vector2.Lerp(min, max, from), Vector2.Lerp(min, max, to), Vector2.Lerp(uvMin, uvMax, from),
                Vector2.Lerp(uvMin, uvMax, to), color);
        }
    }

    private void AddWholeQuad(in Projection projection, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        var cells = projection.IsForeshortened ? PerspectiveCells : 1;
        var first = _batch.Reserve((cells + 1) * (cells + 1), cells * cells * 6);
        for (var y = 0; y <= cells; y++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var share = new Vector2(x, y) / cells;
                _batch.AddVertex(projection.Apply(Vector2.Lerp(min, max, share)), Place(Vector2.Lerp(uvMin, uvMax, share)), color);
                if (x < cells && y < cells)
                {
                    var corner = first + y * (cells + 1) + x;
                    _batch.AddTriangle(corner, corner + 1, corner + cells + 1);
                    _batch.AddTriangle(corner + cells + 1, corner + 1, corner + cells + 2);
                }
            }
        }
    }

    private Vector2 Place(Vector2 uv) => _onPage is null ? uv : _onPage.OnPage(uv);

    private static bool StayInside(ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (vertex.Uv.X is < 0 or > 1 || vertex.Uv.Y is < 0 or > 1)
            {
                return false;
            }
        }

        return true;
    }

    private uint Pack(Color tint) => (uint)(Material is null ? tint * Tint * _plain : tint * Tint * Material.Color * _plain).ToSkia();
}
