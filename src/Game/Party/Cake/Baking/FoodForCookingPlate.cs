namespace ZideridVelora.Party.Cake.Baking;

/// <summary>Food on the heat, which first cooks through and then browns, with a timer for each.</summary>
internal class FoodForCookingPlate : Component
{
    /// <summary>The animator's parameter: 0 raw, 1 cooked through, 2 browned.</summary>
    public const string ProgressParameter = "Progress";

    private const float PanelSeconds = 0.25f;

    [Authored] internal Animator _animator;

    /// <summary>The seconds that each phase takes.</summary>
    [Authored] internal float _fryingSpeed = 1;

    [Authored] internal float _stickingSpeed = 1;
    [Authored] internal Node _fryingTimerPanel;
    [Authored] internal Image _fryingImageIndocator;
    [Authored] internal Node _stickingTimerPanel;
    [Authored] internal Image _stickingImageIndicator;

    public bool IsFried { get; private set; }

    public bool IsSticked { get; private set; }

    /// <summary>From 0 to 1 while frying, and on to 2 while browning.</summary>
    public float Timer { get; private set; }

    public Animator Animator => _animator;

    /// <summary>
    /// Cooks on by that many seconds. The animator's progress follows the timer until the food has browned, and then keeps its
    /// last value.
    /// </summary>
    public void AddTimerValue(float seconds)
    {
        if (IsFried && IsSticked)
            return;
        if (Timer == 0)
            Resize(_fryingTimerPanel, 1);
        if (!IsFried)
        {
            Timer += seconds / _fryingSpeed;
            if (Timer < 1)
            {
                _fryingImageIndocator.Fill = Timer;
                OnFrying(Timer);
                _animator.SetFloat(ProgressParameter, Timer);
                return;
            }

            IsFried = true;
            Resize(_fryingTimerPanel, 0);
            Resize(_stickingTimerPanel, 1);
            OnFried();
        }
        else
            Timer += seconds / _stickingSpeed;

        if (Timer >= 2)
        {
            IsSticked = true;
            Resize(_stickingTimerPanel, 0);
            OnSticked();
            return;
        }

        _stickingImageIndicator.Fill = Timer - 1;
        OnSticking(Timer - 1);
        _animator.SetFloat(ProgressParameter, Timer);
    }

    public void HideAllIndicators()
    {
        Resize(_fryingTimerPanel, 0);
        Resize(_stickingTimerPanel, 0);
    }

    protected virtual void OnFrying(float progress) { }

    protected virtual void OnFried() { }

    protected virtual void OnSticking(float progress) { }

    protected virtual void OnSticked() { }

    private void Resize(Node panel, float scale) => panel.ScaleTo(scale, PanelSeconds).OwnedBy(this);
}
