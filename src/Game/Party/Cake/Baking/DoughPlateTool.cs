/*
 * Turns taps on the bowl into layers of batter, one in the tin at a time. A tap copies the next
 * template into _pancake and runs Ladle, which carries the spoon over, pours and raises
 * OnCreatCake. Baking does not follow by itself: StartCooking has to be called from outside once
 * the batter is in. The layer then runs on its own until its OnFinishedCooking comes back here and
 * empties the tin. Taps have no effect before ActivateUsing.
 */
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Baking;

/// <summary>The bowl of batter: each tap ladles one layer into the tin, and the layers are counted as they are taken out.</summary>
internal sealed class DoughPlateTool : Component, IColliderDown
{
    public static readonly Vector2 LadleRest = new(0.8f, -0.15f);

    private const float OverRim = 2.5f;

    /// <summary>One for each layer, in order.</summary>
    [Authored] internal PancakeFood[] _layerTemplates = [];

    [Authored] internal Node _spoon;
    [Authored] internal SkeletonAnimation _spoonSkeleton;
    [Authored] internal int _countToCokkingCake = 1;
    [Authored] internal CookingCakeProgressBar _cookingProgress;
    private PancakeFood? _pancake;
    private bool _isActive;
    private int _currentPancake;
    private int _bakedCount;

    public event Action? OnTappedOnDough;

    /// <summary>The batter is in the tin, and the ladle on its way back.</summary>
    public event Action? OnCreatCake;

    public event Action? OnLayerTapped;

    public event Action? OnNeedNewCake;

    public event Action? OnBaked;

    /// <summary>Where the hint points.</summary>
    [Authored] public Node Center { get; set; }

    public bool IsReady => _isActive && _pancake is null;

    public void ActivateUsing() => _isActive = true;

    public void ActivateSpoon() => _spoon.Active = true;

    public void StartCooking() => _pancake?.StartCooking();

    public void OnColliderDown()
    {
        if (!_isActive || Pointers.IsOverUi())
            return;
        // A layer still in the tin blocks the next one; CallError wobbles it if it has browned and
        // otherwise does nothing.
        if (_pancake is not null)
        {
            _pancake.CallError();
            return;
        }

        // The index rises when a layer is ladled, not when it is baked: three templates give 0, 1
        // and 2, and a further tap ends here.
        if (_currentPancake >= _layerTemplates.Length)
            return;

        _cookingProgress.ClearProgress();
        var template = _layerTemplates[_currentPancake++];
        _pancake = template.Copy(template.Node.Parent);
        _pancake.SetUIObjects(_cookingProgress);
        _pancake.OnTapped += () => OnLayerTapped?.Invoke();
        _pancake.OnFinishedCooking += Pancake_OnFinishedCooking;
        OnTappedOnDough?.Invoke();
        StartRoutine(Ladle(_pancake.Node));
    }

    /// <summary>Forgets the layer in the tin, so that a tap ladles the next one.</summary>
    public void Pancake_OnDestroySticked() => _pancake = null;

    private IEnumerator Ladle(Node layer)
    {
        // Read before the scale is set to zero, because the pouring below grows the layer back to
        // this size.
        var fullSize = layer.LocalScale;
        layer.SetLocalScale(0);
        AudioController.PlaySound("SoundSpoon", StreamGroup.FX, 0.3f);
        // Up in 0.35 s and down in 0.65 s make up the one second of Carry, so the spoon clears the
        // rim and sinks as it arrives.
        Lift(OverRim, 0.35f).OnComplete(() => Lift(0.29f, 0.65f));
        yield return Carry(-9.36f);

        _spoonSkeleton.Play("batter_out");
        _spoonSkeleton.Queue("idle_batter_out", loop: true);
        layer.Active = true;
        yield return Wait.RealSeconds(0.5f);
        AudioController.PlaySound("Water", StreamGroup.FX, 0.3f);
        layer.ScaleTo(fullSize, 1).Eased(Ease.InOutSine).OwnedBy(this);
        yield return Wait.RealSeconds(1.5f);

        AudioController.StopSound("Water");
        Carry(LadleRest.X);
        yield return Lift(OverRim, 0.65f);
        OnCreatCake?.Invoke();
        CallLater(_cookingProgress.Show, 0.5f, realTime: true);
        yield return Lift(LadleRest.Y, 0.35f);
        _spoonSkeleton.Play("idle_batter_in", loop: true);
    }

    private Tween Carry(float x) => _spoon.LocalMoveXTo(x, 1).Eased(Ease.InOutSine).OwnedBy(this);

    private Tween Lift(float y, float seconds) => _spoon.LocalMoveYTo(y, seconds).Eased(Ease.InOutSine).OwnedBy(this);

    private void Pancake_OnFinishedCooking()
    {
        // The layer destroys its node right after this event, so the reference has to go now. With
        // a count of 3, the first two layers give 1 and 2 and ask for another; the third gives 3 <
        // 3, which is false, so the bowl closes and OnBaked is raised.
        _pancake = null;
        _isActive = ++_bakedCount < _countToCokkingCake;
        (_isActive ? OnNeedNewCake : OnBaked)?.Invoke();
    }
}
