namespace ZideridVelora.Common.Lives;

/// <summary>
/// A row of three hearts that follows the lives: one goes out at each loss and comes back with each life. It follows the jump
/// run's lives while enabled, and a game's own lives once <see cref="Subscribe"/> is called.
/// </summary>
internal sealed class UIHeartsController : Component
{
    private const int HeartCount = 3;

    [Authored] internal UIHeart[] _hearts = [];
    private int _index = HeartCount;
    private bool _firstTutorialStep = true;
    private IHeartFeed? _feed;

    /// <summary>How many hearts are lit; below zero after more losses than hearts.</summary>
    public int Shown => _index;

    /// <summary>Follows a game's lives from now on, shown as they stand now.</summary>
    public void Subscribe(IHeartFeed feed, int lives)
    {
        Unsubscribe();
        _feed = feed;
        feed.HeartLost += DisableHeart;
        feed.HeartWon += EnableHeart;
        _index = lives;
        Show();
    }

    public void EnableHeart()
    {
        _index = Math.Clamp(_index + 1, 0, HeartCount);
        Show();
    }

    public void DisableHeart()
    {
        _index = Math.Clamp(_index, 0, HeartCount) - 1;
        Show();
    }

    /// <summary>
    /// Shows how a heart goes and comes back: the first call shakes the last heart and then takes it away, later calls bring
    /// one back and shake it. The callback runs when the shake ends.
    /// </summary>
    public void LaunchTutorial(Action? onComplete)
    {
        if (_firstTutorialStep)
        {
            _firstTutorialStep = false;
            Punch(() =>
            {
                onComplete?.Invoke();
                DisableHeart();
            });
        }
        else
        {
            EnableHeart();
            Punch(onComplete);
        }
    }

    protected override void OnEnable()
    {
        JumpLifeController.OnSubtractLife += DisableHeart;
        JumpLifeController.OnAddLife += EnableHeart;
    }

    protected override void OnDisable()
    {
        JumpLifeController.OnSubtractLife -= DisableHeart;
        JumpLifeController.OnAddLife -= EnableHeart;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_feed is null)
            return;
        _feed.HeartLost -= DisableHeart;
        _feed.HeartWon -= EnableHeart;
        _feed = null;
    }

    private void Punch(Action? onComplete)
    {
        var heart = _index - 1;
        if (heart < 0 || heart >= _hearts.Length)
        {
            onComplete?.Invoke();
            return;
        }

        _hearts[heart].Node.PunchScale(new Vector3(0.7f), 0.5f, 10, 1).OwnedBy(this).OnComplete(() => onComplete?.Invoke());
    }

    private void Show()
    {
        for (var i = 0; i < _hearts.Length; i++)
        {
            if (i < _index)
                _hearts[i].Enable();
            else
                _hearts[i].Disable();
        }
    }
}
