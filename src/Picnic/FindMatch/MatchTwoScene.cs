/*
 * Leads the player through the trees in array order. Each tree reports a found pair, which fills
 * the bar, and a win, which starts CompleteTreeRoutine. That routine switches the tree off,
 * advances _currentTreeIndex and either moves the cameras on or ends the game. Both routines read
 * the index, so it must be advanced before the next move starts.
 */
namespace ZideridVelora.Picnic.FindMatch;

/// <summary>Runs find-the-pair: the camera visits the trees one by one, each pair fills the bar, and the last tree wins.</summary>
internal sealed class MatchTwoScene : BaseGameController
{
    public const string StartVoice = "velora_n_5";
    private const float MoveSeconds = 2;
    private const float TreeDoneSeconds = 1.2f;
    private const float NextTreeSeconds = 2;
    private const float EndDelay = 2;

    [Authored] internal PanelCoinsSystem _coinsPanel;
    [Authored] internal CameraMover _cameraMover;
    [Authored] internal BirdsController[] _trees = [];
    [Authored] internal CameraMover _orthoCameraMover;
    [Authored] internal FindMatchTutorial _tutorial;
    [Authored] internal UIProgressbar _progressBar;
    [Authored] internal UIProgressbarParticlesVertical? _progressBarParticles;
    /// <summary>
    /// The number of pairs that fills the bar: each adds 1/9, about 0.11, by default. It should
    /// equal the pairs of all trees together, such as three trees with three pairs each.
    /// </summary>
    [Authored] internal float _maxBirdMatch = 9;
    [Authored] internal float _phraseDelay = 2;
    private readonly string[] _goodSounds = ["velora_15", "velora_16", "velora_21"];
    private int _currentTreeIndex;
    private float _currentProgress;
    private Wait _delayForPhrase;

    public float CurrentProgress => _currentProgress;

    public void MoveToNextTree(Action onComplete) => StartRoutine(MoveToNextTreeRoutine(onComplete));

    public void AddProgress()
    {
        _currentProgress += 1 / _maxBirdMatch;
        _progressBar.SetValue(_currentProgress);
    }

    public void OnCompleteTree() => StartRoutine(CompleteTreeRoutine());

    /// <summary>Ends on the win panel, whose confirm goes back to the meadow; the usual timed switch is not used.</summary>
    public override void GameOver(float timeToSwitchScene, Scenes targetScene)
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        UIPanelWin.Instance.ShowPanel(BackToMeadow).SetStarsAndCoinsAuto(Stars.ThreeStars);
        _coinsPanel.Show();
    }

    protected override void OnCreate() => _delayForPhrase = Wait.Seconds(_phraseDelay);

    protected override void OnEnable()
    {
        foreach (var tree in _trees)
        {
            tree.OnWin += OnCompleteTree;
            tree.OnFindMatch += AddProgress;
        }
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable. Without it, enabling the component again would subscribe twice, and
        // one pair would count as two.
        foreach (var tree in _trees)
        {
            tree.OnWin -= OnCompleteTree;
            tree.OnFindMatch -= AddProgress;
        }
    }

    protected override void OnStart()
    {
        _currentTreeIndex = 0;
        var first = _trees[0];
        // The tree takes taps only from this callback on, once the camera move is over.
        MoveToNextTree(() => first.IsActive = true);
        StartRoutine(PhraseRoutine());
    }

    private static void BackToMeadow() => SceneLoader.SwitchToScene(Scenes.PicnicMainLocation);

    private IEnumerator PhraseRoutine()
    {
        yield return _delayForPhrase;
        AudioController.PlayVoice(StartVoice);
    }

    private IEnumerator MoveToNextTreeRoutine(Action onComplete)
    {
        _progressBarParticles?.HideParticles();
        var tree = _trees[_currentTreeIndex].Node.Position;
        // Both cameras go to the tree's x and y but keep their own z, so their distance from the
        // scene does not change.
        foreach (var mover in new[] { _orthoCameraMover, _cameraMover })
            mover.MoveTo(tree.XY.WithZ(mover.MainCamera.Node.Position.Z), MoveSeconds);
        // Waits as long as the movers were told to take, so the bar and the callback come when the
        // cameras arrive.
        yield return Wait.Seconds(MoveSeconds);
        _progressBar.Show();
        _progressBarParticles?.ShowParticles();
        // The hint is for the first tree only and points at one of its undiscovered birds. The
        // tree's Select stops it at the first tap on a place.
        if (_currentTreeIndex == 0 && _trees[0].ActiveBirds.Count > 0)
            _tutorial.StartShowFinger(_trees[0].ActiveBirds[0].Node);
        onComplete();
    }

    private IEnumerator CompleteTreeRoutine()
    {
        var tree = _trees[_currentTreeIndex];
        AudioController.PlaySound(Dice.Pick(_goodSounds), StreamGroup.FX);
        tree.PlayParticles();
        yield return Wait.Seconds(TreeDoneSeconds);
        // The tree is switched off 1.2 seconds after its win. Another 2 seconds of waiting and 2
        // of camera movement follow, so the next tree takes taps about 5.2 seconds after the win.
        tree.IsActive = false;
        yield return Wait.Seconds(NextTreeSeconds);
        _currentTreeIndex++;
        if (_currentTreeIndex < _trees.Length)
        {
            // Held in a local so that the callback activates this very tree, whatever the index
            // says by then.
            var next = _trees[_currentTreeIndex];
            MoveToNextTree(() => next.IsActive = true);
        }
        else
        {
            _progressBar.Hide();
            // The override above reads neither argument: the win panel opens at once, and its
            // confirm chooses the scene.
            GameOver(EndDelay, Scenes.PicnicMainLocation);
        }
    }
}
