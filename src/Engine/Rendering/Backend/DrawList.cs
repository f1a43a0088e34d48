using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>Finds what one camera sees, or the overlays, sorts it, and draws it through the masks that reach it.</summary>
internal sealed class DrawList
{
    private const int NoGroup = -1;

    private readonly List<Entry> _entries = [];
    private readonly List<Group> _groups = [];
    private readonly List<(SpriteMask Mask, int Group)> _masks = [];
    private readonly List<SpriteMask> _reaching = [];
    private Camera? _camera;
    private Node? _from;
    private Vector3 _forward;

    // A layer's last renderer: the drawing ends with it, or, over the picture that holds the layer, starts after it.
    private Node? _upTo;
    private Node? _past;
    private nint _held;
    private List<SKRect>? _heldPieces;
    private bool _ended;

    // The parts of a layer that its picture leaves out: they are drawn over it, each taking in the veil that the picture holds.
    private HashSet<Renderer>? _leftOut;
    private nint _veilPicture;

    // While signing, each renderer's signature, in the view's order; while drawing a box of a layer afresh, the parts as they
    // were signed, of which those that touch nothing in the box are passed by.
    private List<LayerPart>? _signed;
    private List<LayerPart>? _parts;
    private SKRectI _within;
    private Color? _clearing;
    private int _part;

    // While a layer is signed and drawn afresh box by box, the camera's view as collected and sorted once for all of them.
    private bool _keepsView;
    private bool _isViewKept;

    /// <summary>
    /// Draws a camera's view, or with no camera the overlays; with <paramref name="only"/>, only that overlay's tree, and with
    /// <paramref name="from"/>, only that overlay and those drawn after it.
    /// </summary>
    public void Draw(DrawContext context, Camera? camera, Node? only = null, Node? from = null)
    {
        (_camera, _from) = (camera, from);
        _forward = camera is null ? Vector3.Zero : camera.Node.Forward;
        if (!_isViewKept)
        {
            Collect(only);
        }

        // Gone through once to find what each draw covers, and then drawn, each draw leaving out what later ones cover.
        if (context.BeginGathering())
        {
            var (skipTo, hidden, past) = (_from, context.HiddenUntil, _past);
            DrawBeneath(context);
            DrawGroup(context, 0);
            (_from, context.HiddenUntil, _past, _ended, _part) = (skipTo, hidden, past, false, 0);
            context.EndGathering();
        }

        DrawBeneath(context);
        DrawGroup(context, 0);
        context.BeneathVeil(0);
        _part = 0;
        context.EndOccluded();
        _isViewKept = _keepsView;
        if (!_keepsView)
        {
            Clear();
        }

        (_camera, _from) = (null, null);
    }

    /// <summary>
    /// Keeps the view that the next draw collects, for the draws after it to draw as it stood, until told to let it go: for a
    /// layer drawn several times over in one frame, by one camera.
    /// </summary>
    public void KeepView(bool keeps)
    {
        _keepsView = keeps;
        if (!keeps)
        {
            _isViewKept = false;
            Clear();
        }
    }

    private void Clear()
    {
        _entries.Clear();
        _groups.Clear();
        _masks.Clear();
        _reaching.Clear();
    }

    private void Collect(Node? only)
    {
        _groups.Add(new Group(NoGroup, 0));
        if (only is not null)
        {
            Collect(only, group: 0, isOverlay: true, hasHost: false);
        }
        else
        {
            for (var scene = 0; scene < Stage.LoadedScenes.Count; scene++)
            {
                CollectAll(Stage.LoadedScenes[scene].Roots, group: 0, isOverlay: false, hasHost: false);
            }

            CollectAll(Stage.Persistent.Roots, group: 0, isOverlay: false, hasHost: false);
        }
        var entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort(Entry.Order);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            CollectionsMarshal.AsSpan(_groups)[entries[i].Group].First = i;
        }
    }

    /// <summary>
    /// Draws a camera's view up to and with the renderer on a node, the last of a layer; while the context signs, each
    /// renderer's draws are signed apart, in <paramref name="signed"/>.
    /// </summary>
    public void DrawUpTo(DrawContext context, Camera camera, Node last, List<LayerPart>? signed = null)
    {
        (_upTo, _signed) = (last, signed);
        Draw(context, camera);
        (_upTo, _signed, _ended) = (null, null, false);
    }

    /// <summary>Draws a camera's view up to and with the renderer on a node, the last of a layer, but for the renderers left out.</summary>
    public void DrawUpTo(DrawContext context, Camera camera, Node last, HashSet<Renderer> leftOut)
    {
        _leftOut = leftOut;
        DrawUpTo(context, camera, last);
        _leftOut = null;
    }

    /// <summary>
    /// Draws a layer's parts that touch a box of the view, as they were signed in this frame, over the camera's clearing colour
    /// if one is given.
    /// </summary>
    public void DrawUpTo(
        DrawContext context, Camera camera, Node last, List<LayerPart> parts, SKRectI within, Color? clearing = null,
        HashSet<Renderer>? leftOut = null)
    {
        (_parts, _within, _clearing, _leftOut) = (parts, within, clearing, leftOut);
        DrawUpTo(context, camera, last);
        (_parts, _clearing, _leftOut) = (null, null, null);
    }

    /// <summary>
    /// Draws a camera's view past the renderer on a node, over a picture of all that it and those before it draw, copied in
    /// the pieces of the screen given; the renderers that the picture left out are drawn over it first, in their order, each
    /// taking in the veil's picture, as large as the view, as it fills.
    /// </summary>
    public void DrawPast(
        DrawContext context, Camera camera, Node last, nint picture, List<SKRect> pieces, HashSet<Renderer>? leftOut = null,
        nint veilPicture = 0)
    {
        (_past, _held, _heldPieces, _leftOut, _veilPicture) = (last, picture, pieces, leftOut, veilPicture);
        Draw(context, camera);
        (_past, _held, _heldPieces, _leftOut, _veilPicture) = (null, 0, null, null, 0);
    }

    // What comes before all of the view's own draws: the picture that holds a layer, or the clearing of a box drawn afresh.
    private void DrawBeneath(DrawContext context)
    {
        if (_held != 0)
        {
            context.DrawHeld(_held, _heldPieces!);
            context.BeneathVeil(_veilPicture);
        }
        else if (_clearing is { } clearing)
        {
            context.DrawClearing(clearing, _within);
        }
    }

    private void CollectAll(IReadOnlyList<Node> nodes, int group, bool isOverlay, bool hasHost)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsActiveInHierarchy: true } node)
            {
                Collect(node, group, isOverlay, hasHost);
            }
        }
    }

    private void Collect(Node node, int group, bool isOverlay, bool hasHost)
    {
        var components = node.Components;
        var hosts = hasHost;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Renderer renderer)
            {
                isOverlay |= renderer.IsOverlay;
                hosts |= renderer.HostsRenderers;
            }
            else if (components[i] is SortingGroup { IsActiveAndEnabled: true } sortingGroup)
            {
                Add(sortingGroup, group, opens: _groups.Count);
                _groups.Add(new Group(group, sortingGroup.SortingRank));
                group = _groups.Count - 1;
            }
        }

        if (isOverlay && _camera is not null)
        {
            return;
        }

        for (var i = 0; i < components.Length && isOverlay == _camera is null; i++)
        {
            if (components[i] is Renderer { IsActiveAndEnabled: true } renderer)
            {
                if (!(hasHost && renderer.JoinsHost) && (_camera is null || renderer.IsSeenBy(_camera)))
                {
                    Add(renderer, group, opens: NoGroup);
                }
            }
            else if (components[i] is SpriteMask { IsActiveAndEnabled: true, Sprite: not null } mask)
            {
                _masks.Add((mask, group));
            }
        }

        CollectAll(node.Children, group, isOverlay, hosts);
    }

    private void Add(Sortable item, int group, int opens) =>
        _entries.Add(new Entry(
            group, item.SortingRank, DrawOrder.Nearness(item.Node, _forward), _entries.Count, opens, item as Renderer));

    private void DrawGroup(DrawContext context, int group)
    {
        for (var i = _groups[group].First; i < _entries.Count && _entries[i].Group == group && !_ended; i++)
        {
            var entry = _entries[i];
            if (_from is not null && entry.Renderer is { } beneath)
            {
                if (beneath.Node != _from)
                {
                    continue;
                }

                _from = null;
            }

            // Over the picture, of the layer's own renderers only those that it left out are drawn, beneath its veil.
            if (_past is not null && entry.Renderer is { } held)
            {
                if (held.Node == _past)
                {
                    _past = null;
                    context.BeneathVeil(0);
                }

                if (_past is null || _leftOut?.Contains(held) != true)
                {
                    continue;
                }
            }

            if (_parts is not null && entry.Renderer is { } part && _part < _parts.Count && !_parts[_part++].Box.IntersectsWith(_within))
            {
                _ended = part.Node == _upTo;
                continue;
            }

            if (_past is null && _leftOut is not null && entry.Renderer is { } left && _leftOut.Contains(left))
            {
                continue;
            }

            if (entry.Renderer is not { } renderer)
            {
                DrawGroup(context, entry.Opens);
            }
            else if (renderer.MaskInteraction == MaskInteraction.None)
            {
                // The veil carried is not drawn, but keeps its place in the view's order.
                if (context.PassesVeil(renderer, SKRect.Empty, []))
                {
                    context.PassInOrder();
                }
                else
                {
                    context.RunInOrder(renderer);
                }
            }
            else if (!context.IsGathering)
            {
                context.BeginUncounted();
                DrawMasked(context, renderer, group);
                context.EndUncounted();
            }

            if (entry.Renderer is { } drawn)
            {
                if (_signed is not null)
                {
                    var (hash, box) = context.TakeSigned();
                    _signed.Add(new LayerPart(drawn, hash, box));
                }

                _ended = drawn.Node == _upTo;
            }
        }
    }

    // One mask over a plain sprite is drawn through the sprite's shader. Otherwise masking needs two extra layers, which cost far
    // more than their size on a software driver, so it is kept to the box round the masks that touch the renderer.
    private void DrawMasked(DrawContext context, Renderer renderer, int group)
    {
        FindMasks(renderer.SortingRank, group);
        var box = SKRect.Empty;
        foreach (var mask in _reaching)
        {
            var maskBox = context.DeviceBox(mask.Node.WorldMatrix, mask.Sprite!.Rect);
            box = maskBox.IsEmpty ? box : box.IsEmpty ? maskBox : SKRect.Union(box, maskBox);
        }

        if (renderer is SpriteRenderer { SharedMaterial: null })
        {
            box.Intersect(context.DeviceBox(renderer.Node.WorldMatrix, renderer.LocalBounds));
        }

        // A veil carried beneath draws only inside its window.
        if (renderer.MaskInteraction == MaskInteraction.Outside && !context.PassesVeil(renderer, box, _reaching))
        {
            context.RunAround(renderer, box);
        }

        if (box.Width <= 0 || box.Height <= 0 || _reaching is [var only] && context.TryRunThroughMask(renderer, only, box))
        {
            return;
        }

        context.BeginMasked(box);
        context.Run(renderer);
        context.BeginMaskShapes(renderer.MaskInteraction);
        foreach (var mask in _reaching)
        {
            context.DrawSprite(mask.Sprite!, mask.Node.WorldMatrix, Color.White);
        }

        context.EndMasked();
    }

    // To a mask further out, a renderer has the rank of the group that it is in.
    private void FindMasks(long rank, int group)
    {
        _reaching.Clear();
        for (; group != NoGroup; (rank, group) = (_groups[group].Rank, _groups[group].Parent))
        {
            foreach (var (mask, maskGroup) in _masks)
            {
                if (maskGroup == group && mask.Reaches(rank))
                {
                    _reaching.Add(mask);
                }
            }
        }
    }

    /// <summary>Calls the runtime's code over the list's structs once, on lists of its own, as the first frame would.</summary>
    internal static void CompileAhead()
    {
        DrawingCodeAhead.CallListOf(new Group(NoGroup, 0));
        DrawingCodeAhead.CallListOf((default(SpriteMask)!, 0));
        List<Entry> entries = [new(0, 1, 0, 0, NoGroup, null), new(0, 0, 0, 1, NoGroup, null), new(0, 0, 1, 2, NoGroup, null)];
        CollectionsMarshal.AsSpan(entries).Sort(Entry.Order);
        DrawingCodeAhead.CallListOf(entries[0]);
    }

    private record struct Group(int Parent, long Rank, int First = int.MaxValue);

    /// <summary>A renderer, or the place of the group that it opens. Sorting brings each group's entries together.</summary>
    private readonly record struct Entry(int Group, long Rank, float Nearness, int Found, int Opens, Renderer? Renderer)
        : IComparable<Entry>
    {
        /// <summary>
        /// The order to sort by, made once. Sorting by the type's own comparison makes a delegate at each sort where code is
        /// compiled ahead to native code: garbage every frame.
        /// </summary>
        public static readonly Comparison<Entry> Order = static (a, b) => a.CompareTo(b);

        public int CompareTo(Entry other) =>
            Group != other.Group ? Group - other.Group
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Found - other.Found;
    }
}
