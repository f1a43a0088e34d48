/*
 * Plays the party's finale as one coroutine, Process, which runs Gather, Celebrate and ShowResult
 * in turn and then listens for the tablet's confirm button. Cheer loops run beside it, one for
 * each person greeted, and stop through the shared _isCelebrating flag. Pressing the button clears
 * the tablet and loads the start menu; OnDisable clears it as well, however the scene is left.
 */
using ZideridVelora.Party.TabletInform.Progress;

namespace ZideridVelora.Party.Result;

/// <summary>The end of a party: everybody gathers and dances, and the tablet's result page leads to the next one.</summary>
internal sealed class ResultState : LevelStateBase
{
    private const float WalkSeconds = 1.5f;
    private const float DanceStagger = 0.15f;

    private static readonly (float Min, float Max) CheerRest = (0.2f, 0.9f);

    [Authored] internal Character _orvina;
    [Authored] internal Character _papa;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _orvinaPos;
    [Authored] internal Node _cliePos;
    [Authored] internal List<PathPair> _pair = [];
    [Authored] internal CamParam _camPos;
    [Authored] internal PathPair _papaPos;
    [Authored] internal GameOverParticles _gameOverParticles;
    private bool _isCelebrating;

    private static Tablet Tablet => TabletGroup.Tablet;

    private static TabletProgressPage Page => Tablet.GetPage<TabletProgressPage>(TabletPageType.Progress)
        ?? throw new InvalidOperationException("The tablet has no result page.");

    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => StartRoutine(Process());

    /// <summary>
    /// After a button press this is the second clean-up, so PutTabletAway has to bear being run
    /// twice. The check covers a shutdown in which the tablet is gone first.
    /// </summary>
    protected override void OnDisable()
    {
        if (TabletGroup.Instance.IsAlive())
            PutTabletAway();
    }

    private static void RestorePartyClothes() => new CharacterParamsLoader().SetParamsBackUpToOrderParams();

    private IEnumerator Process()
    {
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
        // Comes before Gather because the holder dresses client and guests from the order's
        // records when it spawns them.
        RestorePartyClothes();
        CameraController.Instance.FitToSpriteImmediate(_camPos.FitToSprite, CameraController.FitType.Full);
        yield return Gather();
        var line = _orvina.Voice.Talk("velora_14");
        Greet(_clientHolder.Client);
        yield return line.Wait();
        yield return Wait.Seconds(2);
        yield return Celebrate();
        yield return ShowResult();
        Page.OnCompletePressed += Page_OnCompletePressed;
        SetCompleteState();
    }

    /// <summary>
    /// Doesn't wait for the walks to end: it returns 0.25 to 0.4 seconds after the last guest sets
    /// off, while a walk takes 1.5, so the host may start talking while guests are still arriving.
    /// </summary>
    private IEnumerator Gather()
    {
        var client = _clientHolder.Client;
        (_orvina.Node.Position, client.Node.Position) = (_orvinaPos.Position, _cliePos.Position);
        client.CharacterMovement.RefreshRotationLookAt(right: false);
        _papa.Node.Position = _papaPos.start.Position;
        _papa.CharacterMovement.MoveTo(_papaPos.end, WalkSeconds, () => Greet(_papa));

        // Zip stops at the shorter list, so a guest without a path is neither placed nor moved.
        // All are put at their starts before the first one walks, as the pauses below would
        // otherwise leave later guests standing elsewhere in view.
        var arrivals = _clientHolder.Guests.Zip(_pair).ToList();
        foreach (var (guest, path) in arrivals)
            guest.Node.Position = path.start.Position;
        foreach (var (guest, path) in arrivals)
        {
            guest.CharacterMovement.MoveTo(path.end, WalkSeconds, () => Greet(guest));
            yield return Wait.Seconds(Dice.Range(0.25f, 0.4f));
        }
    }

    // Whoever comes onto the dance floor is glad to be there, and the client to hear the host: each cheers on and off
    // rather than standing to wait, until the dancing begins.
    private void Greet(Character arrival) => StartRoutine(Cheer(arrival));

    /// <summary>
    /// The flag is read only between cheers. A loop caught in its wait ends at the next check
    /// without another animation, and a guest who arrives after the celebration began doesn't cheer
    /// at all.
    /// </summary>
    private IEnumerator Cheer(Character person)
    {
        while (!_isCelebrating)
        {
            var seconds = person.CharacterAnimations.JoyRandom();
            // Rests for a random while after the animation's own length: a cheer of 1.5 seconds is
            // repeated after 1.7 to 2.4, which keeps people out of step.
            yield return Wait.Seconds(seconds + Dice.Range(CheerRest.Min, CheerRest.Max));
        }
    }

    private IEnumerator Celebrate()
    {
        var party = _clientHolder.All;
        // Set before any dance starts, or a cheer loop could replace somebody's dance with another
        // joy animation.
        _isCelebrating = true;
        _gameOverParticles.PlayParticle();
        foreach (var character in party.Append(_papa).Append(_orvina))
            character.CharacterAnimations.JoyRandom();
        yield return Wait.Seconds(1);

        // Guests start first and the client last, 0.15 seconds apart. With three guests the client
        // begins at 0.45 seconds, and the two hosts together at 0.6.
        foreach (var character in party)
        {
            character.CharacterAnimations.Play(new AnimRandomDanceLoop());
            yield return Wait.Seconds(DanceStagger);
        }

        _papa.CharacterAnimations.Play(new AnimRandomDanceLoop());
        _orvina.CharacterAnimations.Play(new AnimRandomDanceLoop());
        yield return Wait.Seconds(2);
    }

    private static IEnumerator ShowResult()
    {
        PanelCoinsSystem.Instance.Hide();
        Tablet.HidePage(TabletPageType.TabletFadePage);
        // Hidden before the page is shown and brought back as the last step, so the player can't
        // leave before the result and the coins have appeared.
        Page.ButtonConfirm.AnimateHide(immediate: true);
        Tablet.ShowImmediate().ShowPage(TabletPageType.Progress);
        yield return Wait.Seconds(1);

        Page.PanelResult.SetMainMessageText(TextMessageEnum.FinalMessage);
        Page.PanelResult.Show();
        Page.PanelResult.ShowItem(OrderType.PartyEnd);
        yield return Wait.Seconds(1);

        Tablet.ShowPage(TabletPageType.CoinsPanel);
        RestorePartyClothes();
        yield return Wait.Seconds(1);
        Page.ButtonConfirm.AnimateAppear();
    }

    private void Page_OnCompletePressed(TabletProgressPage page)
    {
        PutTabletAway();
        SetCompleteState();
        SceneLoader.SwitchToScene(Scenes.StartMenu);
    }

    // The tablet outlives the scene, and what is left on it would come back with every later iris.
    private void PutTabletAway()
    {
        // A handler left on the page would keep this state reachable after its scene is gone, and
        // run it again at a later party's button press.
        Page.OnCompletePressed -= Page_OnCompletePressed;
        Tablet.Hide();
        Page.PanelResult.Hide();
        Page.PanelResult.EditorShowHideImmediate(false);
        Page.PanelResult.HideCoinsText();
        Page.ButtonConfirm.AnimateHide(immediate: true);
        Tablet.HidePage(TabletPageType.Progress);
        Tablet.HidePage(TabletPageType.CoinsPanel);
    }
}
