namespace ZMR.RateMe;

/// <summary>One star of the rate-me dialogue. Choosing one lights it and those to its left.</summary>
public sealed class StarScript : Component, IPointerDown
{
    public const float DimAlpha = 100f / 255;

    [Authored] public bool positive;

    static StarScript() => GameLoop.WasReset += () => OnStarClicked = null;

    /// <summary>Given the chosen star's flag and its world x.</summary>
    public delegate void Callback(bool positive, float x);

    public static event Callback? OnStarClicked;

    public bool IsLit { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        RateMeModule.OnRateStarClicked(positive);
        OnStarClicked?.Invoke(positive, Node.Position.X);
    }

    public void SetActive(bool active)
    {
        IsLit = active;
        Node.Get<Image>()?.Alpha = active ? 1 : DimAlpha;
    }

    protected override void OnEnable()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void OnDisable() => OnStarClicked -= CheckIfActive;

    private void CheckIfActive(bool isPositive, float x) => SetActive(Node.Position.X <= x);
}
