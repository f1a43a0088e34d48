namespace ZideridVelora.Party.Orders;

/// <summary>Holds the current party, and begins the next one in the start menu.</summary>
internal sealed class OrderController : Component
{
    /// <summary>What a new order is drawn from; all kinds of party, unless set.</summary>
    [Authored] internal List<OrderParams> _orderParams = [];

    static OrderController() => GameLoop.WasReset += () => Order = null!;

    /// <summary>Null until the first start menu. It outlives scenes, but not the process.</summary>
    public static Order Order { get; set; }

    public static void SaveOrder(Order order) => OrderCollection.Save(order);

    /// <summary>For a scene that is opened with no start menu before it.</summary>
    public static void LoadDebugOrder() => Order = new() { orderParams = OrderParams.Default };

    /// <summary>
    /// Begins a party of the default kind where none is under way, for a scene that needs one but was reached without the
    /// start menu (a hub left to from a game played on its own, say). It takes the next free index, so that saving it
    /// replaces no party played before.
    /// </summary>
    public static Order EnsureOrder() =>
        Order ??= new() { orderParams = OrderParams.Default, index = OrderCollection.GetLastIncrementedIndex() };

    /// <summary>The new order isn't saved yet, so one that is abandoned leaves no trace.</summary>
    public void GenerateNewOrder() =>
        Order = new() { orderParams = _orderParams.GetRandomElement()!, index = OrderCollection.GetLastIncrementedIndex() };

    protected override void OnComposed()
    {
        if (_orderParams.Count == 0)
            _orderParams = Catalog.LoadAll<OrderParams>(OrderParams.Folder);
    }
}
