/*
 * Tests the wishes themselves: who gets one, who may end it, and where people stand while it lasts
 * and afterwards. Each test spawns wishes on the lawn of WishTest, starts them directly or through
 * a controller, and runs time until the people are free or a set moment has come. Most results are
 * read from Busy, from the wish's LocationPerson and from positions.
 */
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Wishes;
using ZideridVelora.Party.Hub.Wishes.Seats;

namespace ZideridVelora.Tests.Party.Hub;

public sealed class WishTests : WishTest
{
    [Fact]
    public void The_generator_serves_as_many_as_it_has_wishes_and_the_rest_later()
    {
        // Three people share two wishes, so one must be left waiting. The inactive person stands
        // first in the controller's list and must be passed over all the same.
        List<LocationPerson> people = [Person(), Person(), Person()];
        var away = Person().Inactive();
        WishBase[] wishes = [Spawn(new WishDance()), Spawn(new WishDance())];
        Spawn(new WishController { _wishes = [.. wishes], _persons = [away, .. people] });
        Step(2);
        var waiting = Assert.Single(people, person => !person.Busy);

        // The person is made inactive before the abort, so they cannot be given the freed wish
        // again and the waiting one is the only choice.
        wishes[0].LocationPerson!.Inactive().TryAbortWish();
        Run(1.1f);
        Assert.Equal((waiting, false), (wishes[0].LocationPerson, away.Busy));
    }

    [Fact]
    public void Someone_whose_wish_is_over_does_not_abort_it_for_the_next_person()
    {
        var (first, second, joy) = (Person(), Person(), Spawn(new WishJoy()));
        joy.StartWish(first);
        RunUntil(() => !first.Busy);
        joy.StartWish(second);
        // The first person's wish is over and the same WishJoy now serves the second. This late
        // abort must not reach through to it.
        first.TryAbortWish();

        Assert.Equal((second, true), (joy.LocationPerson, second.Busy));
    }

    /// <summary>
    /// The second person can take the dance by a tap on its zone or on themselves; both ways must
    /// free the first person and leave the second alone in the wish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_takes_a_wish_in_use_from_its_person(bool onZone)
    {
        var (first, second, dance) = (Person(), Person(3), Spawn(new WishDance()));
        var node = Point(0);
        var zone = node.Add(new WishClickZone
        {
            _wishBase = dance,
            _collider = node.AddCircleCollider(1),
            _particleSystem = node.AddParticles(new()),
        });
        Spawn(new WishClickZoneController { _clickZones = [zone], _persons = [second] });
        var tap = second.Node.Add(new CharacterClickWish { _locationPerson = second, _wishes = [dance] });
        dance.StartWish(first);
        // The press goes to the character in both cases, and only the tap that follows differs.
        tap.OnColliderDown();
        (onZone ? (IColliderTap)zone : tap).OnColliderTap();

        Assert.Equal([second], dance.LocationPersons);
        Assert.False(first.Busy);
        RunUntil(() => !second.Busy);
    }

    /// <summary>
    /// The two start 0.4 apart. In a hub the one who rejoices must end at least 1.45 away;
    /// elsewhere they stay within 0.5.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Someone_in_anothers_way_rejoices_where_there_is_room_but_only_in_a_hub(bool isHub)
    {
        // A WishDragController in the scene is all that makes it a hub here.
        if (isHub)
            Spawn(new WishDragController());
        var (standing, joining, joy) = (Person(1), Person(1.4f), Spawn(new WishJoy()));
        joy.StartWish(joining);
        RunUntil(() => !joining.Busy);

        var apart = MathF.Abs(joining.Node.Position.X - standing.Node.Position.X);
        Assert.True(isHub ? apart >= 1.45f : apart < 0.5f, $"{apart} apart");
    }

    [Fact]
    public void A_group_is_done_when_the_last_one_has_rejoiced()
    {
        // One has a single unit to walk and the other 24, from -15 to 9, so the near one is in
        // place long before the far one.
        var (near, far, completions) = (Person(), Person(-15), 0);
        var entrance = Spawn(new WishGroupJoy { _poses = [Point(1), Point(9)] });
        entrance.StartWish([near, far]).OnCompleted += _ => completions++;
        RunUntil(() => far.Node.Position.X == 9);
        // The near one has arrived but is still held by the group's wish until the far one is
        // done.
        Assert.True(near.Busy);
        Run(5);

        // Completion is reported once for the group and not once for each person, and the near one
        // has not left their pose.
        Assert.Equal((1, false, 1), (completions, far.Busy, near.Node.Position.X));
    }

    /// <summary>
    /// The first person, at 1, takes 2.5, which is 1.5 away against 7. The second, at 2, would be
    /// nearer still to 2.5 but finds it taken and goes to -6. The third finds no place left and
    /// stays at 3.
    /// </summary>
    [Fact]
    public void Places_go_to_the_nearest_in_the_order_of_the_group()
    {
        LocationPerson[] people = [Person(1), Person(2), Person(3)];
        Spawn(new WishAllGoToPoints { _wishPositions = [Point(-6).Add<WishPosition>(), Point(2.5f).Add<WishPosition>()] })
            .StartWish(people);
        Run(1.6f);

        Assert.Equal([2.5f, -6, 3], people.Select(person => person.Node.Position.X));
    }

    /// <summary>
    /// After half a second the person still has their own order of 7, and after four they lie on
    /// the bed with 20. An abort at either moment must end with 7.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 7)]
    [InlineData(4, 20)]
    public void Leaving_a_sunbed_gives_back_the_order_that_the_person_had(float seconds, int orderMeanwhile)
    {
        var (person, bed) = (Person(), Point(5));
        person.Character.SetSortingOrder(7);
        Spawn(new WishSunbed { _wayPoint = bed, _sunbed = bed }).StartWish(person);
        Run(seconds);
        Assert.Equal(orderMeanwhile, person.Character.SortingGroup.SortingOrder);
        person.TryAbortWish();

        // The null parent shows that the person does not stay attached to the sunbed.
        Assert.Equal((7, null), (person.Character.SortingGroup.SortingOrder, person.Node.Parent));
    }
}
