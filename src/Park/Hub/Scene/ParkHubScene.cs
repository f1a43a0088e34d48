/*
 * Furnishes the park with its attractions and turns the rides into wishes that guests can be
 * offered. Each helper places a node, adds its pictures, blocks the ground it covers and offers a
 * wish wired to the nodes and components just built. The moving rides split the work:
 * CarouselCircle and Carousel move the horses, CarouselRotor swings the boat, and the wish only
 * keeps its rider on the seat they carry.
 */
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Scene;

namespace ZideridVelora.Park.Hub.Scene;

/// <summary>The party in the park: a little funfair.</summary>
[Scene(Scenes.ParkMainLocation)]
internal sealed class ParkHubScene : HubScene
{
    /// <summary>
    /// HorsePictures is indexed up to this count, so it needs at least as many entries.
    /// </summary>
    private const int Horses = 3;

    private static readonly string[] HorsePictures = ["Park/Hub/horse-1", "Park/Hub/horse-2", "Park/Hub/horse-3"];

    /// <summary>The star that a blow sends up the striker's tower.</summary>
    private static readonly ParticleEffect Puck = new()
    {
        Sprites = [UiArt.Star],
        Burst = 1,
        Size = 0.9f,
        Lifetime = 1.1f,
        Speed = 15.4f,
        Direction = 90,
        Arc = 0,
        Gravity = 28,
        Layers = [Bursts.Sparkles, Bursts.Sparkles with { Delay = 0.5f, Offset = new(0, 4.6f) }],
    };

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddParkVenue();

    protected override void Furnish(HubGrounds grounds)
    {
        AddStriker(grounds, new(-23.4f, -3.9f));
        AddCarousel(grounds, new(-12.6f, -3));
        grounds.AddDanceFloor("Park/Hub/dance-floor", new(0, -3.6f));
        AddTrampoline(grounds, new(6.6f, -3.9f));
        AddSwingBoat(grounds, new(12.4f, -2.9f));
        grounds.AddDrinks(HubArt.Glass, new(23, -3.5f));
        // The reserved spots fill gaps between attractions: this one, at x = -6.6, lies between
        // the carousel at -12.6 and the dance floor at 0.
        grounds.ReserveSpot(new(-6.6f, -4.2f), "Park/Hub/flower-cart");
        grounds.ReserveSpot(new(17.8f, -4.3f), "Park/Hub/blocks");
        grounds.ReserveSpot(new(-18.2f, -4.4f), "Park/Hub/pinwheels");
    }

    private static void AddCarousel(HubGrounds grounds, Vector2 at)
    {
        var carousel = grounds.Place("Carousel", at);
        // Order -3 keeps the floor beneath the horses, whose groups switch between -1 on the far
        // side and 0 on the near side.
        carousel.AddSprite("Park/Hub/carousel-floor", order: -3);
        carousel.AddSprite("Park/Hub/carousel-column", new(0, 0.5f)).AtDepth(0.01f);
        carousel.AddSprite("Park/Hub/carousel-roof", new(0, 7)).AtDepth(-0.01f);
        grounds.Block(carousel, new(0, 0.7f), new(8, 2.8f));

        var ring = carousel.AddNode("Ring", new(0, 0.55f));
        for (var i = 0; i < Horses; i++)
        {
            // The phases divide a full turn evenly: 0, about 2.09 and about 4.19 radians for three
            // horses.
            var (circle, saddle) = AddHorse(ring, HorsePictures[i], phase: MathF.Tau * i / Horses);
            // Only the first horse can be ridden; the others just go round.
            if (i > 0)
                continue;
            var gate = carousel.AddNode("Gate", new(0, -1.5f));
            // The rider's near order stays at its default of 0, so the rider switches between 0
            // and -1 just as the horse's group does.
            var ride = new WishActivityHorseSit { _playPoint = gate, _sitPoint = saddle, _carouselCircleHorse = circle };
            grounds.Offer(carousel, ride, gate.LocalPosition2D);
        }
    }

    /// <summary>
    /// The circle carries the mount round the ellipse, while two bobbers move the horse and the
    /// saddle within it. At 0.7 radians a second a round takes about 9 seconds.
    /// </summary>
    private static (CarouselCircle, Node Saddle) AddHorse(Node ring, string picture, float phase)
    {
        var mount = ring.AddNode("Mount");
        var drawing = mount.AddSortingGroup("Drawing");
        var pole = drawing.Node.AddSprite("Park/Hub/carousel-pole", new(1, 0));
        // Order 2 keeps the horse above its pole, whose order CarouselCircle switches between 0
        // and 1 inside the same group.
        var horse = drawing.Node.AddSprite(picture, order: 2, scale: 1.2f).Node;
        // The saddle bobs in step with its horse, outside the drawing so that the rider is sorted apart.
        var saddle = mount.AddNode("Saddle");
        // Both bobbers need equal values, or the rider would drift off the horse's back. The
        // height runs from 1.65 to 2.05, about once every 2.1 seconds.
        foreach (var bobber in new[] { horse, saddle })
            mount.Add(new Carousel { _horse = bobber, _timeOfSet = phase, _speed = 3, _minY = 1.85f, _delta = 0.2f });
        return (ring.AddNode(new CarouselCircle
        {
            _horse = mount,
            _timeStep = phase,
            _speed = 0.7f,
            _deltaX = 2.6f,
            _deltaY = 0.5f,
            _flipOnY = true,
            _sortingSprits = [pole],
            _sortingGroup = drawing,
        }), saddle);
    }

    /// <summary>
    /// The boat and the seat are children of the arms, so turning that one pivot swings them all.
    /// With a rider the swing grows from 6 towards 36 degrees at 16 a second, but only in frames
    /// where the angle is from 0 to under 15, so the 30 degrees take 1.875 seconds of such frames,
    /// spread over several swings.
    /// </summary>
    private static void AddSwingBoat(HubGrounds grounds, Vector2 at)
    {
        var swing = grounds.Place("Swing boat", at);
        swing.AddSprite("Park/Hub/swing-frame");
        grounds.Block(swing, new(0, 0.2f), new(6, 0.8f));
        var pivot = swing.AddSprite("Park/Hub/swing-arms", new(0, 6.2f)).AtDepth(-0.01f).Node;
        pivot.AddSprite("Park/Hub/swing-boat", new(0, -4.7f)).AtDepth(-0.02f);
        var gate = swing.AddNode("Gate", new(0, -1));
        grounds.Offer(swing, new WishSwingHappy
        {
            _playPoint = gate,
            _sitPoint = pivot.AddNode("Seat", new(0, -4.5f)).AtDepth(-0.01f),
            _animation = AnimType.Activity_swingHappy,
            _carouselRotor = swing.Add(new CarouselRotor
            {
                _rotorPivot = pivot,
                _speed = 2,
                _delta = 6,
                _maxdelta = 36,
                _deltaSpeedChenge = 16,
            }),
        }, gate.LocalPosition2D);
    }

    /// <summary>
    /// The place itself is the jump pivot, while the gate in front is where the jumper gets on and
    /// off. The wish also needs the sprite, to hide it during the ride.
    /// </summary>
    private static void AddTrampoline(HubGrounds grounds, Vector2 at)
    {
        var place = grounds.Place("Trampoline", at);
        grounds.Block(place, new(0, 0.3f), new(3.2f, 0.6f));
        var gate = place.AddNode("Gate", new(0, -0.5f));
        grounds.Offer(place, new WishJumpOnTrampolin
        {
            _playPoint = gate,
            _jumpPivot = place,
            _spriteTrampolin = place.AddSprite("Game/Characters/Props/trampoline"),
        }, gate.LocalPosition2D);
    }

    /// <summary>
    /// There is no gate here: the guest stands on the place itself, with the tower 2.55 to the
    /// right. The star climbs about 15.4² / (2 * 28) = 4.2 in 0.55 seconds, half its lifetime, so
    /// the second sparkles, delayed by 0.5 and raised by 4.6, go off near its peak.
    /// </summary>
    private static void AddStriker(HubGrounds grounds, Vector2 at)
    {
        var place = grounds.Place("Striker", at);
        var tower = place.AddSprite("Park/Hub/striker", new(2.55f, 0.05f)).Node;
        grounds.Block(place, new(3.1f, 0.2f), new(2.4f, 0.5f));
        grounds.Offer(place, new WishHammerActivity
        {
            _playPoint = place,
            _Animation = AnimType.Activity_hummer,
            _fxHit = tower.AddEffect(Puck, new(1.1f, 0.9f)),
        });
    }
}
