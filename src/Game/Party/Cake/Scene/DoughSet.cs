/*
 * Builds the node tree of the dough step and returns the DoughCookingState that holds its working
 * pieces. Compose makes the bowl first, because the helpers below hang heaps, pools and splashes
 * in it and aim the carried ingredients at its trigger. The ingredients come next, then one batter
 * skeleton and one progress bar, which both mixers share. Each ingredient gets a holder under the
 * root for what stands on the counter, while its result lies under the bowl. AddWorkBar and
 * MakeCarried fill in a component's fields before adding it to a node.
 */
using ZideridVelora.Party.Cake.Dough;
using ZideridVelora.Party.Cake.Dragging;
using ZideridVelora.Party.Cake.Ingredients;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The bowl, the six ingredients and the two mixers of the dough step.</summary>
internal static class DoughSet
{
    public const string Path = "Cakes/Steps/Dough";

    /// <summary>
    /// From back to front the bowl holds: its back 5, milk 11, flour and sugar 12, salt 13, batter
    /// 20, oil 21, yolk 22, dough 24, swirl 25, beaters 40, mixer body 41, splashes 42, bowl front
    /// 50. A new thing meant to be inside the bowl needs an order between 5 and 50.
    /// </summary>
    private const int HeapOrder = 12;
    private const int BatterOrder = 20;
    private const int MixerOrder = 40;
    private const int BowlFrontOrder = 50;
    private const int SackOrder = 60;

    /// <summary>
    /// Batter and dough share this centre and flattening, so the one can take the other's place
    /// without a jump. The oil pool borrows the height only.
    /// </summary>
    private static readonly Vector2 Surface = new(0, -0.4f);
    private static readonly Vector2 SurfaceScale = new(1, 0.37f);
    private static readonly Color Batter = Color.Hex("#FFE6A6");

    private static readonly ParticleEffect Grains = new()
    {
        Sprites = [EffectArt.Dot],
        Loops = true,
        Rate = 130,
        Radius = 0.28f,
        Lifetime = 0.55f,
        Size = (0.14f, 0.28f),
        Speed = (0, 0.8f),
        Arc = 360,
        Gravity = 16,
        FadeOut = 0.15f,
    };

    /// <summary>
    /// Static fields are set from top to bottom, so Grains must stay above this copy of it, just as
    /// Batter must stay above Splashes.
    /// </summary>
    private static readonly ParticleEffect FineGrains = Grains with { Rate = 70, Size = (0.11f, 0.2f) };

    private static readonly ParticleEffect Splashes = new()
    {
        Sprites = [EffectArt.Dot],
        Colors = [Batter, Palette.Cream],
        Loops = true,
        Rate = 26,
        Area = new(0.9f, 0.2f),
        Lifetime = 0.55f,
        Size = (0.16f, 0.34f),
        Speed = (3, 5.5f),
        Direction = 90,
        Arc = 90,
        Gravity = 16,
        FadeOut = 0.2f,
    };

    [Asset(Path)]
    internal static DoughCookingState Compose()
    {
        var root = new Node("Dough");
        var bowl = root.AddNode("Bowl", new(0, -0.3f));
        bowl.Tag = Ingradient.PlateTag;
        bowl.AddSprite("Game/Party/Cake/Dough/bowl-back", order: 5);
        bowl.AddSprite("Game/Party/Cake/Dough/bowl-front", order: BowlFrontOrder);
        // One trigger serves the Plate and is the target of the salt, milk, oil and egg. It starts
        // disabled, so it catches nothing until it is enabled.
        var mouth = bowl.AddBoxCollider(new(6.6f, 9), trigger: true);
        (mouth.Offset, mouth.Enabled) = (new(0, -0.6f), false);

        // Only the flour has this second puff, so it is set here and not in AddSpoon, which fills
        // what flour and sugar have in common.
        var flour = new FlourIngradient { _particleSecond = bowl.AddPuff(new(-0.6f, 0.3f), scale: 1.4f) };
        var sugar = new SugarIngradient();
        // AddSpoon fills _onPlate and _moveSprite of the item passed in. Both are read further
        // down, so these calls must come before the heaps array and the Plate.
        var flourSack = AddSpoon(root, flour, "flour", "flour-sack", at: new(-6.7f, -0.3f), bowl, heapAt: new(-0.7f, -0.95f));
        var sugarBowl = AddSpoon(root, sugar, "sugar", "sugar-bowl", at: new(-5.9f, -3.7f), bowl, heapAt: new(1.1f, -1));
        var salt = AddSalt(root, mouth);
        Node[] heaps = [flour._onPlate, sugar._onPlate, salt._onPlate];
        var batter = AddBatter(bowl);
        var bar = AddWorkBar(root, new MixerProgressBar());
        // Lies above the yolk and below the swirl, and starts fully transparent. Only the second
        // mixer is handed it.
        var dough = AddOnSurface(bowl, "dough", BatterOrder + 4);
        dough.Alpha = 0;

        // The initialiser runs to its end before Add is called, so the root receives a state whose
        // fields are already filled.
        return root.Add(new DoughCookingState
        {
            _plateCS = bowl.Add(new Plate { _colliders = [mouth], _moveSrite = [flour._moveSprite, sugar._moveSprite] }),
            _flour = flour,
            _flourPlate = flourSack,
            _sugar = sugar,
            _sugarPlate = sugarBowl,
            _salt = salt,
            _milk = AddMilk(root, mouth),
            _oil = AddOil(root, mouth),
            _egg = AddEgg(root, mouth),
            _firstMixer = AddMixer(root, new FirstMixer { _ingradientsForMix = heaps }, "pink", "beater", batter, bar),
            _secondMixer = AddMixer(root, new SecondMixer { _dought = dough }, "violet", "hook", batter, bar),
            _bowlCamParam = root.AddShot("Bowl view", Rect.FromCenter(new(0.5f, 0.5f), new(17.5f, 10.8f))),
            _milkCamParam = root.AddShot("Milk view", Rect.FromCenter(new(-0.3f, 1.2f), new(17.5f, 11.2f))),
            _mixerCamParam = root.AddShot("Mixer view", Rect.FromCenter(new(0, 0.8f), new(14, 10.2f))),
        }).With(CakeAnalyticEventOnStateStart.Named("Dough"));
    }

    /// <summary>
    /// Being generic, it hands back the bar in its own type, so Compose can pass it on as a
    /// MixerProgressBar. Each call makes a new canvas under the root.
    /// </summary>
    public static T AddWorkBar<T>(Node root, T bar) where T : WorkBar
    {
        bar._progress = root.AddCanvas().RectNode.AddProgressBar();
        bar._progress._useBigger = false;
        return root.Add(bar);
    }

    /// <summary>Makes a node an ingredient that is carried by the given rectangle of itself.</summary>
    public static T MakeCarried<T>(Node node, T item, BoxCollider target, Rect grip) where T : DropIngradient
    {
        // The grip is in the node's own units. Its centre places both the collider and the Center
        // node, and _offset is the way back to the node's origin: the milk's centre (0, 1.8) gives
        // the offset (0, -1.8). A grip around the origin, as for salt and egg, gives a zero
        // offset.
        node.AddBoxCollider(grip.Size, trigger: true).Offset = grip.Center;
        (item._target, item._offset, item.Center) = (target, -grip.Center, node.AddNode("Center", grip.Center));
        return node.Add(item).With(new DragablePausable());
    }

    private static string Art(string name) => $"Game/Party/Cake/Dough/{name}";

    /// <summary>
    /// Fills the given item with a sack, a spoon and a heap in the bowl, and returns the node at
    /// the sack's mouth. The item itself goes on the spoon, not on the sack. The name also picks
    /// the pictures, so "flour" needs flour-spoon and flour-heap.
    /// </summary>
    private static Node AddSpoon(Node root, SpoonIngradient item, string name, string sackArt, Vector2 at, Node bowl, Vector2 heapAt)
    {
        var holder = root.AddNode($"Holder of {name}", at);
        var sack = holder.AddSprite(Art(sackArt), new(0.4f, -0.6f), SackOrder).Node;
        sack.Tag = item.SackTag;
        sack.AddBoxCollider(new(2.8f, 3), trigger: true).Offset = new(0, 2.1f);

        // At scale zero the spoon is unseen, and so are the spoonful and the grains that hang
        // under it. It has to be scaled up before it can be used.
        var spoon = holder.AddSprite(Art($"{name}-spoon"), new(-0.7f, -1.9f), Ingradient.CarriedOrder).Scaled(0);
        item._collider2D = spoon.Node.AddBoxCollider(new(3.5f, 1.6f), trigger: true);
        item._collider2D.Offset = new(0.85f, 0);
        item._moveSprite = spoon.Node.Add(new MoveSprite { _positionOutFingerX = -0.6f }).With(new MoveSpritePausableWithMouseUp());
        // The spoonful has a node of its own, so it can be changed without touching the spoon's
        // picture.
        item._spoonInner = spoon.Node.AddNode("Spoonful");
        item._spoonInner.AddSprite(Art($"{name}-heap"), order: Ingradient.CarriedOrder + 1, scale: 0.5f);
        item._particle = spoon.Node.AddParticles(Grains, new(-0.7f, 0), Ingradient.InBowlOrder).Waiting();
        // The 0.7 makes up for the grains starting at -0.7 on the spoon. For flour, -0.7 + 0.7
        // puts the spoon at x = 0 and its grains at -0.7, straight above the heap, as long as the
        // spoon is full size and not turned.
        item._actionPos = bowl.AddNode($"Over the {name}", new(heapAt.X + 0.7f, 2.5f));
        item._onPlate = bowl.AddSprite(Art($"{name}-heap"), heapAt, HeapOrder).Node;
        // Added last, when the fields set above are ready.
        spoon.Node.Add(item);
        return sack.AddNode("Mouth", new(0, 2.7f));
    }

    /// <summary>
    /// The shadow hangs on the holder beside the shaker, not under it, so it does not travel along
    /// when the shaker is carried. Milk, oil and egg are built the same way.
    /// </summary>
    private static SaltIngradient AddSalt(Node root, BoxCollider bowl)
    {
        var holder = root.AddNode("Holder of salt", new(8.4f, -4.3f));
        var shaker = holder.AddSprite(Art("salt"), new(-1.12f, 1.21f), Ingradient.CarriedOrder).Node;
        return MakeCarried(shaker, new SaltIngradient
        {
            _shadowService = AddShadow(holder, new(-1.12f, -0.05f), 0.9f),
            _particle = shaker.AddParticles(FineGrains, new(0, 1.3f), Ingradient.InBowlOrder).Waiting(),
            _onPlate = bowl.Node.AddSprite(Art("salt-heap"), new(0.4f, -1.05f), HeapOrder + 1).Node,
        }, bowl, Rect.FromCenter(default, new(2, 2.9f)));
    }

    private static MilkIngradient AddMilk(Node root, BoxCollider bowl)
    {
        var holder = root.AddNode("Holder of milk", new(4.4f, -1));
        // The group gives the several parts of the milk skeleton one common order, and the
        // ingredient keeps it in _group.
        var bottle = holder.AddSortingGroup("Milk", new(0.3f, -0.42f), Ingradient.CarriedOrder);
        return MakeCarried(bottle.Node, new MilkIngradient
        {
            _group = bottle,
            _spine = bottle.Node.AddSkeleton(KitchenRigs.Milk, clip: KitchenRigs.Idle),
            _shadowService = AddShadow(holder, new(0.3f, -0.4f), 1.1f),
            _onPlate = bowl.Node.AddNode("Bottom", new(0, -2.04f)).AddSprite(Art("milk-surface"), order: HeapOrder - 1).Node,
        }, bowl, Rect.FromCenter(new(0, 1.8f), new(2.2f, 3.8f)));
    }

    private static OilIngradient AddOil(Node root, BoxCollider bowl)
    {
        // The step and the pour speak in the units of this half-size holder.
        var holder = root.AddNode("Holder of oil", new(7.2f, -1.6f)).Scaled(0.5f);
        // Twice the size cancels the holder's half, so the bottle appears at scale 1. Positions
        // and the shadow are still halved: 2.2 shows as 1.1, the same as the milk's shadow.
        var bottle = holder.AddNode("Oil", new(0.2f, -0.17f)).Scaled(2);
        var pool = Surface with { X = -1.1f };
        return MakeCarried(bottle, new OilIngradient
        {
            _spine = bottle.AddSkeleton(KitchenRigs.Oil, clip: KitchenRigs.Idle, order: Ingradient.CarriedOrder),
            _shadowService = AddShadow(holder, new(0.2f, -0.15f), 2.2f),
            _particles = bowl.Node.AddParticles(Splashes with { Colors = [Palette.Yellow] }, pool, MixerOrder).Waiting(),
            _onPlate = bowl.Node.AddSprite(Art("oil-pool"), pool, BatterOrder + 1).Node,
        }, bowl, Rect.FromCenter(new(0, 1.6f), new(2.3f, 3.5f)));
    }

    private static EggIngradient AddEgg(Node root, BoxCollider bowl)
    {
        var holder = root.AddNode("Holder of egg", new(4.6f, -2.8f));
        var egg = holder.AddNode("Egg", new(0.2f, -0.5f));
        // Splash and yolk share this spot. Rate 0 without looping turns the steady splashes into a
        // single burst of 12.
        var landing = new Vector2(-0.1f, -0.5f);
        return MakeCarried(egg, new EggIngradient
        {
            _spine = egg.AddSkeleton(KitchenRigs.Egg, clip: KitchenRigs.Idle, order: Ingradient.CarriedOrder),
            _shadowService = AddShadow(holder, new(0.2f, -1.42f), 0.75f),
            _particles = bowl.Node.AddParticles(Splashes with { Loops = false, Rate = 0, Burst = 12 }, landing, MixerOrder),
            _onPlate = bowl.Node.AddSprite(Art("yolk"), landing, BatterOrder + 2).Node,
        }, bowl, Rect.FromCenter(default, new(2.1f, 2.4f)));
    }

    private static ShadowHideShowService AddShadow(Node holder, Vector2 at, float scale) =>
        holder.Add(new ShadowHideShowService { _shadow = holder.AddSprite(Art("shadow"), at, scale: scale) });

    private static SpriteRenderer AddOnSurface(Node bowl, string picture, int order) =>
        bowl.AddSprite(Art(picture), Surface, order).Scaled(SurfaceScale.X, SurfaceScale.Y);

    // The egg, the oil and then the finished dough lie between the batter and its swirl.
    private static SkeletonAnimation AddBatter(Node bowl)
    {
        // Starts in the idle clip, which fades batter and swirl to nothing, so the bowl looks
        // empty of batter until another clip plays.
        var batter = bowl.AddSkeleton(KitchenRigs.Batter, Surface, KitchenRigs.Idle, BatterOrder).Scaled(SurfaceScale.X, SurfaceScale.Y);
        batter.Node.Require<SkeletonRenderer>().Separate((KitchenRigs.SwirlSlot, BatterOrder + 5));
        return batter;
    }

    /// <summary>
    /// The mixer waits at y = 15. The highest of the three shots ends at 1.2 + 5.6 = 6.8, so it is
    /// out of sight until it is moved down.
    /// </summary>
    private static T AddMixer<T>(Node root, T mixer, string colour, string beater, SkeletonAnimation batter, MixerProgressBar bar)
        where T : Mixer
    {
        // Beaters and splashes take the same x from Mixer, so they stay in line if it changes.
        const float BeatersX = Mixer.BeatersX;
        var node = root.AddNode(typeof(T).Name, new(2.5f, 15));
        node.AddBoxCollider(new(7, 8), trigger: true).Offset = new(-1.4f, -1.6f);

        var body = node.AddSprite(Art($"mixer-{colour}"), new(0.25f, 0), MixerOrder + 1).Node;
        var beaters = body.AddNode("Beaters", new(BeatersX, -0.9f));
        // The Spin clip finds these children by the names Left and Right. Drawn only outside the
        // mask, the beaters lose the part that the cover picture overlaps while the mask is
        // active.
        foreach (var (name, x) in new[] { ("Left", -0.36f), ("Right", 0.36f) })
            beaters.AddSprite(Art(beater), new(x, 0), MixerOrder, name: name).MaskInteraction = MaskInteraction.Outside;
        // One beater is at full width while the other is squeezed to 0.35, which looks like two
        // beaters turning out of step.
        mixer._beaters = beaters.AddAnimator(new Clip("Spin", 0.16f, loops: true)
            .Squash("Left", (0, 1, 1), (0.08f, 0.35f, 1)).Squash("Right", (0, 0.35f, 1), (0.08f, 1, 1)));
        mixer._beaters.Enabled = false;

        (mixer._mixer, mixer._testoSkeleton, mixer._mixerProgress) = (body, batter, bar);
        // Rises from 0 to 1 at half time and returns to 0, so a move driven by it ends where it
        // began.
        mixer._moveCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
        mixer._mixerEffect = body.AddParticles(Splashes, new(BeatersX, -2.7f), MixerOrder + 2).Waiting();
        // The mask hangs on the root, so it stays over the bowl while the mixer moves.
        mixer._mainMask = root.AddSpriteMask(Sprite.Load(Art("cover")), new(0, -2.5f)).Inactive();
        mixer.Center = body.AddNode("Center", new(-1, 0));
        return node.Add(mixer);
    }
}
