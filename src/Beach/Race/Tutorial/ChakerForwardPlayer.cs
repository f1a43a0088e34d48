/*
 * Turns the first toy and the first big toy that enter the sensor into lesson requests, and saves
 * the tutorial as done. Each request first subscribes to BeachRaceTutorial.OnTutorialEnd, then
 * raises OnNeedFinger; the end of the lesson comes back to OnTutorialEnd here, which unsubscribes
 * until the next request.
 */
using ZideridVelora.Beach.Race.Barricade;

namespace ZideridVelora.Beach.Race.Tutorial;

/// <summary>A sensor ahead of the player's racer: the first toy asks for the jump lesson, the first big toy for the dive.</summary>
internal sealed class ChakerForwardPlayer : Component, ITriggerListener
{
    public const string tutorialSave = "JetSki_Tutorial";

    [Authored] internal float _secondXPoint = 4;

    private bool _isFirstBarricade = true;
    private bool _isFirstDive = true;
    private bool _TutorialIsComplited;
    private bool _listening;

    static ChakerForwardPlayer() => GameLoop.WasReset += () => OnNeedFinger = null;

    public static event Action<TutorialSimpleAction>? OnNeedFinger;

    public static bool LoadTutorial() => Prefs.GetInt(tutorialSave) > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (_TutorialIsComplited || other.Node.GetInParent<IBarricade>() is not { } barricade)
            return;
        switch (barricade.GetBarricadeType())
        {
            case BarricadeType.bigBarricade when _isFirstDive:
                _isFirstDive = false;
                Listen();
                OnNeedFinger?.Invoke(TutorialSimpleAction.swapDown);
                break;
            case BarricadeType.barricade when _isFirstBarricade:
                _isFirstBarricade = false;
                Listen();
                OnNeedFinger?.Invoke(TutorialSimpleAction.swapUp);
                // From the first jump request on, the sensor sits at _secondXPoint along its
                // parent's x, which changes how far ahead later toys are noticed.
                Node.LocalPosition = Node.LocalPosition.WithX(_secondXPoint);
                break;
        }
    }

    public void OnTutorialEnd(TutorialSimpleAction action)
    {
        // Saved only when both kinds have been met: after a toy alone _isFirstDive is still true,
        // so nothing is written.
        if (!_isFirstBarricade && !_isFirstDive)
            Prefs.SetInt(tutorialSave, 1);
        BeachRaceTutorial.OnTutorialEnd -= OnTutorialEnd;
        _listening = false;
    }

    protected override void OnStart()
    {
        _TutorialIsComplited = LoadTutorial();
        _isFirstBarricade = _isFirstDive = !_TutorialIsComplited;
    }

    protected override void OnDisable()
    {
        BeachRaceTutorial.OnTutorialEnd -= OnTutorialEnd;
        _listening = false;
    }

    private void Listen()
    {
        // Guards against a second subscription, which would run OnTutorialEnd twice for one
        // lesson.
        if (_listening)
            return;
        _listening = true;
        BeachRaceTutorial.OnTutorialEnd += OnTutorialEnd;
    }
}
