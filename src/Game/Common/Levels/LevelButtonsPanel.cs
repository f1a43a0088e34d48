namespace ZideridVelora.Common.Levels;

/// <summary>The level map. As it opens it celebrates and commits the wins that wait; then it lets one level be picked.</summary>
internal sealed class LevelButtonsPanel : Component
{
    private const float TurnCooldown = 0.1f;
    private const float TurnSeconds = 0.5f;
    private const float OpeningDelay = 0.5f;
    private const float StarsSeconds = 0.25f;
    private const float BonusSeconds = 0.3f;
    private const float BeatSeconds = 0.1f;
    private const float BonusVolume = 0.8f;

    [Authored] internal SceneLevelsSettingsSO _sceneLevelsSettingsSO;
    [Authored] internal bool _initOnStart = true;
    [Authored] internal UIPanelBase _movePanel;
    [Authored] internal int _pageSize = 12;
    [Authored] internal Node _pageSpawnPosition;
    [Authored] internal LevelButtonsPage _pagePrefab;
    [Authored] internal Button _buttonNext;
    [Authored] internal Button _buttonPrevious;

    /// <summary>With one, swipes turn the pages too.</summary>
    [Authored] internal RaceSwipe? _swipeController;
    [Authored] internal SwipeDirection _swipeDirectionPositive = SwipeDirection.left;
    [Authored] internal SwipeDirection _swipeDirectionNegative = SwipeDirection.right;

    private readonly List<LevelSelectionButton> _spawnedButtons = [];
    private readonly List<LevelButtonsPage> _pages = [];
    private float _nextTurnTime;
    private Routine? _opening;

    public event Action<LevelBaseSO>? OnPlayableLevelSelected;
    public event Action? OnChengePage;

    public UIPanelBase MovePanel => _movePanel;

    /// <summary>Every level's button, of every page, in map order.</summary>
    public IReadOnlyList<LevelSelectionButton> Buttons => _spawnedButtons;

    public int CurrentPage { get; private set; }

    /// <summary>From the end of the opening until a level is picked.</summary>
    public bool IsInteractable { get; private set; }

    private LevelSaveScene Record => _sceneLevelsSettingsSO.targetScene;

    /// <summary>Starts the opening.</summary>
    public void Init()
    {
        IsInteractable = false;
        StopRoutine(_opening);
        _opening = StartRoutine(IEAnimatedInit());
    }

    /// <summary>
    /// Hands each level picked on the map to <paramref name="picked"/>, once however often it is opened, and slides the map in:
    /// <paramref name="starting"/> runs as it starts, and the opening begins once it is in place.
    /// </summary>
    public void Open(Action<LevelBaseSO> picked, Action? starting = null)
    {
        OnPlayableLevelSelected -= picked;
        OnPlayableLevelSelected += picked;
        _movePanel.Show(Init, starting);
    }

    /// <summary>Stops handing picks to <paramref name="picked"/> and slides the map out; <paramref name="ended"/> runs once it is.</summary>
    public void Close(Action<LevelBaseSO> picked, Action? ended = null)
    {
        OnPlayableLevelSelected -= picked;
        _movePanel.Hide(onCompleteMove: ended);
    }

    /// <summary>Reads the records again and opens anew, as when the player is back from a level.</summary>
    public void ResetButtons()
    {
        foreach (var button in _spawnedButtons)
        {
            var level = button.LevelBaseSO;
            button.InitButton(level, LevelSaveManager.LoadSceneLevelsData(Record, level), _sceneLevelsSettingsSO.buttonSpiteSettings);
        }
        Init();
    }

    /// <summary>Null when every level is won.</summary>
    public LevelSelectionButton? GetNextButton() => _spawnedButtons.Find(button => button.IsNext)
        ?? _spawnedButtons.Skip(1).Zip(_spawnedButtons).FirstOrDefault(pair =>
            pair is { First.ButtonStatus: ButtonStatusType.closed, Second.ButtonStatus: ButtonStatusType.completed }).First;

    public LevelBaseSO? GetNextLevelBaseSO() => GetNextButton()?.LevelBaseSO;

    /// <summary>The first level after this one that is no bonus, if there is any.</summary>
    public LevelBaseSO? GetNextLevelBaseSO(LevelBaseSO currentSO) =>
        _sceneLevelsSettingsSO.levelsSOArray.SkipWhile(level => level.Index != currentSO.Index).Skip(1).FirstOrDefault(level => !level.IsBonus);

    public void OnButtonGoToNextPage() => TryTurn(1);

    public void OnButtonGoToPreviousPage() => TryTurn(-1);

    public void SetCurrentPage(int id)
    {
        if (id == CurrentPage || !IsPage(id))
            return;
        _buttonNext.Interactable = _buttonPrevious.Interactable = false;
        var isForward = id > CurrentPage;
        _pages[CurrentPage].ScrollHide(isForward, () => Enter(id, fromPositive: !isForward));
        LevelSaveManager.SaveLastPageID(Record, id);
    }

    /// <summary>Turns to a button's page, and says how many seconds to wait for it.</summary>
    public float TryToTurnThePage(LevelSelectionButton button)
    {
        var page = GetPageIdWithButton(button);
        var seconds = page == CurrentPage ? 0 : TurnSeconds;
        SetCurrentPage(page);
        return seconds;
    }

    public int GetPageIdWithButton(LevelSelectionButton button) => _pages.TakeWhile(page => !page.LevelButtons.Contains(button)).Count();

    public void SetButtonComplited(LevelSelectionButton button, LevelData waitedData)
    {
        waitedData.Open = true;
        button.SetDataStatus(waitedData);
        button.SetComplited();
    }

    public void SaveUpdatedData(SceneLevelsSettingsSO sceneLevelsSO)
    {
        LevelSaveManager.SaveLevelPassParam(sceneLevelsSO.targetScene, _spawnedButtons.Select(button => button.LevelData));
        LevelSaveManager.ClearWaitAnimationOnMaplevelsDataList(sceneLevelsSO.targetScene);
    }

    protected override void OnEnable() => _swipeController?.OnSwipeDirection += OnSwipe;

    protected override void OnDisable() => _swipeController?.OnSwipeDirection -= OnSwipe;

    protected override void OnStart()
    {
        _sceneLevelsSettingsSO.levelsSOArray.Chunk(_pageSize).ForEach(SpawnPage);
        _spawnedButtons.ForEach(button => button.OnPlayableLevelSelected += OnLevelSelectButton);
        _buttonNext.Node.Active = _buttonPrevious.Node.Active = _pages.Count > 1;
        var saved = LevelSaveManager.LoadLastPageID(Record);
        if (_pages.Count > 0)
            Enter(IsPage(saved) ? saved : 0, fromPositive: false);
        if (_initOnStart)
            Init();
    }

    private bool IsPage(int id) => id >= 0 && id < _pages.Count;

    private void SpawnPage(LevelBaseSO[] levels)
    {
        var page = _pagePrefab.Copy(_pageSpawnPosition);
        page.Node.Active = true;
        page.PutAside(positive: false);
        page.SpawnLevelButtons(levels, _sceneLevelsSettingsSO);
        _spawnedButtons.AddRange(page.LevelButtons);
        _pages.Add(page);
    }

    private void Enter(int id, bool fromPositive)
    {
        CurrentPage = id;
        _pages[id].PutAside(fromPositive);
        _pages[id].Show(() => (_buttonPrevious.Interactable, _buttonNext.Interactable) = (IsPage(id - 1), IsPage(id + 1)));
    }

    private void OnSwipe(SwipeDirection direction)
    {
        if (direction == _swipeDirectionPositive || direction == _swipeDirectionNegative)
            TryTurn(direction == _swipeDirectionPositive ? 1 : -1);
    }

    private void TryTurn(int step)
    {
        if (!IsInteractable || Clock.RealTime < _nextTurnTime || !IsPage(CurrentPage + step))
            return;
        _nextTurnTime = Clock.RealTime + TurnCooldown;
        OnChengePage?.Invoke();
        SetCurrentPage(CurrentPage + step);
    }

    private void OnLevelSelectButton(LevelSelectionButton button)
    {
        if (!IsInteractable)
            return;
        IsInteractable = false;
        LevelSaveManager.SetSelectedLevel(button.LevelData);
        OnPlayableLevelSelected?.Invoke(button.LevelBaseSO);
    }

    private IEnumerator IEAnimatedInit()
    {
        yield return Wait.Seconds(OpeningDelay);
        var followsWin = false;
        foreach (var button in _spawnedButtons)
        {
            // A win committed out of turn must keep its look when the level before it is won.
            if (followsWin && button.ButtonStatus != ButtonStatusType.completed)
                yield return IeUnlock(button);

            // Nobody has to win a bonus level, so the one after it opens too.
            followsWin &= button.isBonus || button.ButtonStatus == ButtonStatusType.completed;
            if (LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(Record, button.LevelBaseSO) is { } win)
            {
                followsWin |= button.IsNext;
                yield return IeCelebrate(button, win);
            }
        }
        yield return Wait.Seconds(2 * BeatSeconds);
        GetNextButton()?.SetNext(animated: false);
        yield return Wait.Seconds(BeatSeconds);
        SaveUpdatedData(_sceneLevelsSettingsSO);
        IsInteractable = true;
    }

    private IEnumerator IeUnlock(LevelSelectionButton button)
    {
        yield return Wait.Seconds(TryToTurnThePage(button));
        if (!button.isBonus)
        {
            button.SetNext(animated: true);
            yield break;
        }
        button.SetOpen(animated: true);
        AudioController.PlaySound("SFX_image_change_stars", StreamGroup.FX, BonusVolume);
        yield return Wait.Seconds(BonusSeconds);
    }

    private IEnumerator IeCelebrate(LevelSelectionButton button, LevelData win)
    {
        var wasNext = button.IsNext;
        button.AnimatedSetStars(win.Stars);
        if (!button.IsOpen)
            yield return Wait.Seconds(StarsSeconds);
        if (wasNext)
            yield return Wait.Seconds(TryToTurnThePage(button));
        SetButtonComplited(button, win);
        if (wasNext)
            yield return Wait.Seconds(BeatSeconds);
    }
}
