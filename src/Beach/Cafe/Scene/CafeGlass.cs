/*
 * Builds the glass, the panel that offers its kinds and the panel of decorations, by adding nodes
 * and filling the fields of their components. AddGlass puts four hidden glasses under one holder
 * and returns them with the MainGlass, which the machine and fruit builders take as input. The two
 * panels make icons whose zero-based _index matches that of the glass or decoration they stand
 * for, while the pictures are numbered from one. Glasses and decorations start inactive, and
 * showing them is left to the components.
 */
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;
using static ZideridVelora.Beach.Cafe.Scene.CafeLayout;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The glass: its kinds and the panel to choose one, and the decorations that dress the drink at the end.</summary>
internal static class CafeGlass
{
    /// <summary>
    /// Kinds[i] has _index i. GenerateWaterColor receives its two sprite lists in this same order.
    /// </summary>
    public sealed record GlassParts(MainGlass Main, Glass[] Kinds);

    public static GlassParts AddGlass(SceneBuilder scene, Node machine)
    {
        var holder = scene.AddNode("Main glass", GlassUnderMachine);
        holder.AddBoxCollider(new(2.2f, 2.6f), trigger: true);
        // Starts without a picture and hidden; the path of an outline is in the _helperSprite of
        // each Glass and GlassUI.
        var outline = holder.AddSprite(null, order: 30, name: "Outline");
        outline.Node.Active = false;
        var shadow = holder.AddSprite(SceneryArt.Shadow, new(0, -1.15f), order: 1, scale: 0.7f);
        shadow.Node.Active = false;
        Glass[] kinds = [.. Enumerable.Range(1, 4).Select(kind => AddGlassKind(holder, kind))];
        var main = holder.Add(new MainGlass
        {
            _glasses = kinds,
            _helperSprite = outline,
            _shadow = shadow.Node,
            _parentSecondIngridient = holder.AddNode("Toppings"),
            _decorParticle = holder.AddSparkleBurst(new(0, 1.3f), order: 40),
        });
        return new(main, kinds);
    }

    private static Glass AddGlassKind(Node holder, int kind)
    {
        var node = holder.AddNode($"Glass {kind}");
        node.Active = false;
        // The group places the whole glass at 10, so the orders 1 to 9 below only rank its own
        // parts: the straws at 5 go behind the glass front at 6, the parasols at 9 before it.
        node.Add(new SortingGroup { SortingOrder = 10 });
        node.AddSpriteMask(Art + $"glass-{kind}-water");
        // Starts at -2.7, below the glass, and has the node "Full" at -0.8 as its goal, a rise of
        // 1.9. The mask hides what lies outside the glass.
        var water = Masked(node.AddSprite(Art + "water", new(0, -2.7f), order: 2));
        // A child of the water, so it rises along with it: from -1.25 to 0.65 in the glass's own
        // space.
        var top = Masked(water.Node.AddSprite(Art + "drink-top", new(0, 1.45f), order: 3));
        var syrup = Masked(node.AddSprite(Art + "syrup-layer-1", new(0, -0.9f), order: 4));
        syrup.Node.Active = false;
        node.AddSprite(Art + $"glass-{kind}", order: 6);
        var cream = node.AddSprite(Art + "cream", new(0, 0.6f), order: 8, scale: 0.3f).Node;
        cream.Active = false;
        var bottom = node.AddNode("Bottom", new(0, -1.0f));
        bottom.AddBoxCollider(new(1.1f, 0.16f));
        var shadow = node.AddSprite(SceneryArt.Shadow, new(0, -1.15f), order: 1, scale: 0.6f).Node;
        // Larger numbers fill more slowly: kind 1 gets 3.5 seconds and kind 4 gets 5. The bottom's
        // limit comes from the topping table's height, -1.2 - 0.2 = -1.4, so it follows if
        // GlassForToppings moves.
        return node.Add(new Glass
        {
            _index = kind - 1,
            _waterTransform = water.Node,
            _endWaterPosition = node.AddNode("Full", new(0, -0.8f)),
            _timeToFilling = 3 + (kind * 0.5f),
            _coctailDecor = [.. Enumerable.Range(1, 4).Select(look => AddDecor(node, $"parasol-{look}", look - 1, new(0.75f, 1.55f), 9))],
            _coctailTubulesDecor = [.. Enumerable.Range(1, 4).Select(look => AddDecor(node, $"straw-{look}", look - 1, new(-0.35f, 1.3f), 5))],
            _syrup = syrup,
            _syrupPosition = node.AddNode("Syrup place", new(0, 0.55f)),
            _upSyrupWater = top,
            _whippedCream = cream,
            _startWhipperCreamPosition = node.AddNode("Cream bottle's place", new(0.2f, 2.7f)),
            _finishScaleWhippedCream = 1.1f,
            _finishCreamTransform = node.AddNode("Cream place", new(0, 1.25f)),
            _helperSprite = Art + $"glass-{kind}-outline",
            _scaleX = -1,
            _bottomGlass = bottom.Add(new BottomGlass { _maxYpos = GlassForToppings.Y - 0.2f }),
            _shadow = shadow,
        });
    }

    /// <summary>
    /// The index is the place in the glass's array and must equal the _index of the panel icon for
    /// the same look.
    /// </summary>
    private static CoctailDecor AddDecor(Node glass, string picture, int index, Vector2 at, int order)
    {
        var decor = glass.AddSprite(Art + picture, at, order).Node.Add(new CoctailDecor { _index = index });
        decor.Node.Active = false;
        return decor;
    }

    public static (GlassUI[] Icons, DefaultMovePanel Panel) AddGlassChoice(RectNode canvas, MainGlass main)
    {
        var card = canvas.AddCard(new(980, 250), Anchor.Bottom, new(0, 150)).Named("Glasses");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -460));
        // The place in this array decides which glass a lock belongs to, so reordering it moves
        // the locks to other glasses.
        UsableParams[] locks = [UsableParams.Free("CafeGlass1"), UsableParams.Free("CafeGlass2"), UsableParams.ForCoins("CafeGlass3"), UsableParams.ForAd("CafeGlass4")];
        var icons = locks.Select((item, kind) =>
        {
            // Centres fall at -345, -115, 115 and 345, which leaves 30 between tiles 200 wide.
            var (tile, _) = card.AddUsableTile(Art + $"glass-{kind + 1}-icon", item, 200, Anchor.Center, new(-345 + (230 * kind), 0));
            return tile.Button.Node.Add(new GlassUI
            {
                _helperSprite = Art + $"glass-{kind + 1}-outline",
                _index = kind,
                _myImage = tile.Picture,
                _itemParams = item,
                _dragParent = canvas,
                _defaultParent = card,
            });
        });
        // The query is lazy, and the tiles are made here as it is spread. Running through it a
        // second time would add a second set.
        return ([.. icons], panel);
    }

    public static (CoctailDecorUI[] Icons, DefaultMovePanel Panel) AddDecorations(RectNode canvas)
    {
        var card = canvas.AddCard(new(1000, 460), Anchor.Bottom, new(0, 250)).Named("Decorations");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -700));
        var icons = new List<CoctailDecorUI>();
        // The last value is the row's sign: parasols sit at 110, straws at -110.
        foreach (var (type, picture, row) in new[] { (DecorType.Decor, "parasol", 1), (DecorType.TubulesDecor, "straw", -1) })
        {
            for (var look = 0; look < 4; look++)
            {
                var item = look switch
                {
                    0 => UsableParams.Free($"Cafe{picture}{look + 1}"),
                    3 => UsableParams.ForAd($"Cafe{picture}{look + 1}"),
                    _ => UsableParams.ForCoins($"Cafe{picture}{look + 1}"),
                };
                var (tile, _) = card.AddUsableTile(Art + $"{picture}-{look + 1}", item, 190, Anchor.Center, new(-345 + (230 * look), row * 110));
                icons.Add(tile.Button.Node.Add(new CoctailDecorUI
                {
                    decorType = type,
                    _index = look,
                    _myImage = tile.Picture,
                    _fullMySprite = Art + $"{picture}-{look + 1}",
                    _itemParams = item,
                    _parentDragTransform = canvas,
                    _parentUnDragTransform = card,
                }));
            }
        }

        return ([.. icons], panel);
    }

    /// <summary>
    /// Hands back the same renderer, so a sprite can be made, masked and stored in one expression.
    /// </summary>
    public static SpriteRenderer Masked(SpriteRenderer sprite)
    {
        sprite.MaskInteraction = MaskInteraction.Inside;
        return sprite;
    }
}
