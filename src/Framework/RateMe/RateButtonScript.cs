using ZMR.Views;

namespace ZMR.RateMe;

/// <summary>The button that gives the rating. It wakes when a star has been chosen.</summary>
public sealed class RateButtonScript : ButtonClickHandler
{
    /// <summary>For a dialogue without stars: the button always works, and rates positively.</summary>
    [Authored] public bool ignoreStars;

    [Authored] public Animator? animator;

    static RateButtonScript() => GameLoop.WasReset += () => OnRateClicked = null;

    public static event Action? OnRateClicked;

    protected override void OnEnable()
    {
        if (ignoreStars)
            return;
        SetAwake(false);
        StarScript.OnStarClicked += OnStarClicked;
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= OnStarClicked;

    protected override void OnButtonClick()
    {
        RateMeModule.positive |= ignoreStars;
        if (!button.Interactable)
            return;
        RateMeModule.OnRateButtonClicked();
        OnRateClicked?.Invoke();
    }

    private void OnStarClicked(bool positive, float x) => SetAwake(true);

    private void SetAwake(bool isAwake)
    {
        button.Interactable = isAwake;
        animator?.Enabled = isAwake;
    }
}
