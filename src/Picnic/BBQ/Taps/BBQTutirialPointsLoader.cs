/*
 * Passes the authored points to the hint hand and starts it, either from OnStart when _loadOnStart
 * is set or when a caller invokes InitTutorialPoints. Disabling the component ends the hint,
 * however it was started.
 */
using ZideridVelora.Common.FingerHints;

namespace ZideridVelora.Picnic.BBQ.Taps;

/// <summary>Hands its points to a hint hand, as taps or as one drag, and starts it.</summary>
internal sealed class BBQTutirialPointsLoader : Component
{
    [Authored] internal bool _addPointsAsSingle = true;
    [Authored] internal Node[] _tutorialPoints = [];
    [Authored] internal TutorialFingerControll _tutorial;
    [Authored] internal bool _loadOnStart;

    public TutorialFingerControll Tutorial => _tutorial;

    public void InitTutorialPoints()
    {
        // Cleared first so that a repeated call replaces the points instead of adding them a
        // second time.
        _tutorial.ClearPoints();
        if (_addPointsAsSingle)
            _tutorial.AddTutorialPoints(_tutorialPoints, isTap: true);
        else
            _tutorial.AddTutorialPoints(_tutorialPoints);
        _tutorial.StartTutorial();
    }

    public void SetTutorialEnd() => _tutorial.TutorialIsEnd();

    protected override void OnStart()
    {
        if (_loadOnStart)
            InitTutorialPoints();
    }

    protected override void OnDisable() => SetTutorialEnd();
}
