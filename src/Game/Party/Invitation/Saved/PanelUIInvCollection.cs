namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>
/// Offers a new card first, and then the saved ones from the newest on. However many cards are saved, only those in view and
/// one beyond it on either side have tiles: as the list scrolls, a tile that leaves lets go of its thumbnail and takes the
/// card that comes in, whose thumbnail is read on a worker while it is still out of sight, and two spacers hold the places
/// of the cards without one, so the list is as long as ever. A card whose thumbnail can't be read keeps its place, with a
/// plain face.
/// </summary>
internal sealed class PanelUIInvCollection : UIPanelBase
{
    /// <summary>How many cards beyond the view have tiles on each side, so that one has its thumbnail before it shows.</summary>
    private const int Reach = 1;

    [Authored] internal UIInvCollectionItem _srcInvCollectionItem;
    [Authored] internal UIButtonInvAdd _uIButtonInvAdd;
    [Authored] internal ScrollView _list;

    /// <summary>The tiles it made: those that show a card, in the list's order, and then the spare ones.</summary>
    internal readonly List<UIInvCollectionItem> _uIInvCollectionItems = [];

    // The cards from the newest, and the first of them that has a tile; the tiles in use are the first of the list above.
    private readonly List<SavableParams> _cards = [];
    private int _first;
    private int _shown;
    private RectNode _before = null!;
    private RectNode _after = null!;

    // The tiles given cards in this frame, and their cards, until their thumbnails are asked for.
    private readonly List<(UIInvCollectionItem Tile, SavableParams Card)> _coming = [];

    /// <summary>The saved cards that the list offers, the newest first.</summary>
    public IReadOnlyList<SavableParams> Cards => _cards;

    protected override void OnStart()
    {
        _cards.AddRange(Enumerable.Reverse(InvitationsCollection.GetParams().savableParams));
        var parent = _srcInvCollectionItem.Node.Parent!;
        (_before, _after) = (parent.AddRect("Cards before"), parent.AddRect("Cards after"));
        _uIButtonInvAdd.Node.SetAsFirstSibling();
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    /// <summary>Gives tiles to the cards near the view, and takes them from the others.</summary>
    private void Follow()
    {
        ForgetDeleted();
        var (from, to) = Wanted();
        while (!Release(from, to))
            (from, to) = Wanted();
        Fill(from, to);
        Reveal();
        Arrange();
    }

    // A tile that was deleted has gone with its card, so the cards after it move up.
    private void ForgetDeleted()
    {
        for (var i = _shown - 1; i >= 0; i--)
        {
            if (_uIInvCollectionItems[i].Node.IsDestroyed)
            {
                _uIInvCollectionItems.RemoveAt(i);
                _cards.RemoveAt(_first + i);
                _shown--;
            }
        }
    }

    /// <summary>The cards that are to have tiles: those that the view shows or nearly does.</summary>
    private (int From, int To) Wanted()
    {
        Layout.ArrangeAll(_list.Content);
        var view = _list.Viewport ?? _list.RectNode;
        var (width, pitch) = (TileSize.X, TileSize.X + Spacing);
        var start = ((RectNode)_uIButtonInvAdd.Node).RectIn(view).Max.X + Spacing;
        var (near, far) = (view.Rect.Min.X - Reach * pitch, view.Rect.Max.X + Reach * pitch);
        var from = Math.Clamp((int)MathF.Floor((near - start - width) / pitch) + 1, 0, _cards.Count);
        var to = Math.Clamp((int)MathF.Ceiling((far - start) / pitch), from, _cards.Count);
        return (from, to);
    }

    // The tiles of cards outside the range become spare ones. One that is shrinking away from a deletion is left to go,
    // and takes its card out of the list, which moves the cards after it: then the range is to be worked out again.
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
        var tile = _uIInvCollectionItems[shown];
        _uIInvCollectionItems.RemoveAt(shown);
        _shown--;
        if (tile.IsDeleted)
        {
            _cards.RemoveAt(_first + shown);
            return false;
        }

        tile.Release();
        _uIInvCollectionItems.Add(tile);
        return true;
    }

    // Gives the cards of the range that have none a tile, on either side of those that have; the thumbnails of all that
    // come in together are read in one pass over the file, which holds every card's.
    private void Fill(int from, int to)
    {
        for (; _first > from; _first--)
            _coming.Add(Show(_first - 1, at: 0));
        while (_first + _shown < to)
            _coming.Add(Show(_first + _shown, at: _shown));
        if (_coming.Count == 0)
            return;

        SavableParams[] cards = [.. _coming.Select(coming => coming.Card)];
        var reading = Task.Run(() => InvitationsCollection.ThumbnailsOf(cards));
        for (var place = 0; place < cards.Length; place++)
            _coming[place].Tile.Init(cards[place], reading, place);
        _coming.Clear();
    }

    private (UIInvCollectionItem Tile, SavableParams Card) Show(int card, int at)
    {
        var tile = _shown < _uIInvCollectionItems.Count
            ? _uIInvCollectionItems[^1]
            : _srcInvCollectionItem.Copy(_srcInvCollectionItem.Node.Parent);
        _uIInvCollectionItems.Remove(tile);
        _uIInvCollectionItems.Insert(at, tile);
        _shown++;
        return (tile, _cards[card]);
    }

    // Shows the thumbnails that have been read; one that can't be leaves its card a plain face, in its place.
    private void Reveal()
    {
        for (var i = 0; i < _shown; i++)
            _uIInvCollectionItems[i].TakeThumbnail();
    }

    // The add button, the places of the cards before the tiles, the tiles, and the places of those after them.
    private void Arrange()
    {
        var pitch = TileSize.X + Spacing;
        var index = 1;
        Hold(_before, _first, ref index);
        for (var i = 0; i < _shown; i++)
        {
            var tile = _uIInvCollectionItems[i].Node;
            tile.Active = true;
            if (tile.SiblingIndex != index)
                tile.SiblingIndex = index;
            index++;
        }

        Hold(_after, _cards.Count - _first - _shown, ref index);

        void Hold(RectNode spacer, int cards, ref int at)
        {
            spacer.Active = cards > 0;
            var size = new Vector2(cards * pitch - Spacing, TileSize.Y);
            if (spacer.Size != size)
                spacer.Size = size;
            if (spacer.SiblingIndex != at)
                spacer.SiblingIndex = at;
            at++;
        }
    }

    private Vector2 TileSize => ((RectNode)_srcInvCollectionItem.Node).Size;

    private float Spacing => _list.Content.Get<LineLayout>()?.Spacing ?? 0;
}
