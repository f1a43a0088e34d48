/*
 * Tests how guests are picked up, carried and set down in the hub, by feeding pointer events and
 * stepping frames. The constructor lays out dance zones at x 2 and 6.5, a game spot near x -6.6
 * and one guest at x -2; the tests count on these distances. Guest adds more people and Carry
 * plays a whole press, move and release. The results are read from the wishes, from the spot's
 * occupant and from where people end up standing.
 */
using ZideridVelora.Characters;
using ZideridVelora.Common.InputService;
using ZideridVelora.Common.Look.Props;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Scene;
using ZideridVelora.Party.Hub.Spots;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Tests.Party.Hub;

public sealed class CarryingTests : WishTest
{
    /// <summary>
    /// Presses land one unit above the feet, on the body.
    /// </summary>
    private static readonly Vector2 Grip = new(0, 1);

    private readonly HubGrounds _grounds = new(new Node());
    private readonly WishDragController _controller;
    private readonly LocationPerson _person;

    public CarryingTests()
    {
        // The grounds need their zones and spot before the controller is spawned with
        // _grounds.Zones, and the controller must exist before Guest can register a person with
        // it.
        Spawn(new CommonInputServiceHandler { _enableInput = true });
        foreach (var x in new[] { 2, 6.5f })
            _grounds.Offer(_grounds.Place("Dance", new(x, 0)), new WishDance());
        _grounds.ReserveSpot(new(-6.6f, -0.4f), PropArt.Apple);
        _grounds.AddSpots([new Game()]);
        Stage.ActiveScene.AddChild(_grounds.Root);
        _controller = Spawn(new WishDragController { _wishDragZones = _grounds.Zones });
        Spawn(new PersonPicker { _carrier = _controller, _camera = Camera.Main! }).With(new InputListener());
        _person = Guest(-2);
    }

    private static SpotMiniGameController Spot => Stage.Find<SpotMiniGameController>()!;

    /// <summary>
    /// At x 4 the zones are 2 and 2.5 away, so the first wins; at 4.5 they are 2.5 and 2 away, so
    /// the second does. At -1.1 the nearer is 3.1 away, which is out of reach, and FindIndex gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(4.5f, 1)]
    [InlineData(-1.1f, -1)]
    public void A_drop_starts_the_wish_of_the_nearest_zone_in_reach(float x, int wish)
    {
        Carry(_person, x);

        Assert.Equal((wish, wish >= 0), (_grounds.Wishes.FindIndex(each => each.IsInUseNow), _person.Busy));
    }

    // A body is 1.4 wide here, and a fingertip reaches 1.1 beyond it on a 5.4 camera; the nearer of two takes the press.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1.7f, 0, true)]
    [InlineData(-1.7f, 1.5f, true)]
    [InlineData(2.2f, 0, false)]
    [InlineData(1.7f, 1.5f, false)]
    public void A_press_on_someone_or_a_fingertip_round_them_lifts_them_and_only_one(float aside, float nextAt, bool lifts)
    {
        // A nextAt of 0 means that there is no neighbour.
        var next = nextAt > 0 ? Guest(_person.Node.Position.X + nextAt) : null;
        // Half a body and a fingertip make 0.7 + 1.1 = 1.8, so a press 1.7 aside lifts and one 2.2
        // aside does not. With a neighbour at 1.5, a press at 1.7 is only 0.2 from them and they
        // are lifted instead.
        InputFeed.PointerDown(Camera.Main!.WorldToScreen(_person.Node.Position2D + Grip + new Vector2(aside, 0)));
        Step(2);

        Assert.Equal(lifts, _person.MouseDrag!.IsDraggingNow);
        // The neighbour is lifted exactly when there is one and the first person was not, so a
        // press can never lift both.
        Assert.Equal(next is not null && !lifts, next?.MouseDrag!.IsDraggingNow == true);
    }

    [Fact]
    public void A_press_without_a_drag_does_not_start_the_zone_of_an_earlier_one()
    {
        // Out of reach of every zone and of the spot, since a held press steps the drag too.
        var other = Guest(-9);
        Carry(_person, 2, lettingGo: false);
        // A drag that is lost to a pause leaves its zone marked.
        _person.MouseDrag!.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
        InputFeed.ReleaseAll();
        Step(2);
        // Start and end are the same point, so this is a press and release with no move between.
        // It must not set off the dance at x 2 that the lost drag had marked.
        Carry(other, -9);

        Assert.DoesNotContain(_grounds.Wishes, wish => wish.IsInUseNow);
    }

    [Fact]
    public void A_spot_holds_one_person_until_they_are_picked_up_again()
    {
        var other = Guest(8);
        // The spot's reach ends between these two drops: -4 is 2.6 from its centre at -6.6 and is
        // refused, -4.2 is 2.4 away and is taken.
        Carry(_person, -4);
        Assert.Null(Spot.Occupant);
        Carry(_person, -4.2f);
        // This drop is nearer to the spot than the last one, yet the person already there keeps
        // it.
        Carry(other, -5);
        Assert.Equal((_person, true, false), (Spot.Occupant, _person.Busy, other.Busy));

        // With the other guest inactive, only _person is left to answer the next press.
        other.Node.Active = false;
        Carry(_person, 2);
        // Three seconds leave time for a level load to show itself. Lifting the occupant must
        // leave the spot empty and no load under way.
        Run(3);
        Assert.Equal((null, _person, false), (Spot.Occupant, _grounds.Wishes[0].LocationPerson, SceneLoader.IsLoadingLevel()));
    }

    [Fact]
    public void Someone_whose_place_is_taken_by_a_drop_steps_off_it_for_the_newcomer()
    {
        var other = Guest(8);
        Carry(_person, 2);
        // The first guest has to be standing in the place before the second is dropped on it, or
        // there would be nobody to move aside.
        RunUntil(() => !_person.Character.CharacterMovement.IsWalking);
        Carry(other, 2);
        Run(4);

        Assert.Equal(other, _grounds.Wishes[0].LocationPerson);
        // A body is 1.4 wide, so 1.45 between the two means that they stand clear of each other.
        Assert.True(MathF.Abs(_person.Node.Position.X - other.Node.Position.X) >= 1.45f, $"{_person.Node.Position2D} beside {other.Node.Position2D}");
        Assert.False(Elbowroom.IsCrowded(_person, _person.Node.Position2D));
    }

    [Fact]
    public void A_pastime_that_is_over_leaves_its_place_free_for_the_next()
    {
        // The drop is right on the second zone, Zones[1], so any distance at the end comes from
        // the guest walking off.
        Carry(_person, 6.5f);
        RunUntil(() => !_person.Busy, withinSeconds: 40);

        Assert.True(MathF.Abs(_person.Node.Position.X - _grounds.Zones[1].Node.Position.X) >= 1.3f, $"still at {_person.Node.Position2D}");
    }

    /// <summary>
    /// The LocationPerson comes with the Partygoer recipe and is looked up, not added as in Person.
    /// It must be registered with the controller to be carried.
    /// </summary>
    private LocationPerson Guest(float x)
    {
        var guest = Stage.ActiveScene.AddCharacter(CharacterType.Orvina, new(x, 0), recipe: HubScene.Partygoer)
            .Node.Require<LocationPerson>();
        _controller.AddPerson(guest);
        Step(2);
        return guest;
    }

    /// <summary>
    /// Both ends are worked out before the press and both include Grip, so the feet end up at toX.
    /// Each event gets two frames to take effect before the next. With lettingGo false the pointer
    /// stays down and the caller has to release it.
    /// </summary>
    private static void Carry(LocationPerson person, float toX, bool lettingGo = true)
    {
        var (from, to) = (ToScreen(person.Node.Position2D), ToScreen(new(toX, 0)));
        InputFeed.PointerDown(from);
        Step(2);
        if (from != to)
            InputFeed.PointerMove(to);
        Step(2);
        if (lettingGo)
            InputFeed.PointerUp(to);
        Step(2);

        static Vector2 ToScreen(Vector2 feet) => Camera.Main!.WorldToScreen(feet + Grip);
    }

    private sealed record Game() : HubGame(Scenes.ParkJuice, LocationType.Park, PropArt.Juice, 0, PropArt.Juice);
}
