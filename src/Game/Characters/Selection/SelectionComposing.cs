namespace ZideridVelora.Characters.Selection;

/// <summary>The calls that put character buttons on a canvas.</summary>
internal static class SelectionComposing
{
    private const int PartySize = 4;
    private const float Gap = 10;
    private const float ShelfRim = 30;
    private const float ScreenMargin = 24;

    /// <summary>The longest shelves that fit a 4:3 window; more buttons scroll.</summary>
    private static readonly Vector2 LongestShelf = new(1380, 780);
    private static readonly Vector2 TileSize = new(250, 330);

    /// <summary>
    /// The client and the guests on a shelf along the bottom, or the right edge, with the first-time hint. Listen to
    /// <see cref="ButtonSelectCharacter.OnSCharSelected"/>, and hide it then.
    /// </summary>
    /// <param name="others">Those of the cast who are offered besides.</param>
    public static PanelCharacterSelector AddCharacterPanel(
        this RectNode canvas, bool shown = true, Axis axis = Axis.Horizontal, params CharacterType[] others)
    {
        var row = canvas.AddCharacterShelf(PartySize + others.Length, axis, others).Named("CharacterPanel");
        var shelf = (RectNode)row.Node;
        var hideBy = axis == Axis.Horizontal ? new Vector2(0, -TileSize.Y - 200) : new Vector2(TileSize.X + 200, 0);
        return shelf.AddSliding(new PanelCharacterSelector { _characterSelector = row, _autoShowOnStart = shown }, hideBy)
            .With(new TutorialHandler { _characterSelector = row })
            .With(new CharacterSelectorRandomAnim { _includesAdded = true });
    }

    /// <summary>A shelf with room for so many buttons. The selector is on the shelf's own node, ready for a sliding panel.</summary>
    public static CharacterSelector AddCharacterShelf(
        this RectNode canvas, int places, Axis axis = Axis.Horizontal, params CharacterType[] fixedOnes)
    {
        var isRow = axis == Axis.Horizontal;
        var count = isRow ? new Vector2(places, 1) : new Vector2(1, places);
        var size = Vector2.Min(count * (TileSize + new Vector2(Gap)) + new Vector2(2 * ShelfRim - Gap), LongestShelf);
        var at = isRow ? new Vector2(0, size.Y / 2 + ScreenMargin) : new Vector2(-size.X / 2 - ScreenMargin, -80);
        var scroll = canvas.AddScrollStrip(axis, size, isRow ? Anchor.Bottom : Anchor.Right, at);
        return scroll.Node.Parent!.Add(new CharacterSelector
        {
            _scrollRect = scroll,
            _srcButtonSelectCharacter = scroll.Content.AddCharacterButton().Inactive(),
            _staticButtons = [.. fixedOnes.Select(type => scroll.Content.AddCharacterButton(CharacterProfiles.Of(type)))],
        });
    }

    /// <summary>A tile for one character; without a profile, a template for a <see cref="CharacterSelector"/>.</summary>
    public static ButtonSelectCharacter AddCharacterButton(
        this RectNode parent, CharacterParamsSO? profile = null, Vector2? size = null)
    {
        var figure = parent.AddCharacterTile(size ?? TileSize).Named(profile?.CharacterType.ToString() ?? "CharacterButton");
        var button = figure.Node.Add(new ButtonSelectCharacter { _characterTypeParams = profile, _buttonCharUIComponent = figure });
        figure.Node.AddUsable();
        return button;
    }

    /// <summary>A button that can show a character, and does nothing yet.</summary>
    public static ButtonCharUIComponent AddCharacterTile(this RectNode parent, Vector2 size)
    {
        var tile = parent.AddTile(null);
        var node = tile.Button.RectNode;
        node.SizeDelta = size;
        tile.Picture.RectNode.SizeDelta = size - new Vector2(36, 48);
        tile.Picture.Enabled = false;

        var holder = node.AddRect("Holder", Anchor.Bottom, size: size - new Vector2(40, 56));
        (holder.Pivot, holder.AnchoredPosition) = (new(0.5f, 0), new(0, 40));
        return node.Add(new ButtonCharUIComponent { _holder = holder, _uiImage = tile.Picture });
    }
}
