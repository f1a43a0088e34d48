using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>Thinks of the guests' wishes.</summary>
internal interface IWishService
{
    Wish GetWish(CloudWish cloud);
}

/// <summary>Wishes for a few different fruits, or on a first visit for the two that the tutorial shows.</summary>
internal sealed class JuiceWishService : Component, IWishService
{
    [Authored] internal List<FruitWishData> _data = [];
    [Authored] internal List<FruitWishData> _tutorialWishData = [];
    private bool _isTutorialWish;
    private int _amountOfFruitForWish;

    public void Construct(bool isTutorialWish, int amountOfFruit) =>
        (_isTutorialWish, _amountOfFruitForWish) = (isTutorialWish, amountOfFruit);

    public Wish GetWish(CloudWish cloud)
    {
        var fruits = _isTutorialWish ? _tutorialWishData : [.. _data.Shuffle().Take(_amountOfFruitForWish)];
        _isTutorialWish = false;
        return new(fruits, cloud);
    }
}
