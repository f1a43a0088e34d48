/*
 * Exercises orders through the static OrderController.Order that NewOrder creates, and through the
 * saved records behind it. The tests cover how an order gets its index and is saved again as steps
 * are added, how the guest list is made up around the client, and how unreadable saved text is
 * survived.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common;
using ZideridVelora.Common.Saving;
using ZideridVelora.Party.Orders;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Orders;

public sealed class OrderTests : KitTest
{
    [Fact]
    public void An_order_follows_the_highest_saved_one_and_replaces_only_itself()
    {
        Assert.Equal(0, NewOrder().Index);
        // Saved out of order, so that the next index must come from the highest (4 + 1 = 5), not
        // from the count (3) or the last entry (1 + 1 = 2).
        foreach (var index in new[] { 0, 4, 1 })
            OrderCollection.Save(new() { index = index });

        var order = NewOrder();
        order.AddCompletedStep(new LocationsStep(OrderType.LocationSelection, LocationType.Pool));
        order.AddCompletedStep(OrderType.Invitation);
        order.AddCompletedStep(OrderType.PartyEnd);

        // PartyEnd logs this error and is not stored among the completed steps.
        ExpectError("== PartyEnd ==");
        var saved = OrderCollection.GetParams().orders;
        Assert.Equal([0, 4, 1, 5], saved.Select(each => each.Index));
        Assert.Equal([null, null, null, LocationType.Pool],
            saved.Select(each => each.GetCompletedStep<LocationsStep>(OrderType.LocationSelection)?.locationType));
        Assert.True(saved[3].IsHasCompletedStep(OrderType.Invitation));
        Assert.False(saved[3].IsHasCompletedStep(OrderType.PartyEnd));
    }

    /// <summary>
    /// The party is three guests and the client. A created client is itself one of the created
    /// characters, so 3 leave 2 friends and room for one default guest, while 6 leave 5, of whom
    /// only 3 fit. Mama invites none of them.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.RandomCharacter, 3, 2)]
    [InlineData(CharacterType.RandomCharacter, 6, 3)]
    [InlineData(CharacterType.Mama, 3, 0)]
    internal void A_created_client_invites_other_created_characters_and_defaults_fill_up(CharacterType kind, int created, int friends)
    {
        for (var i = 0; i < created; i++)
            RandomCharCollection.Add(new() { characterType = CharacterType.RandomCharacter, characterGenderType = CharacterGenderType.Boy_8 });
        var order = NewOrder();
        order.orderParams.SetClient(new() { characterType = kind, index = RandomCharCollection.StartIndex });
        order.GenerateRandomOrderGuests();
        // A second call must not add to the guests of the first: the party stays at four.
        order.GenerateRandomOrderGuests();

        var party = order.orderParams.GuestsAndClient;
        Assert.Equal(4, party.DistinctBy(each => each.index).Count());
        var defaults = OrderParams.Default.DefaultGuests.Skip(friends).Select(guest => guest.CharacterType);
        Assert.Equal(
            [.. Enumerable.Repeat(CharacterType.RandomCharacter, friends), .. defaults, kind],
            party.Select(each => each.characterType));
    }

    [Theory]
    [InlineData(OrderCollection.PrefsString)]
    [InlineData(OrderParams.PrefsKey)]
    public void A_damaged_record_is_kept_aside_and_the_party_goes_on(string key)
    {
        const string Torn = "{ \"orders\": [ { \"ind";
        Prefs.SetString(key, Torn);
        var order = NewOrder();
        order.GenerateRandomOrderGuests();
        order.AddCompletedStep(OrderType.StartParty);

        // The new order took index 0 and was saved with its step, so the next index is 1.
        Assert.Equal((4, 1), (order.orderParams.GuestsAndClient.Count, OrderCollection.GetLastIncrementedIndex()));
        Assert.Equal(Torn, Prefs.GetString(key + Prefs.DamagedSuffix));
    }

    private static Order NewOrder()
    {
        Compose(scene => scene.Add(new OrderController()));
        Stage.Find<OrderController>()!.GenerateNewOrder();
        return OrderController.Order;
    }
}
