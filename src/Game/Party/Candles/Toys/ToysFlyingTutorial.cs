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
    private ToyGood? toyTutorial;
    private FingerTutorial? finger;

    public bool IsSeen => Prefs.HasKey(TUTORIAL_KEY);

    public void StartTutorial()
    {
        toyTutorial = toysFlyingController.LaunchInactiveToy<ToyGood>();
        if (toyTutorial is not null)
            StartRoutine(Teach(toyTutorial));
    }

    protected override void OnDestroy() => finger?.Stop();

    private static bool IsVisibleToyInCamera(Node toy) => Camera.Main!.VisibleRect.Contains(toy.Position2D);

    private IEnumerator Teach(ToyGood toy)
    {
        toy.DisableCollider();
        toy.OnClickToy += CompleteTutorial;
        while (!IsVisibleToyInCamera(toy.Node))
            yield return null;
        yield return Wait.Seconds(FallSeconds);
        toy.PauseMovingTutorial();
        finger = Hints.Tap(toy.Node.Position2D + FingerOffset).ChangeScale(FingerScale);
        yield return Wait.Seconds(WatchSeconds);
        toy.EnableCollider();
        Prefs.SetInt(TUTORIAL_KEY, 1);
    }

    private void CompleteTutorial()
    {
        toyTutorial?.OnClickToy -= CompleteTutorial;
        finger?.Stop();
        toysFlyingController.StartLaunchToys();
    }
}
