namespace ZMR.Offline;

/// <summary>The screen of a stand-in ad, which takes all input. A rewarded one ends by itself; any can be closed at once.</summary>
public sealed class OfflineAdScreen : Component
{
    /// <summary>In real time: the game is usually stopped meanwhile.</summary>
    public const float RewardSeconds = 3;

    private const int SortingOrder = short.MaxValue;

    private Action<bool>? _ended;

    public bool IsRewarded { get; private set; }

    [Authored] public RectNode? CloseArea { get; set; }

    public void Close() => End(isRewardEarned: false);

    internal static void Open(string template, bool isRewarded, Action<bool> ended)
    {
        var canvas = ServiceContainer.gameObject.AddOverlayCanvas("OfflineAd", SortingOrder).Node;
        var screen = Catalog.Load<Node>(template)?.Copy(canvas).Get<OfflineAdScreen>() ?? canvas.AddNode(new OfflineAdScreen());
        (screen.IsRewarded, screen._ended) = (isRewarded, ended);
        if (isRewarded)
            screen.CallLater(() => screen.End(isRewardEarned: true), RewardSeconds, realTime: true);
    }

    protected override void OnEnable() => InputFeed.Diversion = OnPress;

    protected override void OnDisable() => InputFeed.Diversion = null;

    private void OnPress(Vector2 point)
    {
        if (CloseArea?.ContainsScreenPoint(point) == true)
            Close();
    }

    private void End(bool isRewardEarned)
    {
        (var ended, _ended) = (_ended, null);
        Node.Parent?.Destroy();
        ended?.Invoke(isRewardEarned);
    }
}
