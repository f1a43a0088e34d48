using ZideridVelora.Party.Orders;

namespace Workbench.Plays.Hubs;

/// <summary>Opens a hub as if the party were back from its mini-games.</summary>
internal sealed class HubPreparation : Preparation
{
    /// <summary>Set it before opening the hub; unset, the party has just arrived.</summary>
    public static int? GamesPlayed { get; set; }

    public override bool AppliesTo(string scene) => GamesPlayed is not null;

    public override void Prepare(string scene)
    {
        OrderController.Order.AddCompletedStep(OrderType.StartParty);
        for (var i = 0; i < GamesPlayed; i++)
            OrderController.Order.AddCompletedStep(new OrderCompletedStepParam(OrderType.PlayGame));
    }
}
