using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>Works through one wish, fruit by fruit.</summary>
internal sealed class WishHandler(Wish wish)
{
    private readonly Queue<FruitWishData> _wishQueue = new(wish.WishData);
    private bool _firstWishData = true;

    public event Action? ReachedRequiredAmount;

    /// <summary>Shows and gives the next fruit; none after the last.</summary>
    public FruitWishData? GetWishData()
    {
        if (!_wishQueue.TryDequeue(out var fruit))
        {
            ReachedRequiredAmount?.Invoke();
            wish.HideCloud();
            return null;
        }

        if (_firstWishData)
            wish.InitItemInCloud(fruit);
        else
            wish.InitItemInCloudWithShowSequence(fruit);
        _firstWishData = false;
        return fruit;
    }
}
