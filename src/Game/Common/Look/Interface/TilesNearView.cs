namespace ZideridVelora.Common.Look.Interface;

/// <summary>A tile of a long list of saved things, which stands for one of them at a time and can be given another.</summary>
internal interface ISavedTile<TItem> where TItem : class
{
    /// <summary>What it stands for, if anything.</summary>
    TItem? Item { get; }

    /// <summary>Whether it is shrinking away with its deleted item; it then goes, and the item with it.</summary>
    bool IsDeleted { get; }

    /// <summary>Stands for the item; its thumbnail stays hidden until <see cref="Read"/> hands it the reading and it shows.</summary>
    void Init(TItem item);

    /// <summary>Its thumbnail is the one at that place of those being read on a worker.</summary>
    void Read(Task<Sprite?[]> reading, int place);

    /// <summary>Shows the thumbnail once it is read: null while it is being read, else whether it could be.</summary>
    bool? TakeThumbnail();

    /// <summary>Lets go of the thumbnail and hides the tile, until it stands for another item.</summary>
    void Release();
}

/// <summary>
/// The saved things of a horizontal list, after its first tile, with tiles only for those in view and one beyond it on either
/// side, however many are saved. As the list scrolls, a tile that leaves lets go of its thumbnail and takes the item that comes
/// in, whose thumbnail is read on a worker while it is still out of sight, together with those of the others that come in at
/// the same time; two spacers hold the places of the items without a tile, so that the list is as long, and each item as far
/// along it, as with a tile for every one. Tiles that follow the saved things (ready-made ones) stay after them.
/// </summary>
internal sealed class TilesNearView<TItem, TTile>
    where TItem : class
    where TTile : Component, ISavedTile<TItem>
{
    /// <summary>How many items beyond the view have tiles on each side, so that one has its thumbnail before it shows.</summary>
    private const int Reach = 1;

    private readonly ScrollView _list;
    private readonly RectNode _lead;
    private readonly TTile _source;
    private readonly List<TItem> _items;
    private readonly List<TTile> _tiles = [];
    private readonly RectNode _before;
    private readonly RectNode _after;
    private readonly Func<TItem[], Sprite?[]> _readThumbnails;

    // The tiles given items in this pass, whose thumbnails are read together.
    private readonly List<TTile> _arriving = [];

    // The first item that has a tile, and how many do: the tiles in use are the first of the list, in the items' order.
    private int _first;
    private int _shown;

    /// <param name="list">The list, whose content lays its children out in a line.</param>
    /// <param name="lead">The tile before the saved things, a child of the list's content.</param>
    /// <param name="source">An inactive tile beside it, which the tiles are copied from.</param>
    /// <param name="items">The saved things in the list's order.</param>
    /// <param name="readThumbnails">
    /// Reads the thumbnails of these items, in their order, null for one that can't be read; on a worker, for the items that
    /// come into the list together, so that it can read them in one pass.
    /// </param>
    public TilesNearView(ScrollView list, RectNode lead, TTile source, IEnumerable<TItem> items, Func<TItem[], Sprite?[]> readThumbnails)
    {
        (_list, _lead, _source, _items, _readThumbnails) = (list, lead, source, [.. items], readThumbnails);
        var parent = source.Node.Parent!;
        (_before, _after) = (parent.AddRect("Saved before"), parent.AddRect("Saved after"));
        _lead.SetAsFirstSibling();
    }

    /// <summary>The saved things that the list offers, in its order; a deleted one leaves once its tile has gone.</summary>
    public IReadOnlyList<TItem> Items => _items;

    /// <summary>The tiles made: those that show an item, in the list's order, and then the spare ones.</summary>
    public IReadOnlyList<TTile> Tiles => _tiles;

    /// <summary>Gives tiles to the items near the view and takes them from the others; once a frame, after the scroll moves.</summary>
    public void Follow()
    {
        ForgetDeleted();
        while (true)
        {
            var (from, to) = Wanted();
            if (Release(from, to))
            {
                Fill(from, to);
                if (Reveal())
                    break;
            }
        }

        Arrange();
    }

    // A tile that was deleted has gone with its item, so the items after it move up.
    private void ForgetDeleted()
    {
        for (var i = _shown - 1; i >= 0; i--)
        {
            if (_tiles[i].Node.IsDestroyed)
            {
                _tiles.RemoveAt(i);
                _items.RemoveAt(_first + i);
                _shown--;
            }
        }
    }

    /// <summary>The items that are to have tiles: those that the view shows or nearly does.</summary>
    private (int From, int To) Wanted()
    {
        Layout.ArrangeAll(_list.Content);
        var view = _list.Viewport ?? _list.RectNode;
        var (width, pitch) = (TileSize.X, TileSize.X + Spacing);
        var start = _lead.RectIn(view).Max.X + Spacing;
        var (near, far) = (view.Rect.Min.X - Reach * pitch, view.Rect.Max.X + Reach * pitch);
        var from = Math.Clamp((int)MathF.Floor((near - start - width) / pitch) + 1, 0, _items.Count);
        var to = Math.Clamp((int)MathF.Ceiling((far - start) / pitch), from, _items.Count);
        return (from, to);
    }

    // The tiles of items outside the range become spare ones. One that is shrinking away from a deletion is left to go, and
    // takes its item out of the list, which moves the items after it: then the range is to be worked out again.
    private bool Release(int from, int to)
    {
        while (_shown > 0 && (_first < from || _first >= to))
        {
            if (!Spare(0))
                return false;
            _first++;
        }

        while (_shown > 0 && _first + _shown > to)
        {
            if (!Spare(_shown - 1))
                return false;
        }

        if (_shown == 0)
            _first = from;
        return true;
    }

    private bool Spare(int shown)
    {
        var tile = _tiles[shown];
        _tiles.RemoveAt(shown);
        _shown--;
        if (tile.IsDeleted)
        {
            _items.RemoveAt(_first + shown);
            return false;
        }

        tile.Release();
        _tiles.Add(tile);
        return true;
    }

    // Gives the items of the range that have none a tile, on either side of those that have.
    private void Fill(int from, int to)
    {
        for (; _first > from; _first--)
            Show(_first - 1, at: 0);
        while (_first + _shown < to)
            Show(_first + _shown, at: _shown);
        if (_arriving.Count > 0)
            ReadArriving();
        _arriving.Clear();
    }

    // The thumbnails of the tiles that took items in this pass, read together on a worker. A method of its own, so that
    // the reading's closure is made only when tiles arrive, not in every pass.
    private void ReadArriving()
    {
        TItem[] items = [.. _arriving.Select(tile => tile.Item!)];
        var reading = Task.Run(() => _readThumbnails(items));
        for (var place = 0; place < _arriving.Count; place++)
            _arriving[place].Read(reading, place);
    }

    private void Show(int item, int at)
    {
        var tile = _shown < _tiles.Count ? _tiles[^1] : _source.Copy(_source.Node.Parent);
        _tiles.Remove(tile);
        tile.Init(_items[item]);
        _tiles.Insert(at, tile);
        _arriving.Add(tile);
        _shown++;
    }

    // Shows the thumbnails that have been read. An item whose thumbnail is lost would be a blank tile, so it leaves the list,
    // which moves the items after it: then the range is to be worked out again.
    private bool Reveal()
    {
        for (var i = 0; i < _shown; i++)
        {
            if (_tiles[i].TakeThumbnail() == false)
            {
                _items.RemoveAt(_first + i);
                Spare(i);
                return false;
            }
        }

        return true;
    }

    // The lead, the places of the items before the tiles, the tiles, and the places of those after them.
    private void Arrange()
    {
        var pitch = TileSize.X + Spacing;
        var index = _lead.SiblingIndex + 1;
        Hold(_before, _first, ref index);
        for (var i = 0; i < _shown; i++)
        {
            var tile = _tiles[i].Node;
            tile.Active = true;
            if (tile.SiblingIndex != index)
                tile.SiblingIndex = index;
            index++;
        }

        Hold(_after, _items.Count - _first - _shown, ref index);

        void Hold(RectNode spacer, int items, ref int at)
        {
            spacer.Active = items > 0;
            var size = new Vector2(items * pitch - Spacing, TileSize.Y);
            if (spacer.Size != size)
                spacer.Size = size;
            if (spacer.SiblingIndex != at)
                spacer.SiblingIndex = at;
            at++;
        }
    }

    private Vector2 TileSize => ((RectNode)_source.Node).Size;

    private float Spacing => _list.Content.Get<LineLayout>()?.Spacing ?? 0;
}
