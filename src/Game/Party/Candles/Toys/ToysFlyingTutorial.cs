namespace ZideridVelora.Party.Candles.Toys;

/// <summary>
/// The very first toy falls alone, and waits under the hand until it is tapped. Later, whenever a child catches nothing for a
/// while, the hand comes back and taps along with a good toy as it falls.
/// </summary>
internal sealed class ToysFlyingTutorial : Component
{
    public const string TUTORIAL_KEY = "tutorial";

    private const float FallSeconds = 0.7f;
    private const float WatchSeconds = 1;
    private const float FingerScale = 0.8f;
    private const float StuckSeconds = 5;
    private const float ReminderSeconds = 3;

    // Low on the toy, which the hand would hide otherwise.
    private static readonly Vector2 FingerOffset = new(0.15f, -0.3f);

    [Authored] internal ToysFlyingController toysFlyingController;
    private ToyBase? toyTutorial;
    private FingerTutorial? finger;
    private FingerTutorial? reminder;
    private ToyBase? remindedToy;
    private float secondsWithoutCatch;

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

    protected override void OnEnable() => ScoringToy.OnCaught += NoteCatch;

    protected override void OnDisable()
    {
        ScoringToy.OnCaught -= NoteCatch;
        StopReminder();
    }

    protected override void OnUpdate()
    {
        // Only while the toys fall freely after the first lesson; a freeze, a full ring and the lesson itself start afresh.
        if (!IsSeen || finger is not null || !toysFlyingController.IsStartLauchToys || !AreToysFalling())
        {
            secondsWithoutCatch = 0;
            StopReminder();
            return;
        }

        secondsWithoutCatch += Clock.DeltaTime;
        if (reminder is not null && (remindedToy is not { collider.Enabled: true } || !IsVisibleToyInCamera(remindedToy.Node)
            || secondsWithoutCatch > StuckSeconds + ReminderSeconds))
        {
            StopReminder();
            secondsWithoutCatch = 0;
        }
        else if (reminder is null && secondsWithoutCatch >= StuckSeconds && ToyToRemindOf() is { } toy)
        {
            remindedToy = toy;

            // It rides on the toy, whose own scale would shrink it.
            reminder = Hints.Tap(toy.Node).ChangeScale(FingerScale / ScoringToy.DefaultScale);
        }
    }

    protected override void OnDestroy()
    {
        finger?.Stop();
        reminder?.Stop();
    }

    private IEnumerable<ToyGood> GoodToys => toysFlyingController.ListToysGood.OfType<ToyGood>();

    private static bool IsVisibleToyInCamera(Node toy) => Camera.Main!.VisibleRect.Contains(toy.Position2D);

    // Launching is allowed before the first wave too, while Papa brings the cake.
    private bool AreToysFalling()
    {
        var toys = toysFlyingController.ListToysAll;
        for (var i = 0; i < toys.Count; i++)
        {
            if (toys[i].Node.IsActiveInHierarchy)
                return true;
        }

        return false;
    }

    // The highest good toy in sight, which has the longest way still to fall. Asked every frame while none is in sight.
    private ToyBase? ToyToRemindOf()
    {
        ToyBase? highest = null;
        var toys = toysFlyingController.ListToysGood;
        for (var i = 0; i < toys.Count; i++)
        {
            var toy = toys[i];
            if (toy.Node.IsActiveInHierarchy && toy.collider.Enabled && IsVisibleToyInCamera(toy.Node)
                && (highest is null || toy.Node.Position.Y > highest.Node.Position.Y))
                highest = toy;
        }

        return highest;
    }

    private void NoteCatch(int points)
    {
        if (points <= 0)
            return;
        secondsWithoutCatch = 0;
        StopReminder();
    }

    private void StopReminder()
    {
        reminder?.Stop();
        (reminder, remindedToy) = (null, null);
    }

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
