/*
 * Prepares the order of a new party and then launches an opening. OnCreate generates the order
 * first, because OnStart reads it back through OrderController.Order. Guests and location of an
 * early party are replaced before the opening starts, so that the opening already finds the final
 * order.
 */
using ZideridVelora.Party.StartMenu.Openings;

namespace ZideridVelora.Party.StartMenu;

/// <summary>Begins a party: makes its order and starts one of the openings.</summary>
internal sealed class StartMenuGameController : BaseGameController
{
    [Authored] internal AwakeSceneAnalytics _awakeSceneAnalytics;
    [Authored] internal OrderController _orderController;
    [Authored] internal Node _arcadeMachine;

    /// <summary>The guests of the first two parties, until the client's arrival draws them anew.</summary>
    [Authored] internal List<CharacterParamsSO> _secondGuests = [];
    [Authored] internal IncomeStatesHolder _incomeStatesHolder;

    protected override void OnCreate() => _orderController.GenerateNewOrder();

    protected override void OnStart()
    {
        new CharacterParamsLoader().DeleteKeys();
        Buffer.SmallGamesLauchCounter = 0;
        _awakeSceneAnalytics.Send();
        _arcadeMachine.Active = VendingMinigamePanel.IsOffered;

        var order = OrderController.Order;
        Log.Info($"<color=green>START ORDER index=</color>{order.Index}");
        // Index 1 qualifies regardless of launches, index 0 only while the launch count is below
        // 2. With index 0 and a count of 2, the generated guests stay.
        if (order.Index == 1 || (order.Index == 0 && UsableItemStore.GetAppLauchCount() < 2))
            PrepareEarlyParty(order);
        _incomeStatesHolder.GetRandomIncomeState().StartState();
    }

    private void PrepareEarlyParty(Order order)
    {
        // AddGuest adds to what is there, so the generated guests have to go first; the order is
        // saved once the new ones are in.
        order.orderParams.ClearGuests();
        _secondGuests.ForEach(guest => order.orderParams.AddGuest(guest.ToEmptyCharacterParam()));
        OrderController.SaveOrder(order);
        Buffer.LocationType = LocationType.Pool;
    }
}
