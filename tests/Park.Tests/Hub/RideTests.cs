/*
 * Builds rides by hand from a carousel part and a wish activity, seats a person in them and aborts
 * the wish. The part is spawned first because the activity holds a reference to it. Run advances
 * the game's time, so the expected position, layer and swing all depend on how long it ran before
 * TryAbortWish.
 */
using ZideridVelora.Park.Hub;
using ZideridVelora.Tests.Party.Hub;

namespace ZideridVelora.Park.Tests.Hub;

public sealed class RideTests : WishTest
{
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4, true)]
    public void Someone_lifted_from_the_horse_stays_in_the_hand_as_they_were(float seconds, bool isRiding)
    {
        var (person, horse, endings) = (Person(), Point(0), 0);
        person.Character.SetSortingOrder(7);
        var circle = Spawn(new CarouselCircle { _horse = horse, _deltaX = 2, _deltaY = 1, _speed = 0.5f });
        var ride = Spawn(new WishActivityHorseSit
        {
            _playPoint = Point(5),
            _sitPoint = horse,
            _carouselCircleHorse = circle,
            _layerOnHorse = 3,
        });
        // Completion and abort share one counter, so a single abort has to raise it to 2.
        ride.StartWish(person).OnCompleted += _ => endings++;
        ride.OnAborted += _ => endings++;
        Run(seconds);
        // At 0.5 s the person is not yet at the horse and keeps order 7; at 4 s both have changed.
        Assert.Equal((isRiding, isRiding ? 2 : 7), (person.Node.Position == horse.Position, person.Character.SortingGroup.SortingOrder));
        var place = person.Node.Position;
        person.TryAbortWish();

        Assert.Equal((place, 7, 2), (person.Node.Position, person.Character.SortingGroup.SortingOrder, endings));
        Assert.True(person.Character.CharacterMovement.Enabled);
    }

    [Fact]
    public void The_boat_swings_high_only_while_someone_sits_in_it()
    {
        var (person, boat) = (Person(), Point(5, 3));
        var rotor = Spawn(new CarouselRotor { _rotorPivot = boat, _speed = 4, _deltaSpeedChenge = 200 });
        var swing = Spawn(new WishSwingHappy { _playPoint = Point(5), _sitPoint = boat, _carouselRotor = rotor });
        swing.StartWish(person);
        Run(0.5f);
        person.TryAbortWish();
        swing.StartWish(person);
        Assert.Equal(75, HighestSwingAfter(9), tolerance: 0.5f);
        person.TryAbortWish();
        Assert.Equal(10, HighestSwingAfter(9), tolerance: 0.5f);

        float HighestSwingAfter(float seconds)
        {
            Run(seconds);
            // IEEERemainder turns 350 into -10, so a backward swing is not mistaken for a high
            // one.
            return Enumerable.Range(0, 100).Max(_ =>
            {
                Step();
                return MathF.IEEERemainder(boat.LocalAngle, 360);
            });
        }
    }
}
