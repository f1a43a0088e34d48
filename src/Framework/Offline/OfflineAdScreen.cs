namespace ZMR.Offline;

/// <summary>The screen of a stand-in ad. A rewarded one ends by itself; either kind can be closed at once.</summary>
public sealed class OfflineAdScreen : Component
{
    /// <summary>In real time: the game is usually stopped meanwhile.</summary>
    public const float RewardSeconds = 3;

    private const int SortingOrder = short.MaxValue;

    private Action<bool>? _ended;

    public bool IsRewarded { get; private set; }

    public void Close() => End(isRewardEarned: false);

    internal static void Open(string template, bool isRewarded, Action<bool> ended)
    {
        var canvas = ServiceContainer.gameObject.AddOverlayCanvas("OfflineAd", SortingOrder).Node;
        var screen = Catalog.Load<Node>(template)?.Copy(canvas).Get<OfflineAdScreen>() ?? canvas.AddNode(new OfflineAdScreen());
        (screen.IsRewarded, screen._ended) = (isRewarded, ended);
        if (isRewarded)
            screen.CallLater(() => screen.End(isRewardEarned: true), RewardSeconds, realTime: true);
    }

    private void End(bool isRewardEarned)
    {
        (var ended, _ended) = (_ended, null);
        Node.Parent?.Destroy();
        ended?.Invoke(isRewardEarned);
    }
}
