/*
 * Builds the node trees that serve as templates for the track's objects. Each method lays out one
 * object from child nodes, colliders and pictures, then attaches to the root the component that
 * runs it, handing over the parts it has to move, hide or play. Colliders sit on nodes apart from
 * the moving pictures in several objects, so the node layout is part of how they behave.
 * RaceTrackPool files templates by the load kind that their component reports, and copies them
 * when the track is laid.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Track;
using static ZideridVelora.Beach.Race.Scene.RaceLayout;

namespace ZideridVelora.Beach.Race.Scene;

/// <summary>What the track lays and pools: toys, big toys, springboards, coins, rings, waves, gulls, mines, piers and boxes.</summary>
internal static class RaceTemplates
{
    /// <summary>
    /// Ring is listed twice because the pool keeps one template per load kind, and the ring and the
    /// dolphin ring are separate kinds. A kind that the pool has no template for is logged and laid
    /// as nothing.
    /// </summary>
    public static Node[] All() =>
    [
        Toy(), BigToy(), Springboard(), Coin(), Ring(BarricadeLoadType.ring), Ring(BarricadeLoadType.dolphinRing), WavePickup(),
        Gull(), Mine(), Pier(), Box(),
    ];

    /// <summary>A floating toy: jump it for a boost; hit, it bounces and the racer slows.</summary>
    public static Node Toy()
    {
        var toy = new Node("Toy");
        var struck = toy.AddNode("Struck");
        // The body to hit is 1.1 high around 0.55, so it reaches from 0 to 1.1 above the node. The
        // zone on the root is 6 high around 2.6, from -0.4 to 5.6, and a little wider, so a racer
        // passing over the body still goes through the zone.
        struck.AddBoxCollider(new(1.1f, 1.1f), new(0, 0.55f), trigger: true);
        // The animation and the picture share this child node, while the collider stays on Struck,
        // so the bounce does not shift the area that can be hit.
        var bounce = struck.AddNode("Bounce");
        var anim = bounce.Add(new BarricadeSimpleAnimations { pulseCount = 2, pulseVector = new(0.25f, -0.35f, 0), animationDownTime = 0.12f, animationUpTime = 0.2f, _isRotated = true, _targetZRotation = -14 });
        var picture = bounce.AddSprite(Art + "duck", scale: 0.9f);
        var hit = struck.Add(new BarricadeHit { anim = anim, _barricadeHitType = BarricadeType.barricadeHit });
        // The tall zone that the racer leaves behind, hit or not: clearing it untouched is a boost.
        toy.AddBoxCollider(new(1.2f, 6), new(0, 2.6f), trigger: true);
        // The picture starts as the first entry of _barricade_collection, the duck at 0.9. Each
        // entry carries its own size because the sprites are scaled differently, and the swim ring
        // also names its own hit sound. A new look needs an entry here with both sprite and size.
        return toy.With(new Barricade.Barricade
        {
            _barricad_sprite = picture,
            _barricadeHit = hit,
            _type = BarricadeType.barricade,
            _loadType = BarricadeLoadType.Toy,
            _barricade_collection =
            [
                new() { sprite = Sprite.Load(Art + "duck"), size = 0.9f },
                new() { sprite = Sprite.Load(Art + "ball"), size = 0.85f },
                new() { sprite = Sprite.Load(Art + "swim-ring"), size = 0.95f, hitSoundType = BarricadeHitSoundType.simple },
            ],
        });
    }

    /// <summary>A big inflatable, too tall to jump: dive under it.</summary>
    public static Node BigToy()
    {
        var toy = new Node("Big toy");
        var struck = toy.AddNode("Struck");
        // The collider is 3 high around 1.7, so it spans 0.2 to 3.2 above the node. Unlike the
        // small toy, the root gets no tall zone, so there is nothing here to reward passing over
        // it.
        struck.AddBoxCollider(new(2.6f, 3), new(0, 1.7f), trigger: true);
        var bounce = struck.AddNode("Bounce");
        var anim = bounce.Add(new BarricadeSimpleAnimations { pulseCount = 1, pulseVector = new(0.4f, -0.2f, 0), animationDownTime = 0.15f, animationUpTime = 0.35f, _isRotated = true, _targetZRotation = -8 });
        var picture = bounce.AddSprite(Art + "big-toy");
        // The bobbing goes on Bounce and not on Struck, so the collider keeps still while the
        // picture floats.
        bounce.Bobbing(y: 0.06f, seconds: 2.4f);
        var hit = struck.Add(new BarricadeHit { anim = anim, _barricadeHitType = BarricadeType.bigBarricade, hitClip = BarricadeHitSoundType.bigBarricade });
        return toy.With(new Barricade.Barricade { _barricad_sprite = picture, _barricadeHit = hit, _type = BarricadeType.bigBarricade, _loadType = BarricadeLoadType.BigToy });
    }

    /// <summary>
    /// The collider stays on the root, 2 wide and from 0 to 1 high, while the picture and its
    /// press-down animation sit on the child Bounce. No load kind is set here, so the kind the pool
    /// files it under is whatever WaterSpringboard itself reports.
    /// </summary>
    public static Node Springboard()
    {
        var ramp = new Node("Springboard");
        ramp.AddBoxCollider(new(2, 1), new(0, 0.5f), trigger: true);
        var bounce = ramp.AddNode("Bounce");
        var anim = bounce.Add(new BarricadeSimpleAnimations { pulseCount = 2, pulseVector = new(0, -0.25f, 0), animationDownTime = 0.08f, animationUpTime = 0.12f });
        var picture = bounce.AddSprite(Art + "springboard");
        return ramp.With(new WaterSpringboard { anim = anim, _targetSprite = picture, _sortingOrder = 0 });
    }

    /// <summary>A gold coin in a bubble; taken, it rises and sparkles.</summary>
    public static Node Coin()
    {
        var pickup = new Node("Coin");
        pickup.AddCircleCollider(0.45f, trigger: true);
        // Coin and bubble share one node, so they bob as a pair and RacePickup can move them
        // together through its coin field, leaving the root and its collider in place.
        var coin = pickup.AddNode("Picture");
        var picture = coin.AddSprite(UiArt.Coin, scale: 0.55f);
        var bubble = coin.AddSprite(Art + "bubble", scale: 0.95f);
        coin.Bobbing(y: 0.12f, seconds: 1.6f);
        // The pickup type and load kind are left at RacePickup's defaults here, whereas WavePickup
        // sets them. Changing those defaults would change what the coin is filed as in the pool.
        return pickup.With(new RacePickup
        {
            coin = coin,
            _coinSprite = picture,
            _coinBubble = bubble,
            anim_time = 0.5f,
            anim_Y_multiplier = 1.5f,
            fx_onGet = pickup.AddEffect(Streams.Sparkles with { Sprites = [EffectArt.Star], Loops = false, Burst = 8 }, scale: 0.6f),
            _loadLayer = 2,
        });
    }

    /// <summary>A ring to fly through: a boost from the air; brushing its rim tilts it and loses the boost.</summary>
    public static Node Ring(BarricadeLoadType kind)
    {
        // Both kinds share this whole layout. They differ in the node's name, in the dolphin
        // picture and in _loadType, which is what lets the pool tell them apart.
        var ring = new Node(kind == BarricadeLoadType.ring ? "Ring" : "Dolphin ring");
        var pivot = ring.AddNode("Pivot");
        var back = pivot.AddSprite(Art + "ring-back", scale: 0.9f);
        var front = pivot.AddSprite(Art + "ring-front", scale: 0.9f);
        // The rims are 0.4 high around 1.5 and -1.5, so they cover 1.3 to 1.7 on either side of
        // the centre. The Inside zone is 2.4 high and ends at 1.2, which leaves a gap of 0.1
        // between the bonus zone and each rim. Keep that gap when resizing the ring, or the two
        // would overlap.
        pivot.AddNode("Top rim", new(0, 1.5f)).AddBoxCollider(new(0.5f, 0.4f), trigger: true);
        pivot.AddNode("Bottom rim", new(0, -1.5f)).AddBoxCollider(new(0.5f, 0.4f), trigger: true);
        // Inside and Shadow hang from the ring and not from the pivot, so tilting the pivot turns
        // the pictures and rims but leaves the bonus zone and the shadow upright.
        var inside = ring.AddNode("Inside");
        inside.AddBoxCollider(new(0.4f, 2.4f), trigger: true);
        var bonus = inside.Add(new ExitBonus { bonusType = BonusType.ringBonus });
        // RaceTracks lays rings at height 2.6, so an offset of -2.6 brings the shadow, and the
        // dolphin below, to the track's height 0. Changing one of these numbers means changing the
        // other.
        var shadow = ring.AddNode("Shadow", new(0, -2.6f));
        shadow.AddSprite(SceneryArt.Shadow, scale: 0.6f);
        if (kind == BarricadeLoadType.dolphinRing)
            ring.AddSprite(Art + "dolphin-ring", new(0.5f, -2.6f), order: 1);
        return ring.With(new BarricadeRing
        {
            _loadType = kind,
            _spireFront = front,
            _spireBack = back,
            _bonus = bonus,
            _ringPivot = pivot,
            _shadowPivot = shadow,
            _hideRing = true,
        });
    }

    /// <summary>A little wave to ride: it carries the racer a while, faster.</summary>
    public static Node WavePickup()
    {
        var pickup = new Node("Wave");
        pickup.AddBoxCollider(new(1.6f, 1.2f), new(0, 0.6f), trigger: true);
        var wave = pickup.AddNode("Picture");
        var picture = wave.AddSprite(Art + "wave", scale: 0.9f);
        wave.Bobbing(x: 0.1f, y: 0.08f, seconds: 1.4f);
        // The same component as the coin's, turned into a ride by its type, both kinds set to wave
        // and an effectTime of 2. _coinsToAdd is 0 so that taking the wave adds no coins.
        return pickup.With(new RacePickup
        {
            type = PickUpType.wave,
            coin = wave,
            _coinSprite = picture,
            anim_time = 0.4f,
            anim_Y_multiplier = 0.4f,
            effectTime = 2,
            barricadetype = BarricadeType.wave,
            loadType = BarricadeLoadType.wave,
            _coinsToAdd = 0,
        });
    }

    /// <summary>A gull skimming the water, which snatches a coin from a racer that does not jump it.</summary>
    public static Node Gull()
    {
        var bird = new Node("Gull");
        // Collider, pictures and effect all hang from Flight, and BirdMovement is given Flight as
        // its transform, so they travel together while the root marks the place where the track
        // laid the gull.
        var flight = bird.AddNode("Flight");
        flight.AddCircleCollider(0.5f, trigger: true);
        flight.AddSprite(SceneryArt.Gull, scale: 1.6f).Node.Mirrored();
        var stolen = flight.AddSprite(UiArt.Coin, new(0.1f, -0.35f), order: 1, scale: 0.35f);
        // The negative _speedX points against the direction in which the loader lays its pieces,
        // so the gull flies towards an oncoming racer.
        var movement = flight.Add(new BirdMovement
        {
            _myTransform = flight,
            _stolenCoin = stolen,
            _hitPFX = flight.AddEffect(Streams.Sparkles with { Sprites = [EffectArt.Star], Loops = false, Burst = 6 }, scale: 0.5f),
            _chengMoveOnHit = true,
            _speedX = -0.8f,
            _deltaY = 0.3f,
            _rateOfChangeYFromX = 3,
        });
        return bird.With(new BarricadeBird { _bird = movement });
    }

    /// <summary>A buzzing sea mine: jump it, or it tingles the racer.</summary>
    public static Node Mine()
    {
        var mine = new Node("Mine");
        // With a radius of 0.55 around 0.7, the mine can be touched from 0.15 to 1.25 above its
        // node.
        mine.AddCircleCollider(0.55f, new(0, 0.7f), trigger: true);
        var picture = mine.AddSprite(Art + "mine", scale: 0.9f);
        picture.Node.Bobbing(y: 0.08f, seconds: 1.8f).Swaying(4, 2.2f);
        return mine.With(new BarricadeNavalBomb { _barricad_sprite = picture });
    }

    /// <summary>A pier on stilts: ride under it, or jump and ride along on top.</summary>
    public static Node Pier()
    {
        var pier = new Node("Pier");
        // The deck is 0.3 thick around -0.15, so its top lies exactly at the node's origin. The
        // height given to a platform in a piece is therefore the height of the surface: at 1.8 the
        // deck fills 1.5 to 1.8.
        pier.AddBoxCollider(new(4, 0.3f), new(0, -0.15f), trigger: true);
        var picture = pier.AddSprite(Art + "pier", new(0, 0), scale: 1);
        return pier.With(new BarricadePlatform { _barricad_sprite = picture, _fixedYPosition = -3 });
    }

    /// <summary>A crate that bursts into planks and pays a coin into the nitro meter.</summary>
    public static Node Box()
    {
        var box = new Node("Box");
        box.AddBoxCollider(new(1, 1), new(0, 0.5f), trigger: true);
        var picture = box.AddSprite(Art + "box", scale: 0.9f);
        var planks = box.AddNode("Planks");
        Vector2[] places = [new(-0.25f, 0.2f), new(0.25f, 0.4f), new(-0.2f, 0.7f), new(0.2f, 0.9f)];
        // ToArray runs the lazy Select once. Without it, each pass over the pieces would build
        // another set of planks.
        var pieces = places.Select((at, i) =>
        {
            // The planks wait inactive under the whole box, turned by 0, 40, 80 and 120 so that
            // they do not lie parallel.
            var plank = planks.AddNode($"Plank {i}", at).Inactive().Turned(i * 40);
            plank.AddSprite(Art + "plank");
            plank.AddBoxCollider(new(0.6f, 0.15f));
            var body = plank.AddBody(gravityScale: 1.5f);
            // An unsimulated body ignores gravity, so the planks stay at their places until the
            // box bursts.
            body.Simulated = false;
            return body;
        }).ToArray();
        return box.With(new BarricadeDestructible
        {
            _sprite = picture,
            _pfxPivot = box.AddPuff(new(0, 0.5f), scale: 1.2f),
            _anim = box.Add(new BarricadeBoxAnimation { _pieces = pieces, _explosionForcePower = 4 }),
        });
    }
}
