using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Holds what a camera draws up to and with the renderer beside it (a backdrop and a dusk laid over it, say) in a picture of
/// the camera's view, which the screen then copies in their place: one screen of pixels filled, however many layers of scenery
/// and veils lie in it. Each frame the layer's draws are gone through without drawing, each renderer's folded into a signature
/// of its own; where one of them differs from the draw that the picture holds, the screen draws the layer as it is, through
/// every part of it, in the boxes that the renderer touched then and touches now, and copies the picture around them, so that
/// a gull moving in it costs its own box and the picture is not drawn on while the screen reads it. A part that keeps moving
/// (the surf, balloons in the wind) is left out of the picture instead, with every part after it that lies on where it moves,
/// and the screen draws them over the picture each frame, each taking in the renderer's own drawing as it fills, as if it lay
/// beneath it: they fill their own pixels, where their boxes would be drawn through every part; unless that would take out
/// more than it spares. While much of the layer changes (the camera pans, the dusk fades in) the screen draws the layer as it
/// would without; once it holds still from one frame to the next, and again once what has moved has come to rest or strayed
/// far from what the picture holds, or a part has begun to keep moving, the picture is made whole again.
/// </summary>
/// <remarks>
/// For a camera that draws on the screen over an opaque background, the first such camera that sees the renderer. The
/// picture takes four bytes a pixel of the view, and the renderer's own drawing as much again while parts are left out.
/// </remarks>
public sealed class ComposedLayer : Component
{
    // Past this share of the view drawn afresh, drawing the layer as it is costs less than drawing the picture and copying it.
    private const float MostRedrawnShare = 0.6f;

    // The share of the view by which what differs from the picture may exceed what moves from one frame to the next, before
    // the picture is made again.
    private const float MostStaleShare = 0.05f;

    // Frames in a row in which a part that has changed since the picture was made holds still, before the picture is made
    // again: parts moved by the physics' steps rest in the frames that take none.
    private const int StillFrames = 8;

    // Frames in a row in which a part changes before it is taken out of the picture and drawn over it, beneath the renderer's
    // veil: one that moves all the time (surf, a drifting cloud) would else be drawn afresh in its boxes through every part.
    private const int MovingFrames = 8;

    // Boxes drawn afresh, each through the parts of the layer that touch it; more are joined, those that joined grow least first.
    // Each box is a pass through the view, which draws the backdrops that it crosses again: beyond a few, the batches cost a
    // software driver's drawing thread more than the pixels that smaller boxes spare.
    private const int MostBoxes = 8;

    private static readonly List<ComposedLayer> _enabled = [];
    private static (int Batches, long Pixels, int Layers, long Plain) _drawn;

    private readonly DrawSignature _signing = new();
    private readonly List<SKRectI> _boxes = [];
    private readonly List<SKRect> _pieces = [];
    private readonly List<SKRect> _cut = [];

    // The layer's parts as the picture holds them, as an earlier frame drew them, and as this frame draws them; a frame drawn
    // twice (for pictures that it had to wait for, or to be counted) compares with the frame before it both times.
    private readonly List<LayerPart> _held = [];
    private List<LayerPart> _last = [];
    private List<LayerPart> _now = [];
    private int _signedFrame = -1;
    private int _stillFrames;

    // For each part, the frames in a row in which it has changed, and the box that it has swept meanwhile.
    private readonly List<int> _moving = [];
    private readonly List<SKRectI> _swept = [];

    // The parts that the picture leaves out, drawn over it each frame: those that keep moving, where that fills less than
    // drawing the layer afresh where they move, and those after them in the layer's order that touch them. As flags by the
    // parts' places, and as the renderers, for drawing; and the parts that kept moving when the picture was made but are
    // drawn afresh in their boxes instead.
    private readonly List<bool> _over = [];
    private readonly HashSet<Renderer> _overRenderers = [];
    private readonly List<bool> _boxed = [];
    private readonly List<SKRectI> _overBoxes = [];
    private readonly List<int> _taken = [];

    // The renderer's own drawing alone, the veil that the parts drawn over the picture take in as they fill.
    private SKSurface? _veilSurface;
    private nint _veilImage;

    private SKNoDrawCanvas? _signingCanvas;
    private SKSurface? _surface;
    private nint _image;
    private nint _picture;
    private Camera? _camera;
    private SKRect _view;
    private Color _background;
    private bool _isHeld;

    /// <summary>Whether the screen drew the picture in place of the layer in its last frame.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>The pixels of the view that the screen drew the layer in afresh, over the picture, in its last frame.</summary>
    public long RedrawnPixels { get; private set; }

    /// <summary>How many times the picture has been drawn whole.</summary>
    public int PicturesMade { get; private set; }

    /// <summary>How many of the layer's renderers the picture leaves out, drawn over it in each frame beneath the veil.</summary>
    public int DrawnOver => _isHeld ? _overRenderers.Count : 0;

    /// <summary>The renderers that the picture leaves out, which the screen draws over it beneath the veil.</summary>
    internal HashSet<Renderer> Over => _overRenderers;

    /// <summary>The renderer drawn alone on a picture of the view, the veil over the parts drawn over the picture; 0 if there are none.</summary>
    internal nint VeilPicture => _overRenderers.Count > 0 ? _veilImage : 0;

    /// <summary>The boxes of the view, in its own pixels, that the screen draws the layer in afresh this frame.</summary>
    internal List<SKRectI> Boxes => _boxes;

    /// <summary>The layer's parts as this frame signed them, for drawing the boxes.</summary>
    internal List<LayerPart> Parts => _now;

    /// <summary>The layer held in a picture for a camera's view in the frame being drawn, if any.</summary>
    internal static ComposedLayer? HeldBy(Camera camera)
    {
        for (var i = 0; i < _enabled.Count; i++)
        {
            if (_enabled[i] is { _isHeld: true } layer && layer._camera == camera)
            {
                return layer;
            }
        }

        return null;
    }

    /// <summary>The picture of the layer, to copy over the view.</summary>
    internal nint Picture => _picture;

    /// <summary>What drawing on the pictures has taken since the count was last taken.</summary>
    internal static (int Batches, long Pixels, int Layers, long Plain) TakeDrawn()
    {
        var drawn = _drawn;
        _drawn = default;
        return drawn;
    }

    /// <summary>
    /// Before a screen is drawn: each layer finds its camera among those that draw the screen, signs its draws, and finds the
    /// boxes that the screen must draw afresh over its picture, makes the picture again, or learns that the screen must draw
    /// the layer as it is.
    /// </summary>
    internal static void PrepareAll(DrawList list, DrawContext context, List<Camera> cameras, SKRect screen)
    {
        for (var i = 0; i < _enabled.Count; i++)
        {
            _enabled[i].Prepare(list, context, cameras, screen);
        }
    }

    protected override void OnEnable() => _enabled.Add(this);

    protected override void OnDisable()
    {
        _enabled.Remove(this);
        Forget();
        _signingCanvas?.Dispose();
        _signingCanvas = null;
    }

    private SKRect Local => SKRect.Create(_view.Width, _view.Height);

    private void Prepare(DrawList list, DrawContext context, List<Camera> cameras, SKRect screen)
    {
        (_isHeld, RedrawnPixels) = (false, 0);
        _boxes.Clear();
        if (CameraOf(cameras) is not { } camera)
        {
            Forget();
            return;
        }

        var (view, background) = (FrameRenderer.ViewOf(screen, camera), camera.Background!.Value);
        if (view != _view || camera != _camera || background != _background)
        {
            Forget();
            (_camera, _view, _background) = (camera, view, background);
        }

        if (!IsWholePixels(view))
        {
            return;
        }

        var isNewFrame = Clock.Frame != _signedFrame;
        if (isNewFrame)
        {
            (_last, _now, _signedFrame) = (_now, _last, Clock.Frame);
        }

        // The view is collected once, for the signing and for the picture when it is made again.
        list.KeepView(true);
        try
        {
            Sign(list, context, camera);
            if (isNewFrame)
            {
                CountMoving();
            }

            // The screen draws the layer afresh, over the picture, in the boxes where its parts differ from what the picture
            // holds, but for those that the picture leaves out, which are drawn over it. The picture is made again in a frame
            // whose parts are much as the frame before drew them, once what differs from it is far more than what moves from
            // one frame to the next, once a part that moved has come to rest, while the others may go on moving, or once a
            // part that keeps moving is not yet left out of it.
            var sinceLast = _last.Count > 0 ? FindChanges(_last, _now, _over) : float.PositiveInfinity;
            if (isNewFrame)
            {
                _stillFrames = HasRested() ? _stillFrames + 1 : 0;
            }

            var sinceHeld = _held.Count > 0 && IsOverInOrder() ? FindChanges(_held, _now, _over) : float.PositiveInfinity;
            if (sinceHeld <= MostRedrawnShare && sinceHeld <= sinceLast + MostStaleShare && !(sinceHeld > 0 && _stillFrames >= StillFrames)
                && !HasNewMover())
            {
                _isHeld = true;
                foreach (var box in _boxes)
                {
                    RedrawnPixels += Area(box);
                }
            }
            else if (sinceLast <= MostRedrawnShare)
            {
                _boxes.Clear();
                ChooseOver();
                DrawPicture(list, context, camera);
                _held.Clear();
                _held.AddRange(_now);
                (_isHeld, _stillFrames) = (true, 0);
            }
            else
            {
                _held.Clear();
                _boxes.Clear();
            }
        }
        finally
        {
            list.KeepView(false);
        }
    }

    // After a new frame's signing: how many frames in a row each part has changed, and what it swept meanwhile.
    private void CountMoving()
    {
        var isSame = _last.Count == _now.Count && _moving.Count == _now.Count;
        for (var i = 0; i < _now.Count && isSame; i++)
        {
            isSame = _last[i].Renderer == _now[i].Renderer;
        }

        if (!isSame)
        {
            _moving.Clear();
            _swept.Clear();
            foreach (var part in _now)
            {
                _moving.Add(0);
                _swept.Add(part.Box);
            }

            return;
        }

        for (var i = 0; i < _now.Count; i++)
        {
            var moves = _last[i].Hash != _now[i].Hash;
            _moving[i] = moves ? _moving[i] + 1 : 0;
            _swept[i] = moves ? Union(_swept[i], _now[i].Box) : _now[i].Box;
        }
    }

    // Chooses the parts that the picture about to be made leaves out. Each part that keeps moving is left out, with every part
    // after it in the layer's order that touches what it swept, or touches one of those, so that they still lie above it over
    // the picture, where all of them take in the veil as they fill (no mask, no blend but over) and fill no more than drawing
    // the layer afresh in its box would: a moving sun's rays behind the sea and the ground would take them all out with it.
    private void ChooseOver()
    {
        _over.Clear();
        _boxed.Clear();
        _overRenderers.Clear();
        foreach (var _ in _now)
        {
            _over.Add(false);
            _boxed.Add(false);
        }

        // A part left out takes out what lies on it, which may also lie on another: that one then costs less to leave out too,
        // so those drawn afresh are weighed again while that changes anything.
        var (last, changes) = (_now.Count - 1, true);
        for (var round = 0; round < 3 && changes && _moving.Count == _now.Count; round++)
        {
            changes = false;
            for (var moving = 0; moving < last; moving++)
            {
                if (_over[moving] || _moving[moving] < MovingFrames || _now[moving].Box.IsEmpty)
                {
                    continue;
                }

                changes |= TakeOut(moving, last);
            }
        }
    }

    // Leaves out a part that keeps moving, with what lies on it, if that fills less than drawing the layer in its box would.
    private bool TakeOut(int moving, int last)
    {
        // What drawing it over the picture fills, with what lies on it, against what drawing the layer in its box would.
        _taken.Clear();
        _overBoxes.Clear();
        _taken.Add(moving);
        _overBoxes.Add(_swept[moving]);
        var (over, takesInVeil) = (Area(_now[moving].Box), TakesInVeil(_now[moving].Renderer));
        for (var i = moving + 1; i < last && takesInVeil; i++)
        {
            if (!_over[i] && Touches(_now[i].Box))
            {
                takesInVeil = TakesInVeil(_now[i].Renderer);
                _taken.Add(i);
                _overBoxes.Add(_moving[i] >= MovingFrames ? _swept[i] : _now[i].Box);
                over += Area(_now[i].Box);
            }
        }

        var redrawn = 0L;
        foreach (var part in _now)
        {
            redrawn += Area(SKRectI.Intersect(part.Box, _swept[moving]));
        }

        _boxed[moving] = !takesInVeil || over > redrawn;
        if (_boxed[moving])
        {
            return false;
        }

        foreach (var taken in _taken)
        {
            _over[taken] = true;
            _overRenderers.Add(_now[taken].Renderer);
        }

        return true;
    }

    // Whether a box touches one of those gathered.
    private bool Touches(SKRectI box)
    {
        foreach (var over in _overBoxes)
        {
            if (over.IntersectsWith(box))
            {
                return true;
            }
        }

        return false;
    }

    private static bool TakesInVeil(Renderer renderer) =>
        renderer.MaskInteraction == MaskInteraction.None && renderer.SharedMaterial is not { Blend: not BlendMode.Normal };

    // Whether a part keeps moving that the picture neither leaves out nor chose to draw afresh in its boxes when it was made.
    private bool HasNewMover()
    {
        if (_over.Count != _now.Count || _moving.Count != _now.Count)
        {
            return false;
        }

        for (var i = 0; i < _now.Count - 1; i++)
        {
            if (_moving[i] >= MovingFrames && !_over[i] && !_boxed[i] && !_now[i].Box.IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    // Whether the parts that the picture holds still lie beneath those drawn over it where they meet: none after one of them
    // in the layer's order touches it, where it is now, or where the picture or this frame draws it.
    private bool IsOverInOrder()
    {
        if (_over.Count != _now.Count || _held.Count != _now.Count)
        {
            return false;
        }

        _overBoxes.Clear();
        for (var i = 0; i < _now.Count - 1; i++)
        {
            if (_over[i])
            {
                _overBoxes.Add(_now[i].Box);
            }
            else if (_overBoxes.Count > 0 && (Touches(_now[i].Box) || Touches(_held[i].Box)))
            {
                return false;
            }
        }

        return true;
    }

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    // Whether a part differs from what the picture holds but not from what the frame before drew: it moved, and rests.
    private bool HasRested()
    {
        if (_held.Count != _now.Count || _last.Count != _now.Count)
        {
            return false;
        }

        for (var i = 0; i < _now.Count; i++)
        {
            if (!IsOver(_over, i) && _held[i].Hash != _now[i].Hash && _last[i].Hash == _now[i].Hash && _last[i].Renderer == _now[i].Renderer)
            {
                return true;
            }
        }

        return false;
    }

    // The first camera drawn on the screen that sees the renderer, if it clears its view to an opaque colour.
    private Camera? CameraOf(List<Camera> cameras)
    {
        if (Node.Get<Renderer>() is not { IsActiveAndEnabled: true } renderer)
        {
            return null;
        }

        foreach (var camera in cameras)
        {
            if (camera.Target is null && camera.IsActiveAndEnabled && renderer.IsSeenBy(camera))
            {
                return camera.Background is { A: >= 1 } ? camera : null;
            }
        }

        return null;
    }

    private static bool IsWholePixels(SKRect view) =>
        view.Width >= 1 && view.Height >= 1 && view.Left == MathF.Round(view.Left) && view.Top == MathF.Round(view.Top)
        && view.Width == MathF.Round(view.Width) && view.Height == MathF.Round(view.Height);

    // Goes through the layer's draws as the screen would draw them, drawing nothing, and signs each renderer's apart.
    private void Sign(DrawList list, DrawContext context, Camera camera)
    {
        var (width, height) = ((int)_view.Width, (int)_view.Height);
        if (_signingCanvas is null || _signingCanvas.DeviceClipBounds.Width != width || _signingCanvas.DeviceClipBounds.Height != height)
        {
            _signingCanvas?.Dispose();
            _signingCanvas = new SKNoDrawCanvas(width, height);
        }

        // What the layer would foresee, the screen foresees when it draws the layer itself.
        var looksAhead = context.Requests.LooksAhead;
        context.Requests.LooksAhead = false;
        do
        {
            _now.Clear();
            _signing.Take();
            context.Signing = _signing;
            context.Begin(_signingCanvas, Local, camera.View * camera.Projection, camera);
            list.DrawUpTo(context, camera, Node, _now);
            context.End();
            context.Signing = null;
        }
        while (context.Requests.Finish());

        context.Requests.LooksAhead = looksAhead;
    }

    // The boxes of the view that differ between two signings of the layer, but for the parts left out, as the share of the view
    // that they cover; more than all of it where the parts are not the same renderers.
    private float FindChanges(List<LayerPart> before, List<LayerPart> now, List<bool> leftOut)
    {
        _boxes.Clear();
        if (before.Count != now.Count)
        {
            return float.PositiveInfinity;
        }

        var view = SKRectI.Ceiling(Local);
        for (var i = 0; i < now.Count; i++)
        {
            if (before[i].Renderer != now[i].Renderer)
            {
                return float.PositiveInfinity;
            }

            if (before[i].Hash != now[i].Hash && !IsOver(leftOut, i))
            {
                Add(SKRectI.Intersect(before[i].Box, view));
                Add(SKRectI.Intersect(now[i].Box, view));
            }
        }

        var area = 0L;
        foreach (var box in _boxes)
        {
            area += Area(box);
        }

        return area / (_view.Width * _view.Height);
    }

    // Adds a box to those to draw afresh, joined with any whose join holds no more pixels than the two apart; beyond the most,
    // the two whose join grows least are joined. Boxes that overlap otherwise are each drawn whole, the overlap twice.
    private void Add(SKRectI box)
    {
        if (box.IsEmpty)
        {
            return;
        }

        for (var i = _boxes.Count - 1; i >= 0; i--)
        {
            if (Growth(box, _boxes[i]) <= 0)
            {
                box = SKRectI.Union(box, _boxes[i]);
                _boxes.RemoveAt(i);
                i = _boxes.Count;
            }
        }

        _boxes.Add(box);
        while (_boxes.Count > MostBoxes)
        {
            var (least, first, second) = (long.MaxValue, 0, 1);
            for (var a = 0; a < _boxes.Count; a++)
            {
                for (var b = a + 1; b < _boxes.Count; b++)
                {
                    if (Growth(_boxes[a], _boxes[b]) is var growth && growth < least)
                    {
                        (least, first, second) = (growth, a, b);
                    }
                }
            }

            var joined = SKRectI.Union(_boxes[first], _boxes[second]);
            _boxes.RemoveAt(second);
            _boxes.RemoveAt(first);
            Add(joined);
        }

        static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b);
    }

    /// <summary>
    /// The pieces of a view on the screen that lie outside this frame's boxes, side by side, which the picture is copied in:
    /// the boxes are drawn afresh before it.
    /// </summary>
    internal List<SKRect> PiecesAround(SKRect view)
    {
        _pieces.Clear();
        _pieces.Add(view);
        foreach (var local in _boxes)
        {
            var box = SKRect.Create(view.Left + local.Left, view.Top + local.Top, local.Width, local.Height);
            _cut.Clear();
            foreach (var piece in _pieces)
            {
                var (top, bottom) = (MathF.Max(piece.Top, box.Top), MathF.Min(piece.Bottom, box.Bottom));
                var (left, right) = (MathF.Max(piece.Left, box.Left), MathF.Min(piece.Right, box.Right));
                if (!(left < right && top < bottom))
                {
                    _cut.Add(piece);
                    continue;
                }

                // Above and below the box across the piece's width, and beside it at its height; those that hold anything.
                AddPiece(new SKRect(piece.Left, piece.Top, piece.Right, top));
                AddPiece(new SKRect(piece.Left, bottom, piece.Right, piece.Bottom));
                AddPiece(new SKRect(piece.Left, top, left, bottom));
                AddPiece(new SKRect(right, top, piece.Right, bottom));
            }

            _pieces.Clear();
            _pieces.AddRange(_cut);
        }

        return _pieces;

        void AddPiece(SKRect piece)
        {
            if (piece.Width > 0 && piece.Height > 0)
            {
                _cut.Add(piece);
            }
        }
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private static bool IsOver(List<bool> over, int part) => part < over.Count && over[part];

    // Draws the layer whole on the picture, but for the parts left out, which is then kept unchanged until it is made again;
    // and, where parts are left out, the renderer's own drawing alone, the veil that they take in.
    private void DrawPicture(DrawList list, DrawContext context, Camera camera)
    {
        // A picture taken of the surface while it is drawn on would have the surface copied first.
        ReleasePicture();
        _surface ??= FrameRenderer.CreateSurface((int)_view.Width, (int)_view.Height);
        var (canvas, before) = (_surface.Canvas, context.BatchCount);
        do
        {
            context.Begin(canvas, Local, camera.View * camera.Projection, camera);
            context.Clear(canvas, _background);
            list.DrawUpTo(context, camera, Node, _overRenderers);
            context.End();
        }
        while (context.Requests.Finish());

        if (_overRenderers.Count > 0 && Node.Get<Renderer>() is { } veil)
        {
            DrawVeil(context, camera, veil);
        }
        else
        {
            ReleaseVeil();
        }

        var after = context.BatchCount;
        _drawn = (_drawn.Batches + after.Batches - before.Batches, _drawn.Pixels + after.Pixels - before.Pixels,
            _drawn.Layers + after.Layers - before.Layers, _drawn.Plain + after.PlainPixels - before.PlainPixels);
        _image = SkiaNative.Snapshot(_surface.Handle);
        _picture = MakeShader(_image, _view.Width, _view.Height);
        PicturesMade++;
    }

    // The renderer drawn alone on a clear surface of the view's size.
    private void DrawVeil(DrawContext context, Camera camera, Renderer veil)
    {
        ReleaseVeil(keepsSurface: true);
        _veilSurface ??= FrameRenderer.CreateSurface((int)_view.Width, (int)_view.Height);
        var canvas = _veilSurface.Canvas;
        do
        {
            context.Begin(canvas, Local, camera.View * camera.Projection, camera);
            canvas.Clear(SKColors.Transparent);
            context.Run(veil);
            context.End();
        }
        while (context.Requests.Finish());

        _veilImage = SkiaNative.Snapshot(_veilSurface.Handle);
    }

    private void ReleaseVeil(bool keepsSurface = false)
    {
        if (_veilImage != 0)
        {
            SkiaNative.ReleaseImage(_veilImage);
        }

        _veilImage = 0;
        if (!keepsSurface)
        {
            _veilSurface?.Dispose();
            _veilSurface = null;
        }
    }

    private static unsafe nint MakeShader(nint image, float width, float height)
    {
        var (sampling, toPixels) = (new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScaleTranslation(1 / width, -1 / height, 0, 1));
        return SkiaNative.MakeImageShader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &toPixels);
    }

    private void ReleasePicture()
    {
        if (_picture != 0)
        {
            SkiaNative.ReleaseShader(_picture);
        }

        if (_image != 0)
        {
            SkiaNative.ReleaseImage(_image);
        }

        (_picture, _image) = (0, 0);
    }

    private void Forget()
    {
        ReleasePicture();
        ReleaseVeil();
        _over.Clear();
        _overRenderers.Clear();
        _moving.Clear();
        _swept.Clear();
        _surface?.Dispose();
        (_surface, _camera, _view, _isHeld) = (null, null, SKRect.Empty, false);
        _held.Clear();
        _last.Clear();
        _now.Clear();
        (_signedFrame, _stillFrames) = (-1, 0);
    }
}

/// <summary>One renderer of a layer, with the signature of its draws and the whole pixels of the view that they touch.</summary>
internal readonly record struct LayerPart(Renderer Renderer, ulong Hash, SKRectI Box);
