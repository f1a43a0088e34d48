namespace ZideridVelora.Party.Orders;

/// <summary>Every party that was begun, in the order in which they were first saved.</summary>
internal sealed class AllOrdersData
{
    public List<Order> orders = [];
}

/// <summary>The saved parties. They number the next one, and tell which locations were visited.</summary>
internal static class OrderCollection
{
    public const string PrefsString = "OrderCollection";

    public static AllOrdersData GetParams() => JsonData.Load<AllOrdersData>(PrefsString);

    public static int GetLastIncrementedIndex() => GetParams().orders.Select(order => order.index + 1).DefaultIfEmpty().Max();

    /// <summary>Replaces the saved order of the same index, if there is one.</summary>
    public static void Save(Order order)
    {
        var all = GetParams();
        var place = all.orders.FindIndex(saved => saved.index == order.index);
        if (place < 0)
            all.orders.Add(order);
        else
            all.orders[place] = order;
        JsonData.Save(PrefsString, all);
    }
}
