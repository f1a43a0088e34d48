namespace ZideridVelora.Party.Candles.Toys;

/// <summary>The very first toy falls alone, and waits under the hand until it is tapped.</summary>
internal sealed class ToysFlyingTutorial : Component
{
    public const string TUTORIAL_KEY = "tutorial";

    private const float FallSeconds = 0.7f;
    private const float WatchSeconds = 1;
    private const float FingerScale = 0.8f;

    // Low on the toy, which the hand would hide otherwise.
    private static readonly Vector2 FingerOffset = new(0.15f, -0.3f);

    [Authored] internal ToysFlyingController toysFlyingController;
    private ToyBase? toyTutorial;
    private FingerTutorial? finger;

    public bool IsSeen => Prefs.HasKey(TUTORIAL_KEY);

    public void StartTutorial()
    {
        if (toysFlyingController.LaunchInactiveToysGood() is null)
            return;
        foreach (var toy in toysFlyingController.ListToysAll)
            toy.DisableCollider();
        foreach (var toy in GoodToys)
            toy.OnClickToy += CompleteTutorial;
        toyTutorial = GoodToys.LastOrDefault(toy => toy.IsActiveAndEnabled);
        if (toyTutorial is not null)
            StartRoutine(Teach(toyTutorial));
    }

    public void EnableColliderTutorialToy() => toyTutorial?.EnableCollider();

    /// <summary>Shows the hand on the good toy that is falling.</summary>
    public void EnableFinger()
    {
        if (GoodToys.LastOrDefault(toy => toy.IsActiveAndEnabled) is not { } toy)
            return;
        DisableFinger();
        finger = Hints.Tap(toy.Node.Position2D + FingerOffset).ChangeScale(FingerScale);
    }

    public void DisableFinger()
    {
        finger?.Stop();
        finger = null;
    }

    protected override void OnDestroy() => finger?.Stop();

    private IEnumerable<ToyGood> GoodToys => toysFlyingController.ListToysGood.OfType<ToyGood>();

    private static bool IsVisibleToyInCamera(Node toy) => Camera.Main!.VisibleRect.Contains(toy.Position2D);

    private IEnumerator Teach(ToyBase toy)
    {
        while (!IsVisibleToyInCamera(toy.Node))
            yield return null;
        yield return Wait.Seconds(FallSeconds);
        toysFlyingController.HoldLaunching();
        foreach (var each in toysFlyingController.ListToysAll)
            each.PauseMovingTutorial();
        EnableFinger();
        yield return Wait.Seconds(WatchSeconds);
        EnableColliderTutorialToy();
        Prefs.SetInt(TUTORIAL_KEY, 1);
    }

    private void CompleteTutorial()
    {
        toysFlyingController.StartLaunchToys();
        DisableFinger();
        foreach (var toy in GoodToys)
            toy.OnClickToy -= CompleteTutorial;
    }
}
