/*
 * Builds the catcher's recipe and the pools' templates, which the scene asks for once while it
 * composes. Catcher hangs a basket on the player's right palm, and Pools makes one template for
 * the coconut and one for each row of the Fruits table. Coconut and Fruit both start from Body,
 * which gives the shared collider, physics body and picture, and then add their own component.
 * Emitters are passed in from the scene, so the copies share them.
 */
using ZideridVelora.Beach.Coconut;
using ZideridVelora.Characters.Kinds;
using ZideridVelora.Common.Pools;
using static ZideridVelora.Beach.CoconutCharacter.Scene.CoconutCharacterLayout;

namespace ZideridVelora.Beach.CoconutCharacter.Scene;

/// <summary>What the game makes copies of: the catcher with its basket, and the things that come down the slides.</summary>
internal static class CoconutCharacterTemplates
{
    public const float Radius = 0.34f;
    private const float RollingAngularDrag = 6;
    private const int PileSize = 10;

    /// <summary>Both holds put the palms together at the basket's rim; from the right palm to the middle of the rim.</summary>
    private static readonly Vector2 RimFromPalm = new(0.1f, -0.15f);

    /// <summary>The sideways push off a slide's end, towards the middle.</summary>
    private const float FlyForce = 20;

    private record struct Kind(string Pool, string Picture, FallingObjecType Type, float Size);

    /// <summary>
    /// The order of rows does not matter, since the spawner's index runs through PoolData.Fruits
    /// and finds the pool by name. A new kind needs its name there too, or it is not drawn by
    /// index.
    /// </summary>
    private static readonly Kind[] Fruits =
    [
        new(PoolData.Mushroom, Art + "toadstool", FallingObjecType.Bad, 0.85f),
        new(PoolData.Other, PropArt.Watermelon, FallingObjecType.GoodFruit, 0.8f),
        new(PoolData.Pepper, Art + "pepper", FallingObjecType.Bad, 0.9f),
        new(PoolData.Cheese, Art + "cheese", FallingObjecType.GoodFruit, 0.85f),
        new(PoolData.Mango, Art + "mango", FallingObjecType.GoodFruit, 0.85f),
        new(PoolData.Pineapple, PropArt.Pineapple, FallingObjecType.GoodFruit, 0.75f),
        new(PoolData.Stone, Art + "stone", FallingObjecType.Bad, 0.8f),
        new(PoolData.Apple, PropArt.Apple, FallingObjecType.GoodFruit, 0.75f),
    ];

    public static CharacterRecipe Catcher(ParticleEmitter heal) =>
        CharacterRecipe.Of<Player>(player => AddBasket(player, heal)) with { Scale = CharacterScale, Order = CharacterOrder };

    /// <summary>
    /// Coconuts start with the larger pool, 8 against 3, as RandomPoolObjectHandler also falls back
    /// on them for an index without a fruit pool.
    /// </summary>
    public static List<Pool> Pools(ParticleEmitter sand, ParticleEmitter boom)
    {
        var pools = new List<Pool> { new() { name = PoolData.Coconut, objectToPool = Coconut(sand), poolSize = 8, willGrow = true } };
        pools.AddRange(Fruits.Select(kind => new Pool { name = kind.Pool, objectToPool = Fruit(kind, sand, boom), poolSize = 3, willGrow = true }));
        return pools;
    }

    private static void AddBasket(Player player, ParticleEmitter heal)
    {
        // The player must have a right-hand item holder: without one this line throws.
        var palm = player.GetItemHolder(ItemHolderType.RightHand)!.Node;
        // The palm is inside a character scaled by 0.9, so the offset is divided by that first:
        // 0.1 / 0.9 = 0.111, which comes out as 0.1 in the world.
        var root = palm.AddNode("Basket", RimFromPalm / CharacterScale);
        root.AddSprite(Art + "basket-back", order: 1);
        var pile = root.AddNode("Pile");
        // The pile is made in full but inactive, and Basket gets the nodes in filling order. For i
        // = 7 the place is x = 0 and y = 0.05 + 0.16 = 0.21. The drawing order 2 puts them between
        // the basket's back at 1 and its front at 3.
        Node[] coconuts = [.. Enumerable.Range(0, PileSize).Select(i =>
        {
            // Two rows of five, the second a little higher up.
            var at = new Vector2((i % 5 - 2) * 0.26f, 0.05f + i / 5 * 0.16f);
            return pile.AddSprite(CoconutArt + "coconut", at, order: 2, scale: 0.5f).Node.Inactive();
        })];
        var front = root.AddSprite(Art + "basket-front", new(0, -0.05f), order: 3);
        // A trigger notices what enters the basket without knocking it away.
        root.AddBoxCollider(new(1.1f, 0.5f), new(0, 0.05f), trigger: true);
        var sparkles = root.AddSparkleBurst(new(0, 0.3f), 0.6f, order: 9);
        var collect = root.AddStarBurst(new(0, 0.4f), 0.5f, order: 9);
        var basket = root.Add(new Basket { _coconuts = coconuts, _collectEffects = [sparkles, collect], _healEffects = heal, _bottomSide = front });
        player.Node.Add(new BasketRootHolder { _root = basket });
        // The cast throws if the player's animations are of a type other than CharacterAnimator.
        player.CharacterAnimations.Node.Add(new CoconutMoves { _animator = ((CharacterAnimator)player.CharacterAnimations).Animator });
    }

    private static Node Coconut(ParticleEmitter sand)
    {
        var (node, picture) = Body("Coconut", CoconutArt + "coconut", 1);
        // There are two ways to break: into two halves, or into one half and two shards. The
        // pieces become children of this node, so Body has to run first.
        return node.With(new Coconut
        {
            _mainSprite = picture,
            _sand = sand,
            _type = FallingObjecType.GoodCoconut,
            _flyToPointForce = FlyForce,
            _coconutBrokenPartsPresets =
            [
                Preset(node, (CoconutArt + "coconut-half", new(-0.2f, 0), 0), (CoconutArt + "coconut-half", new(0.2f, 0), 180)),
                Preset(node, (CoconutArt + "coconut-half", new(-0.15f, 0), 20), (CoconutArt + "coconut-shard", new(0.25f, 0.1f), 0),
                    (CoconutArt + "coconut-shard", new(0.1f, -0.15f), 120)),
            ],
        });
    }

    private static Node Fruit(Kind kind, ParticleEmitter sand, ParticleEmitter boom)
    {
        var (node, picture) = Body(kind.Pool, kind.Picture, kind.Size);
        // The pepper is told apart by its pool and not by its type, because the toadstool and the
        // stone are Bad as well. It alone needs Peper, which plays and stops the flame.
        if (kind.Pool == PoolData.Pepper)
        {
            return node.With(new Peper
            {
                _mainSprite = picture,
                _sand = sand,
                _boom = boom,
                _type = kind.Type,
                _flyToPointForce = FlyForce,
                _flipGraphic = true,
                _fires = [node.AddFlame(new(-0.3f, 0.1f), 0.35f, order: 7)],
            });
        }
        return node.With(new Fruit { _mainSprite = picture, _sand = sand, _boom = boom, _type = kind.Type, _flyToPointForce = FlyForce });
    }

    private static (Node Node, SpriteRenderer Picture) Body(string name, string picture, float size)
    {
        var node = new Node(name) { Layer = FallingObject.RollingLayer };
        node.AddCircleCollider(Radius).Friction = 0.6f;
        var body = node.AddBody(mass: 1);
        (body.Drag, body.GravityScale) = (FallingObject.RollingDrag, FallingObject.RollingGravity);
        // Rolling is held back, so that things take a couple of seconds down a slide.
        body.AngularDrag = RollingAngularDrag;
        // Size scales the picture only. The collider keeps the same radius for all kinds, so they
        // fit the slides and the spawn height alike.
        return (node, node.AddSprite(picture, order: 8, scale: size));
    }

    private static CoconutBrokenPartsPreset Preset(Node coconut, params (string Picture, Vector2 At, float Turn)[] pieces) => new()
    {
        parts = [.. pieces.Select(piece =>
        {
            // Pieces stay inactive while the coconut is whole. Their starting place is also stored
            // in _defaultLocalPos, because their own bodies move them away from it.
            var part = coconut.AddNode("Piece", piece.At).Inactive().Turned(piece.Turn);
            var picture = part.AddSprite(piece.Picture, order: 6);
            part.AddCircleCollider(0.16f);
            return part.Add(new CoconutBrokenPart { _defaultLocalPos = piece.At, _rigidbody2D = part.AddBody(mass: 0.3f), _spriteRenderer = picture });
        })],
    };
}
