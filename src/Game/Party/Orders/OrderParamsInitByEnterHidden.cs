namespace ZideridVelora.Party.Orders;

/// <summary>Makes sure that there is an order once debug mode is switched on.</summary>
internal sealed class OrderParamsInitByEnterHidden : Component
{
    protected override void OnEnable() => Buffer.OnDebugEnabled += EnsureOrder;

    protected override void OnDisable() => Buffer.OnDebugEnabled -= EnsureOrder;

    private void EnsureOrder()
    {
        if (OrderController.Order is null)
            OrderController.LoadDebugOrder();
    }
}
