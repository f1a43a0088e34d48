/*
 * Lays out the three sliding shelves that the creator's states show and hide. Each public method
 * makes a scroll strip, fills it with tiles or a template, and then turns the strip's parent into
 * the sliding panel, with its tutorial and animation beside it. The shared helpers below keep tile
 * sizes, click sounds and shelf sounds alike. Sizes are derived from the tile constants, so a
 * change to a tile carries through to its shelf.
 */
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Characters.Creator.Wardrobe;
using static ZideridVelora.Characters.CharacterType;

namespace ZideridVelora.Characters.Creator.Scene;

/// <summary>The shelf of body types, with what is on it.</summary>
internal sealed record TypePanel(PanelCharacterType Panel, ScrollView Scroll, List<ButtonCharacterType> Buttons);

/// <summary>The three shelves of characters: clients, body types and presets.</summary>
internal static class CreatorPanels
{
    private const string NewCharacterArt = "Game/Characters/Creator/new-character";
    private const float ShelfRim = 32;
    private const float Gap = 10;
    private const int CardsOnShelf = 4;

    private static readonly Vector2 ClientTile = new(270, 390);
    private static readonly Vector2 Card = new(320, 540);
    private static readonly Vector2 CardSpotlight = new(4.4f, 6.4f);

    private static readonly CharacterType[] CastClients =
        [FixedCharacter1, FixedCharacter2, FixedCharacter3, FixedCharacter4, Character5, Character6, Character7, Mama];

    public static PanelCharacters AddClientPanel(this RectNode canvas)
    {
        // The strip is 390 + 2 × 32 = 454 high and is placed at 454 / 2 + 20 = 247, which leaves
        // 20 under it. The sliding offset further down is -534, more than the 474 needed to clear
        // both the strip and that margin.
        var height = ClientTile.Y + 2 * ShelfRim;
        var scroll = canvas.AddScrollStrip(Axis.Horizontal, new(-48, height), Anchor.BottomEdge, new(0, height / 2 + 20));
        var first = AddCreateTile(scroll.Content);
        // An inactive tile that the panel receives as its source item. The delete button goes on
        // this one alone, so the cast's tiles have none.
        var created = AddClientTile(scroll.Content, new RandomCharactersPanelItem()).Inactive();
        created.Node.AddHoldButton(Icons.Delete, Tone.Pink, Anchor.TopRight, new(-42, -42), 88, created.Delete).Named("Delete");

        // The initializer runs from top to bottom and its calls add tiles to the row: the cast
        // comes first and then the second create tile. Moving _buttonsCreate above _panelItems
        // would put both create tiles before the cast.
        var panel = new PanelCharacters
        {
            _characterTypeParams = [.. CreatorWardrobe.Profiles],
            _srcPanelItem = created,
            _panelItems = [.. CastClients.Select(type => AddCastTile(scroll.Content, type))],
            _buttonsCreate = [first, AddCreateTile(scroll.Content)],
            _scrollRect = scroll,
        };
        // ConvertAll takes a copy of the list, so the animation is given the cast's tiles as they
        // are now, without the create tiles or the inactive source.
        return ShelfOf(scroll, "Client panel").AddBriskSliding(panel, new(0, -height - 80))
            .With(new StateCharacterSelectionTutorial { _rectTransformForTest = first.RectTransform, _panelCharacters = panel })
            .With(new PanelCharactersRandomAnim { _gameObjects = panel._panelItems.ConvertAll(item => item.Node) });
    }

    public static TypePanel AddTypePanel(this RectNode canvas, IEnumerable<CharacterParamsSO> profiles)
    {
        var scroll = AddCardShelf(canvas);
        // Turned into a list at once: the incoming sequence is lazy, and walking it a second time
        // would make the profiles again. At least one profile is needed, since the tutorial below
        // points at buttons[0].
        List<ButtonCharacterType> buttons = [.. profiles.Select(profile => AddTypeCard(scroll.Content, profile))];
        var panel = ShelfOf(scroll, "Type panel").AddBriskSliding(new PanelCharacterType(), new(0, 1000))
            .With(new StateSelectWhoCreateTutorial { _rectTransformForTest = buttons[0].RectTransform, _size = CardSpotlight });
        return new(panel, scroll, buttons);
    }

    /// <summary>
    /// Holds nothing but an inactive button to begin with. The presets arrive later, when
    /// StateSelectWhoCreate calls BuildAhead and Init on the panel with those that match a body
    /// type.
    /// </summary>
    public static PanelCharacterPreset AddPresetPanel(this RectNode canvas)
    {
        var scroll = AddCardShelf(canvas);
        var shelf = ShelfOf(scroll, "Preset panel");
        var selector = shelf.Add(new CharacterSelector
        {
            _scrollRect = scroll,
            _srcButtonSelectCharacter = scroll.Content.AddCharacterButton(size: Card).Inactive(),
        });
        return shelf.AddBriskSliding(new PanelCharacterPreset { _characterSelector = selector }, new(0, -900))
            .With(new PanelCharacterPresetTutorial { _size = CardSpotlight })
            .With(new CharacterSelectorRandomAnim { _includesAdded = true });
    }

    /// <summary>
    /// The panel is the strip's parent, so that frame and content slide as one. The scroll view
    /// must therefore already hang under a RectNode, or the cast throws.
    /// </summary>
    private static RectNode ShelfOf(ScrollView scroll, string name) =>
        (RectNode)scroll.Node.Parent!.Named(name).With(new UIPanelSound());

    /// <summary>
    /// Four cards with three gaps between them make 4 × (320 + 10) - 10 = 1310. The rim on both
    /// sides brings the shelf to 1374 by 604.
    /// </summary>
    private static ScrollView AddCardShelf(RectNode canvas) => canvas.AddScrollStrip(
        Axis.Horizontal, new Vector2(CardsOnShelf * (Card.X + Gap) - Gap, Card.Y) + new Vector2(2 * ShelfRim), at: new(0, -70));

    private static RectNode AddCardButton(RectNode row, string name, Vector2 size, string picture = UiArt.Tile) =>
        row.AddButton(picture, size: size).With(new ButtonClickSound()).Named(name).RectNode;

    // All four at one scale, so that the older children are seen to be taller.
    private static ButtonCharacterType AddTypeCard(RectNode row, CharacterParamsSO profile)
    {
        var card = AddCardButton(row, $"{profile.CharacterGenderType}", Card);
        // A figure on the child's rig is drawn at 0.8 and the others at 0.9. Its height on the
        // card is 44 - 540 / 2 = -226, which is 44 above the lower edge when counted from the
        // middle.
        var scale = profile.Rig == Cast.Child ? 0.8f : 0.9f;
        card.AddUiCharacter(profile.ToEmptyCharacterParam(), new(0, 44 - Card.Y / 2), scale);
        return card.Add(new ButtonCharacterType { _decorConfig = profile });
    }

    private static ButtonCreateCharacter AddCreateTile(RectNode row)
    {
        var tile = AddCardButton(row, "Create", ClientTile, UiArt.TileSelected);
        tile.AddIcon(NewCharacterArt, ClientTile - new Vector2(44, 60), new(0, 4)).Node.AddPulse();
        return tile.Add(new ButtonCreateCharacter());
    }

    private static CharactersPanelItem AddCastTile(RectNode row, CharacterType type)
    {
        var item = AddClientTile(row, new CharactersPanelItem { _charPrams = CharacterProfiles.Of(type) }).Named($"{type}");
        item.Node.AddUsable();
        return item;
    }

    /// <summary>
    /// The item sits on the tile's own node and keeps the tile as its figure. It is handed in
    /// ready-made so that cast tiles and created characters can use different item classes on the
    /// same layout.
    /// </summary>
    private static CharactersPanelItem AddClientTile(RectNode row, CharactersPanelItem item)
    {
        item._figure = row.AddCharacterTile(ClientTile);
        return item._figure.Node.Add(item);
    }
}
