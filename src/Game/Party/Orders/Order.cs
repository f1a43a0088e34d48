namespace ZideridVelora.Party.Orders;

/// <summary>One party: its number, and what has been done in it. Every change is saved.</summary>
internal sealed class Order
{
    private const int GuestCount = 3;

    /// <summary>Unset in an order that was read back from the store.</summary>
    public OrderParams orderParams;

    public int index;
    [Saved] private List<OrderCompletedStepParam> _completedParams = [];
    [Saved] private List<Scenes> _passedScenes = [];

    /// <summary>0 for the first party ever.</summary>
    public int Index => index;

    /// <summary>The mini-games started from the hub, repeats included.</summary>
    public List<Scenes> PassedScenes => _passedScenes;

    /// <summary>Records a step whether it was planned or not.</summary>
    public void AddCompletedStep(OrderCompletedStepParam completedStep)
    {
        _completedParams.Add(completedStep);
        OrderCollection.Save(this);
    }

    /// <summary>Records one of the planned steps.</summary>
    public void AddCompletedStep(OrderType orderType)
    {
        if (orderParams.OrderSteps.Exists(step => step.orderType == orderType))
            AddCompletedStep(new OrderCompletedStepParam(orderType));
        else
            Log.Error($"Нет Такого в списке! == {orderType} == Нужно создать экземпляр вручную");
    }

    public T? GetCompletedStep<T>(OrderType orderType) where T : class, new() =>
        _completedParams.Find(step => step.orderType == orderType)?.LoadCustom<T>();

    public List<OrderCompletedStepParam> GetCompletedSteps(OrderType orderType) =>
        _completedParams.FindAll(step => step.orderType == orderType);

    public bool IsHasCompletedStep(OrderType orderType) => _completedParams.Exists(step => step.orderType == orderType);

    public void AddPassedScene(Scenes scene)
    {
        _passedScenes.Add(scene);
        OrderCollection.Save(this);
    }

    public bool IsScenePassed(Scenes scene) => _passedScenes.Contains(scene);

    public int GetCountPassedScene() => _passedScenes.Count;

    /// <summary>A created client invites other created characters; the default guests take the places that are left.</summary>
    public void GenerateRandomOrderGuests()
    {
        orderParams.ClearGuests();
        var client = orderParams.ClientParams;
        if (client.characterType == CharacterType.RandomCharacter)
        {
            var others = RandomCharCollection.GetParams().randomCharParams.FindAll(other => other.index != client.index);
            foreach (var friend in others.Shuffle().Take(GuestCount))
                orderParams.AddGuest(friend);
        }

        foreach (var profile in OrderParams.Default.DefaultGuests.Take(orderParams.Guests.Count..GuestCount))
            orderParams.AddGuest(profile.ToEmptyCharacterParam());
    }
}
