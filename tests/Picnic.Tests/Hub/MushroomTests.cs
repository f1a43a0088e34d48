/*
 * Takes one mushroom through an interrupted picking: the cap reaches the person's hand, the wish
 * is aborted, and a second start meets a mushroom that stays busy until it has grown back at its
 * bed.
 */
using ZideridVelora.Picnic.Hub;
using ZideridVelora.Tests.Party.Hub;

namespace ZideridVelora.Picnic.Tests.Hub;

public sealed class MushroomTests : WishTest
{
    [Fact]
    public void A_dropped_mushroom_grows_again_and_until_then_there_is_nothing_to_pick()
    {
        var (person, bed) = (Person(), Point(2));
        var cap = bed.AddSortingGroup("Cap").Node;
        var mushroom = cap.Add(new TakeableMushroom { _spriteRenderer = cap.AddSprite(Picture), _mushroomInHand = Picture });
        var picking = Spawn(new WishCollectMushrooms { _mushrooms = [new(bed, mushroom)], _dropWayPoint = Point(9) });
        picking.StartWish(person);
        RunUntil(() => cap.IsWithin(person.Node));
        person.TryAbortWish();

        // The single mushroom is still busy, so this start ends with the person free again instead
        // of waiting.
        picking.StartWish(person);
        Step(2);
        Assert.Equal((false, true, bed), (person.Busy, mushroom.isBusy, cap.Parent));
        Run(6.6f);
        Assert.Equal((false, bed.Position, Vector3.One), (mushroom.isBusy, cap.Position, cap.LocalScale));
    }

    private static Sprite Picture => "Picnic/Hub/mushroom-1";
}
