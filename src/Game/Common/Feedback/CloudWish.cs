/*
 * Shows and hides the bubble through a single animator flag, places it, and fills it with a
 * picture. The setup methods return the bubble itself so that calls can be chained. Taps on the
 * item are passed on as OnCloudClicked only while this component is enabled.
 */
namespace ZideridVelora.Common.Feedback;

/// <summary>The bubble over a character that shows what it wishes for.</summary>
internal sealed class CloudWish : Component
{
    /// <summary>
    /// The animator graph in FeedbackKit tests the flag under this same constant to move between
    /// its states.
    /// </summary>
    public const string Shown = "Shown";

    [Authored] internal Animator _animator;
    [Authored] internal CloudWishItem _cloudWishItem;
    [Authored] internal List<WishCloudParams> _positionParams = [];

    public event Action? OnCloudClicked;

    public CloudWishItem WishItem => _cloudWishItem;

    /// <summary>
    /// Reads the flag and not the animation, so it is already false while the bubble is still
    /// shrinking away.
    /// </summary>
    public bool IsShown => _animator.GetBool(Shown);

    public CloudWish ShowCloud()
    {
        _animator.Node.LocalScale = Vector3.One;
        _animator.SetBool(Shown, true);
        return this;
    }

    public CloudWish HideCloud()
    {
        _animator.SetBool(Shown, false);
        return this;
    }

    public CloudWish SetCloudPosition(CloudPosition position)
    {
        // The first entry for the position wins, and its shift replaces the local position with z
        // at 0. Without an entry the bubble stays where it was.
        if (_positionParams.Find(place => place.CloudPosition == position) is { } found)
            Node.LocalPosition = found.LocalDeltaShift.WithZ(0);
        else
            Log.Error("Задай параметрі позиций в массив _positionParams!!");
        return this;
    }

    public CloudWish InitItemInCloud(Sprite? sprite)
    {
        _cloudWishItem.Show(sprite);
        return this;
    }

    public void ChangeItemSize(Vector3 scale) => _cloudWishItem.ChangeLocalScale(scale);

    protected override void OnEnable() => _cloudWishItem.OnSelected += PassClickOn;

    protected override void OnDisable() => _cloudWishItem.OnSelected -= PassClickOn;

    private void PassClickOn() => OnCloudClicked?.Invoke();
}
