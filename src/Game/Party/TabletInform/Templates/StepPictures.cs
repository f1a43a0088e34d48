using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Templates;

/// <summary>The steps of a party as the tablet lists them, each with the picture that stands for it.</summary>
internal static class StepPictures
{
    public static readonly (OrderType Step, string Picture)[] All =
    [
        (OrderType.LocationSelection, SceneryArt.ParasolPink),
        (OrderType.Invitation, "Game/Party/TabletInform/envelope"),
        (OrderType.LocationDecoration, PropArt.BalloonStar),
        (OrderType.StartParty, PropArt.PartyHat),
        (OrderType.CakeCooking, PropArt.Cake),
        (OrderType.OpenGift, PropArt.GiftTeal),
    ];

    public static readonly (LocationType Place, string Picture)[] Places =
    [
        (LocationType.Beach, SceneryArt.ParasolPink),
        (LocationType.Picnic, PropArt.Basket),
        (LocationType.Pool, PropArt.SwimRing),
        (LocationType.Park, SceneryArt.Bench),
    ];
}
