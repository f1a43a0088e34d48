using ZideridVelora.Party.Orders;
using ZMR.Localization;

namespace ZideridVelora.Park.Tests;

/// <summary>A party of the client and a few guests, for a park game that is opened in its scene.</summary>
internal static class SmallParty
{
    /// <summary>Readies the game's scenes and an order with this many guests; returns the order.</summary>
    public static OrderParams Prepare(int guestCount)
    {
        GameLoop.Discover(typeof(Order).Assembly, typeof(ParkVenue).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        var party = OrderController.Order.orderParams;
        party.ClearGuests();
        foreach (var guest in party.DefaultGuests.Take(guestCount))
            party.AddGuest(guest.ToEmptyCharacterParam());
        return party;
    }
}
