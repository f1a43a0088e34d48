/*
 * Takes a layer from batter to its exit, driven by two routines and the frame update. StartCooking
 * runs IEStartSticked, and while that holds _isStartCooking true, OnUpdate feeds the same frame
 * time to the inherited timer and to the shared progress bar. The inherited timer calls back into
 * OnFrying and OnSticking, which fill the thermometer. After baking and cooling, IsFinish lets one
 * tap through, and FlyOut ends with OnFinishedCooking and the node's destruction.
 */
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Baking;

/// <summary>One layer in the tin: it bakes, cools for a moment, and flies off when it is tapped.</summary>
internal sealed class PancakeFood : FoodForCookingPlate, IColliderDown
{
    public const string PouredTrigger = "OnPlate";
    public const string ErrorTrigger = "OnError";
    public const float FillWidth = 182;

    private const string Sound = "CookingCake";
    private const float CoolingSeconds = 3;
    private const float LiftDelay = 0.35f;

    /// <summary>The butter under the layer.</summary>
    [Authored] internal Node _oil;

    /// <summary>The thermometer.</summary>
    [Authored] internal Node _progress;

    [Authored] internal RectNode _fill;
    [Authored] internal Node[] _wayPoints = [];
    [Authored] internal float _cookingTime = 5;
    private CookingCakeProgressBar? _cookingCakeProgressBar;
    private bool _isStartCooking;

    /// <summary>
    /// OnFinishCook is static, so its subscribers would outlive the layers; the static constructor
    /// hooks the reset once for the whole type.
    /// </summary>
    static PancakeFood() => GameLoop.WasReset += () => OnFinishCook = null;

    /// <summary>A layer's baking time is over.</summary>
    public static event Action? OnFinishCook;

    public event Action? OnTapped;

    /// <summary>This layer has flown away.</summary>
    public event Action? OnFinishedCooking;

    /// <summary>The layer has cooled, and waits for its tap.</summary>
    public bool IsFinish { get; private set; }

    public void SetUIObjects(CookingCakeProgressBar bar) => _cookingCakeProgressBar = bar;

    public void StartCooking() => StartRoutine(IEStartSticked());

    /// <summary>Wobbles when the player asks for the next layer and this one is still in the tin.</summary>
    public void CallError()
    {
        if (IsSticked)
            Animator.SetTrigger(ErrorTrigger);
    }

    public void OnColliderDown()
    {
        if (!Pointers.IsOverUi())
            DoOnMouseDown();
    }

    public void DoOnMouseDown()
    {
        if (!IsFinish)
            return;
        // Cleared before the flight, so that a second tap can't start FlyOut again and have the
        // layer counted twice.
        IsFinish = false;
        OnTapped?.Invoke();
        StartRoutine(FlyOut());
    }

    protected override void OnCreate() => Animator.SetTrigger(PouredTrigger);

    protected override void OnUpdate()
    {
        if (!_isStartCooking)
            return;
        AddTimerValue(Clock.DeltaTime);
        _cookingCakeProgressBar?.AddTimer(Clock.DeltaTime);
    }

    /// <summary>
    /// The baking sound loops, so a layer disabled in the middle of baking would leave it playing.
    /// </summary>
    protected override void OnDisable() => AudioController.StopSound(Sound);

    protected override void OnFrying(float progress)
    {
        Animator.SetFloat(ProgressParameter, progress);
        _fill.SizeDelta = new(FillWidth, 370 * Scalar.Clamp01(progress));
    }

    protected override void OnSticking(float progress)
    {
        Animator.SetFloat(ProgressParameter, progress + 1);
        // Browning goes on where frying ended: frying fills up to 370, then progress 0 gives 375,
        // 0.5 gives 577.5, and 1 would give 780.
        _fill.SizeDelta = new(FillWidth, 375 + 405 * Scalar.Clamp01(progress));
    }

    private IEnumerator IEStartSticked()
    {
        _isStartCooking = true;
        AudioController.PlaySound(Sound, StreamGroup.FX, 0.5f, loop: true);
        _cookingCakeProgressBar?.SetCookingTime(_cookingTime);
        // This wait sets the end of baking, whatever the two phases take. With 5 s here and both
        // phases at 1 s, the layer has browned after about 2 s, and just the bar moves on.
        yield return Wait.Seconds(_cookingTime);
        _isStartCooking = false;
        AudioController.StopSound(Sound);
        // OnFinishCook is raised below without waiting for this, so a tap in the next three
        // seconds still does nothing.
        CallLater(() => IsFinish = true, CoolingSeconds, realTime: true);
        OnFinishCook?.Invoke();
        _cookingCakeProgressBar?.Hide();
    }

    private IEnumerator FlyOut()
    {
        HideAllIndicators();
        _progress.ScaleTo(0, LiftDelay).OwnedBy(this);
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.5f);
        yield return Wait.RealSeconds(LiftDelay);
        _oil.Active = false;
        AudioController.PlaySound("SFX_whoosh_1", StreamGroup.FX, 0.3f);
        yield return Node.MoveAlong([.. _wayPoints.Select(point => point.Position)], 1).OwnedBy(this);
        // Raised before the node is destroyed, so that handlers still find the layer whole.
        OnFinishedCooking?.Invoke();
        Node.Destroy();
    }
}
