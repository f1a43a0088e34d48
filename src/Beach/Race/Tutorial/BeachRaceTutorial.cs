/*
 * Runs the gesture lessons of a race whose tutorial is not yet saved as done.
 * ChakerForwardPlayer.OnNeedFinger leads to ShowFinger, which marks the lesson as current, raises
 * OnTutorialStart through Begin and sets the finger moving. The swipe and tap events all end in
 * Do, which accepts just the current gesture, records it and has StopFinger raise OnTutorialEnd.
 * The saved flag is only read here; ChakerForwardPlayer writes it, under the same key, when it
 * hears that event.
 */
using ZideridVelora.Beach.Race.Input;
using ZideridVelora.Common.FingerHints;

namespace ZideridVelora.Beach.Race.Tutorial;

/// <summary>The three gestures that the race teaches.</summary>
internal enum TutorialSimpleAction { swapUp, swapDown, swapRight }

/// <summary>
/// The first race's lessons: a lesson halts the racers and shows a hand swiping (or tapping, in the one-tap variant) with a
/// voice; doing the gesture ends it, and the racer performs it. Each lesson shows at most once a race, one at a time.
/// </summary>
internal sealed class BeachRaceTutorial : Component
{
    public const string tutorialSave = "JetSki_Tutorial";
    public const string AFX_SWIPE_UP = "velora_n_13";
    public const string AFX_SWIPE_DOWN = "velora_n_14";

    [Authored] internal TutorialFingerControll _finger;
    [Authored] internal Node _pointUp;
    [Authored] internal Node _pointDown;
    [Authored] internal Node _pointLeft;
    [Authored] internal Node _pointRight;
    [Authored] internal Node _pointCenter;
    [Authored] internal Node? _mask;

    private TutorialSimpleAction _currentTutorial;
    private List<TutorialSimpleAction> _complitedTutorials = [];
    private bool _TutorialIsOn;
    private bool _TutorialIsComplited;
    private bool isABBeachPartyFixEnabled;

    /// <summary>
    /// Static events outlive the component, so a game loop reset has to drop their listeners, or
    /// those of the previous run would still be called.
    /// </summary>
    static BeachRaceTutorial() => GameLoop.WasReset += () => (OnTutorialStart, OnTutorialEnd) = (null, null);

    public static event Action? OnTutorialStart;

    public static event Action<TutorialSimpleAction>? OnTutorialEnd;

    public bool IsShowing => _TutorialIsOn;

    public TutorialSimpleAction Current => _currentTutorial;

    public IReadOnlyList<TutorialSimpleAction> Completed => _complitedTutorials;

    public static bool LoadTutorial() => Prefs.GetInt(tutorialSave) > 0;

    public void ShowFinger(TutorialSimpleAction lesson)
    {
        if (_TutorialIsComplited || _complitedTutorials.Contains(lesson) || _TutorialIsOn)
            return;
        _TutorialIsOn = true;
        _currentTutorial = lesson;
        // The tap variant shows one hint for all lessons and returns before the switch, so it
        // plays no voice here.
        if (isABBeachPartyFixEnabled)
        {
            ShowTapTutorial();
            return;
        }
        switch (lesson)
        {
            case TutorialSimpleAction.swapRight:
                ShowSwapTutorial(_pointLeft, _pointRight);
                break;
            case TutorialSimpleAction.swapDown:
                ShowSwapTutorial(_pointUp, _pointDown);
                AudioControllerBase.PlayVoice(AFX_SWIPE_DOWN);
                break;
            case TutorialSimpleAction.swapUp:
                ShowSwapTutorial(_pointDown, _pointUp);
                AudioControllerBase.PlayVoice(AFX_SWIPE_UP);
                break;
        }
    }

    public void ShowSwapTutorial(Node from, Node to)
    {
        Begin("ShowSwapTutorial");
        _finger.AddTutorialPoints([from, to]);
        _finger.Show(true);
    }

    public void ShowTapTutorial()
    {
        Begin("ShowTapTutorial");
        _finger.AddTutorialPoints([_pointCenter, _pointLeft], isTap: true);
        _finger.Show(true);
    }

    public void StopFinger()
    {
        // Hides the hint and reports the end, nothing more; Do must already have cleared IsShowing
        // and recorded the lesson.
        _mask?.Active = false;
        _finger.ClearPoints();
        _finger.Show(false);
        OnTutorialEnd?.Invoke(_currentTutorial);
    }

    public void OnSwipeUp() => Do(TutorialSimpleAction.swapUp);

    public void OnSwipeDown() => Do(TutorialSimpleAction.swapDown);

    public void RaceSwipe_OnSwipeRight() => Do(TutorialSimpleAction.swapRight);

    protected override void OnCreate() => isABBeachPartyFixEnabled = FBRemoteConfig.GetValue(ConfigKey.AB_Beach_party_fix) == 2;

    protected override void OnEnable()
    {
        _TutorialIsComplited = LoadTutorial();
        _mask?.Active = false;
        if (_TutorialIsComplited)
            return;
        // Reached only while the tutorial is unsaved. After the early return above nothing is
        // subscribed, and the removals in OnDisable then do nothing.
        _complitedTutorials = [];
        ChakerForwardPlayer.OnNeedFinger += ShowFinger;
        RaceSwipe.OnSwipeDown += OnSwipeDown;
        RaceSwipe.OnSwipeUp += OnSwipeUp;
        RaceSwipe.OnSwipeRight += RaceSwipe_OnSwipeRight;
        RaceTouch.OnTap += OnTap;
    }

    protected override void OnDisable()
    {
        ChakerForwardPlayer.OnNeedFinger -= ShowFinger;
        RaceSwipe.OnSwipeDown -= OnSwipeDown;
        RaceSwipe.OnSwipeUp -= OnSwipeUp;
        RaceSwipe.OnSwipeRight -= RaceSwipe_OnSwipeRight;
        RaceTouch.OnTap -= OnTap;
    }

    // In the one-tap variant any tap does the lesson that is shown.
    private void OnTap()
    {
        // Do filters the gestures: with swapUp shown, the first call is turned away and the second
        // ends the lesson.
        OnSwipeDown();
        OnSwipeUp();
        RaceSwipe_OnSwipeRight();
    }

    private void Begin(string what)
    {
        _mask?.Active = true;
        Log.Info(what);
        OnTutorialStart?.Invoke();
        // Clears the points of the previous lesson before the caller adds its own, so that the
        // finger follows one path.
        _finger.ClearPoints();
    }

    private void Do(TutorialSimpleAction gesture)
    {
        if (!_TutorialIsOn || _currentTutorial != gesture)
            return;
        // Cleared and recorded before StopFinger raises OnTutorialEnd, so listeners already find
        // IsShowing false and the gesture in Completed.
        _TutorialIsOn = false;
        _complitedTutorials.Add(gesture);
        StopFinger();
    }
}
