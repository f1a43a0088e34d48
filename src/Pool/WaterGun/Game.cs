/*
 * Runs one game of the gallery until the bar is empty. SceneInitializer calls Initialize while the
 * scene is created, which wires up the levels and keeps gun, hitter and this component off; Begin
 * then turns them on and activates the first level. Targets report their hits to Handle, while
 * OnPhysicsStep drains the bar; both change _progress, but only OnPhysicsStep ends the game. One
 * level leads to the next through OnCompleted.
 */
using ZideridVelora.Pool.WaterGun.Levels;
using ZideridVelora.Pool.WaterGun.UserInterface;

namespace ZideridVelora.Pool.WaterGun;

/// <summary>
/// The gallery's rules: a bar that drains ever faster, refilled by good hits and drained by bombs; the levels come round in
/// turn; when the bar is empty the game ends, always with three stars.
/// </summary>
internal sealed class Game : Component, IHittableDestroyHandler
{
    /// <summary>
    /// Indexed by the number of the TargetType: Default gives 1, Bomb -1 and MainTarget 2, so the
    /// order has to match the enum.
    /// </summary>
    private static readonly int[] Scores = [1, -1, 2];

    [Authored] internal float _progressDecreaseSpeed = 0.02f;
    /// <summary>
    /// Added to the drain speed at each physics step, not each second: with these defaults 1000
    /// steps take the speed from 0.02 to 0.03.
    /// </summary>
    [Authored] internal float _progressDecreaseSpeedAdditional = 0.00001f;
    [Authored] internal TargetsFactory _targetsFactory;
    [Authored] internal Hitter _hitter;
    [Authored] internal float _targetProgressValue = 0.05f;
    [Authored] internal string[] _bombSpeaker = ["pomvale_10", "pomvale_11", "pomvale_74", "pomvale_75"];
    [Authored] internal string[] _correctTargetSpeaker = ["pomvale_20", "pomvale_22"];
    [Authored] internal string[] _winnerSounds = ["pomvale_21", "pomvale_23", "pomvale_24"];
    [Authored] internal float _delayForReaction = 5;
    private float _progress = 1;
    private ProgressBar? _progressBar;
    private ScoreHitEffector? _scoreHitEffector;
    private Gun? _gun;
    private ScoreView? _scoreView;
    private int _score;
    private TargetsLevel[] _targetsLevels = [];
    private TargetsLevel? _targetsLevel;
    private int _index;
    private bool _isCanPlayReaction = true;

    public event Action? OnGameEnded;

    public float Progress => _progress;

    public int Score => _score;

    public int LevelIndex => _index;

    public static int ScoreChange(TargetType type) => (int)type is >= 0 and < 3 ? Scores[(int)type] : 0;

    public void Initialize(ProgressBar bar, ScoreHitEffector effector, Gun gun, ScoreView scoreView, TargetsLevel[] levels)
    {
        (_progressBar, _scoreHitEffector, _gun, _scoreView) = (bar, effector, gun, scoreView);
        gun.Disable();
        _hitter.Enabled = false;
        Enabled = false;
        _targetsLevels = levels;
        foreach (var level in levels)
            level.Initialize(_targetsFactory, this);
        _targetsLevel = levels.FirstOrDefault();
        _targetsLevel?.OnCompleted += NextLevel;
    }

    public void Begin()
    {
        _gun?.Enable();
        _hitter.Enabled = true;
        Enabled = true;
        _targetsLevel?.ActivateLevel();
    }

    public void Handle(Vector3 position, TargetType type)
    {
        var isGood = type != TargetType.Bomb;
        React(isGood ? Dice.Pick(_correctTargetSpeaker) : Dice.Pick(_bombSpeaker));
        // The score stops at 0, so a bomb hit at 0 costs no points, though the bar still shrinks.
        // A star refills the bar no more than a plain target does; only its score is higher.
        _score = Math.Max(0, _score + ScoreChange(type));
        _scoreView?.Score = _score;
        _progress = Scalar.Clamp01(_progress + (isGood ? _targetProgressValue : -_targetProgressValue));
        _scoreHitEffector?.Play(isGood, position + new Vector3(0, 4, 0), type);
    }

    protected override void OnPhysicsStep()
    {
        _progressDecreaseSpeed += _progressDecreaseSpeedAdditional;
        _progress -= Clock.PhysicsStep * _progressDecreaseSpeed;
        // Drawn before the check, so that the bar shows its final value when the game ends.
        _progressBar?.UpdateProgress(_progress);
        if (_progress > 0 || !Enabled)
            return;
        Enabled = false;
        _hitter.Enabled = false;
        _gun?.Disable();
        _scoreView?.Node.Active = false;
        PanelCoinsSystem.Instance.Show();
        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.BeachMainLocation)).SetStarsAndCoinsAuto(Stars.ThreeStars);
        OnGameEnded?.Invoke();
    }

    /// <summary>A voice line would answer the hit; only one in so many seconds, and the lines are kept for when they exist.</summary>
    private void React(string voice)
    {
        if (!_isCanPlayReaction)
            return;
        _isCanPlayReaction = false;
        this.DelayedCall(_delayForReaction, () => _isCanPlayReaction = true);
    }

    private void NextLevel(TargetsLevel level)
    {
        // Unsubscribed first, so that a level that comes round again calls this only once. After
        // the last of four levels the index goes from 3 to 0; a single level would follow itself.
        level.OnCompleted -= NextLevel;
        _index = (_index + 1) % _targetsLevels.Length;
        _targetsLevel = _targetsLevels[_index];
        _targetsLevel.OnCompleted += NextLevel;
        _targetsLevel.ActivateLevel();
    }
}
