using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>
/// Takes the fruit, the ice and the milk, and fills the glass under it while the crank keeps turning: every pause keeps
/// the water where it stands and the time still to fill, and the next turn goes on from there.
/// </summary>
internal sealed class CocktailMachine : Component
{
    public const int FruitsCount = 3;
    public const string IsShow = "IsShow";
    private const float StopDelay = 0.3f;

    [Authored] internal MainGlass _mainGlass;
    [Authored] internal ProgressFillingGlass _fillUI;
    [Authored] internal CoctailMachinePlate _plate;
    [Authored] internal Animator? _waterAnimation;
    [Authored] internal Collider _myCollider;
    private bool _isStartFilling;
    private bool _isFillingGlass;
    private float _currentFillingTime;
    private float _fillingGlassTime;
    private float _currentFillingGlassTime;
    private int _countAddedFruits;
    private Tween? _stopCreateCocktailTween;

    public event Action? OnAddedAllFruits;

    public event Action? OnAddAllFruitsStart;

    public CoctailMachinePlate Plate => _plate;

    public Collider MyCollider => _myCollider;

    public int CountAddedFruits => _countAddedFruits;

    public bool IsFilling => _isStartFilling;

    /// <summary>From 0 to 1.</summary>
    public float Progress => _currentFillingTime;

    public void SetFillingTime()
    {
        _fillingGlassTime = _currentFillingGlassTime = _mainGlass.CurrentGlass!.TimeToFilling;
    }

    /// <summary>A fruit that is about to fly in; the one that would be the last makes every other untouchable.</summary>
    public void StartAddingFruit()
    {
        if (_countAddedFruits == FruitsCount - 1)
            OnAddAllFruitsStart?.Invoke();
    }

    public void AddedFruit()
    {
        if (_countAddedFruits++ == FruitsCount - 1)
            OnAddedAllFruits?.Invoke();
    }

    /// <summary>A turn of the crank: the water runs and the plate's content slides in over the time still to fill.</summary>
    public void StartCreateCoctail()
    {
        if (_isFillingGlass)
            return;
        _stopCreateCocktailTween?.Kill();
        _waterAnimation?.SetBool(IsShow, true);
        _plate.PushItem(_currentFillingGlassTime);
        _mainGlass.CurrentGlass!.FillingGlass(_currentFillingGlassTime);
        _isStartFilling = true;
    }

    /// <summary>The pause after a turn, unless another turn comes first.</summary>
    public void StopCreateCocktail()
    {
        _stopCreateCocktailTween?.Kill();
        _stopCreateCocktailTween = Tween.Delay(StopDelay, Stop).OwnedBy(this);
    }

    public void StopFastCreateCocktail()
    {
        _stopCreateCocktailTween?.Kill();
        Stop();
    }

    public void FinishCreateCocktail()
    {
        _waterAnimation?.SetBool(IsShow, false);
        AudioController.StopSound(PlayWaterCoctailSounds.Mixing, StreamGroup.FX);
        _isFillingGlass = true;
        _plate.StopTween();
        _mainGlass.CurrentGlass?.StopFilling();
    }

    protected override void OnUpdate()
    {
        if (!_isStartFilling || _currentFillingTime >= 1)
            return;
        _currentFillingTime = Math.Min(1, _currentFillingTime + (Clock.DeltaTime / _fillingGlassTime));
        _currentFillingGlassTime = Math.Max(0, _currentFillingGlassTime - Clock.DeltaTime);
        _fillUI.AddProgress(_currentFillingTime);
    }

    protected override void OnDestroy() => _stopCreateCocktailTween?.Kill();

    private void Stop()
    {
        _waterAnimation?.SetBool(IsShow, false);
        _plate.StopTween();
        _mainGlass.CurrentGlass?.StopFilling();
        _isStartFilling = false;
    }
}
