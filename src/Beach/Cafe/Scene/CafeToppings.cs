/*
 * Builds the movable props of the topping table and returns the references that the scene passes
 * on to its steps, glass and finger tutorial. Each plate or bottle hangs from a holder that starts
 * offstage, with a MovedItem aimed at a separate node marking the shown position. The toppings and
 * bottles also have movers of their own, so sliding a holder into view and moving a single item
 * stay independent.
 */
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;
using static ZideridVelora.Beach.Cafe.Scene.CafeLayout;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The topping table: the plates of toppings, the syrups and the whipped cream.</summary>
internal static class CafeToppings
{
    /// <summary>
    /// Read three per plate: side 0 takes indexes 0 to 2 and side 1 takes 3 to 5. A third entry in
    /// ToppingPlates would reach index 6 and throw unless this list grows too.
    /// </summary>
    private static readonly Sprite[] Toppings = [PropArt.Candy, PropArt.Macaron, PropArt.Cherries, PropArt.Raspberry, PropArt.Cookie, PropArt.Chocolate];

    public sealed record ToppingParts(CafePlateItemsController[] Plates, MovedItem[] Holders);

    public sealed record SyrupBottle(MovedItem Holder, Syrup Syrup);

    public sealed record SyrupParts(SyrupsController Controller, SyrupBottle[] Bottles);

    public static ToppingParts AddToppings(SceneBuilder scene, Node part, MainGlass glass)
    {
        part.AddSprite(Art + "table", GlassForToppings + new Vector2(0, -1.6f), order: 0, scale: 1.5f);
        var into = scene.AddNode("Over the glass", GlassForToppings + new Vector2(0, 1.9f));
        var holders = new List<MovedItem>();
        var plates = new List<CafePlateItemsController>();
        for (var side = 0; side < ToppingPlates.Length; side++)
        {
            var shown = ToppingPlates[side];
            // The first plate is shifted by minus Offstage and the other by plus, so they come in
            // from opposite sides.
            var holder = part.AddNode($"Topping plate {side + 1}", shown + new Vector2(side == 0 ? -Offstage : Offstage, 0));
            holder.AddSprite(PropArt.Plate, order: 8, scale: 2.2f);
            // This query is lazy: the sprites are made when the list is spread below, which must
            // happen once and within this loop pass. A second enumeration would add three more
            // toppings to the holder, and one after the loop would read a side that has moved on.
            var items = Enumerable.Range(0, 3).Select(slot =>
            {
                var sprite = holder.AddSprite(Toppings[(side * 3) + slot], new(-0.85f + (0.85f * slot), 0.35f), order: 10, scale: 0.8f);
                var mover = sprite.Movable();
                var collider = sprite.Node.Get<Collider>()!;
                collider.Enabled = false;
                var body = sprite.Node.AddBody();
                // Gravity does not pull a kinematic body, so the toppings stay on their plate
                // while it slides.
                body.Kind = BodyKind.Kinematic;
                return (BaseCoctailItem)sprite.Node.Add(new CoctailIngridient
                {
                    _mySprite = sprite,
                    _rigidBody = body,
                    myCollider = collider,
                    moveSprite = mover,
                    movePointToTable = into,
                });
            });
            plates.Add(holder.Add(new CafePlateItemsController { _coctailFruite = [.. items] }));
            holders.Add(holder.Add(new MovedItem { _showPlatePos = scene.AddNode($"Topping plate {side + 1} shown", shown), _durationShowTween = 1.2f }));
        }

        return new([.. plates], [.. holders]);
    }

    public static SyrupParts AddSyrups(SceneBuilder scene, Node part)
    {
        Color[] tops = [new(1, 0.55f, 0.65f), new(0.6f, 0.65f, 1), new(1, 0.8f, 0.45f), new(0.55f, 0.9f, 0.6f)];
        // The same kind indexes the shelf places, the rigs and the top colours, so a fifth syrup
        // needs an entry in each. Node names and layer pictures count from 1: kind 0 uses
        // syrup-layer-1.
        var bottles = Enumerable.Range(0, 4).Select(kind =>
        {
            var shown = SyrupShelf[kind];
            var holder = part.AddNode($"Syrup {kind + 1}", shown + new Vector2(0, Offstage));
            var skeleton = holder.AddSkeleton(CafeRigs.Syrups[kind], clip: Items.Syrup.Idle, order: 12);
            var node = skeleton.Node;
            var grip = node.AddBoxCollider(new(1.2f, 2.6f), new(0, -0.2f), trigger: true);
            grip.Enabled = false;
            // Slides the whole holder, shadow included, whereas the MoveSprite below sits on the
            // skeleton's node and can move the bottle while the shadow stays behind.
            var slide = holder.Add(new MovedItem { _showPlatePos = scene.AddNode($"Syrup {kind + 1} shown", shown), _durationShowTween = 0.8f });
            var syrup = node.Add(new Syrup
            {
                myCollider = grip,
                moveSprite = node.Add(new MoveSprite()),
                movePointToTable = scene.AddNode($"Syrup {kind + 1} pours", GlassForToppings + new Vector2(0.9f, 2.4f)),
                _shadow = holder.AddSprite(SceneryArt.Shadow, new(0, -1.15f), order: 1, scale: 0.5f).Node,
                _myMesh = node.Require<SkeletonRenderer>(),
                _bootle = slide,
                _bootleSpine = skeleton,
                _syrupInGlassSprite = Art + $"syrup-layer-{kind + 1}",
                _color = new ColorWaterItem { _syrupUpWaterColor = tops[kind] },
            });
            return (slide, syrup);
        }).ToArray();
        // The ToArray above matters because the bottles are read here and again in the return.
        // Left lazy, the second reading would build four more, and the controller would hold
        // different syrups from those the steps get.
        var controller = scene.Add(new SyrupsController { _syrups = [.. bottles.Select(bottle => bottle.syrup)] });
        return new(controller, [.. bottles.Select(bottle => new SyrupBottle(bottle.slide, bottle.syrup))]);
    }

    public static (WhippedCreamBotlle Bottle, MovedItem Holder) AddCream(SceneBuilder scene, Node part)
    {
        var holder = part.AddNode("Cream", CreamAt + new Vector2(Offstage, 0));
        var skeleton = holder.AddSkeleton(CafeRigs.Cream, clip: Items.Syrup.Idle, order: 12);
        var node = skeleton.Node;
        var grip = node.AddBoxCollider(new(1.2f, 2.8f), trigger: true);
        var sorting = node.Add(new SortingGroup { SortingOrder = 12 });
        // One node is the target for both the holder's slide and the bottle's own movement, so
        // changing CreamAt shifts both, along with the offstage start.
        var shown = scene.AddNode("Cream shown", CreamAt);
        var cream = node.Add(new WhippedCreamBotlle
        {
            myCollider = grip,
            moveSprite = node.Add(new MoveSprite()),
            movePointToTable = shown,
            _skeleton = skeleton,
            _sorting = sorting,
            _showPlatePos = shown,
        });
        return (cream, holder.Add(new MovedItem { _showPlatePos = shown, _durationShowTween = 1 }));
    }
}
