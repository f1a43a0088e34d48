namespace ZideridVelora.Party.Orders;

/// <summary>The kinds of step that a party has.</summary>
internal enum OrderType
{
    Invitation = 0,
    CakeCooking = 1,
    StartParty = 2,
    OpenGift = 3,
    TasteCake = 4,
    LocationSelection = 5,
    PartyEnd = 6,
    LocationDecoration = 7,
    PlayGame = 8,
}

/// <summary>A step that a party is planned to have.</summary>
internal sealed record OrderStep(OrderType orderType);
