/*
 * Runs two looping demonstrations with one car, one hand and one pedal image. StartTutorial sets
 * the scene and starts the first loop, EndFirstTut swaps it for the second, and EndSecondTut or
 * the car's own finish callback leads to FinishTutorial. Neither loop ends by itself, so each
 * change stops the routine in _tutProces first. _isSecondShown and _hasFinished make repeated
 * presses harmless. Hide can also be called alone, without a tutorial having run.
 */
using ZideridVelora.Park.Race.Cars;
using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Tutorial;

/// <summary>
/// The first visit's two demonstrations on a practice track, filmed into a panel: holding the pedal drives the car, and
/// letting go before a turn makes it slide. A hand mimics the presses; a button ends each demonstration.
/// </summary>
internal sealed class RaceTutorialManager : Component
{
    private const float RaceCameraSize = 5;
    /// <summary>
    /// The second demonstration starts with the car already moving, so that there is speed to lose
    /// when the pedal is let go.
    /// </summary>
    private const float SecondStartSpeed = 3;

    [Authored] internal CameraRaceController _renderCameraController;
    [Authored] internal CameraRaceController _mainCameraController;
    [Authored] internal RaceButt _mainButton;
    [Authored] internal Car _car;
    [Authored] internal TutorialMap _tutorialMap;
    [Authored] internal Node _firstStartPosition;
    [Authored] internal float _firstStartCarRotate;
    [Authored] internal Node _secondStartPosition;
    [Authored] internal float _secondStartCarRotate;
    [Authored] internal Image _raceButton;
    [Authored] internal DefaultMovePanel _renderPanel;
    [Authored] internal DefaultMovePanel _firtTutEndBut;
    [Authored] internal DefaultMovePanel _secondTutEndBut;
    [Authored] internal Node _mainBG;

    /// <summary>The start straight that the choice of track and car stands on; the demonstration stands on it too.</summary>
    [Authored] internal Node? _startStraight;

    private Finger? _finger;
    private Routine? _tutProces;
    private Action? _actionOnFinish;
    private bool _hasFinished;
    private bool _isSecondShown;

    /// <summary>
    /// False before StartTutorial, while there is no routine yet.
    /// </summary>
    public bool IsRunning => _tutProces is { IsDone: false };

    public void StartTutorial(Action onFinish)
    {
        _actionOnFinish = onFinish;
        _startStraight?.Active = true;
        _renderPanel.Show();
        _renderCameraController.Camera.Enabled = true;
        // Has to come before the first PutBack, because Nearest gives null until the points are
        // laid out.
        _tutorialMap.Spawner.Spawn();
        _car.ReadyToStart(FinishTutorial, isPlayer: true, _tutorialMap, circles: 1);
        // Placed before StartFollow, which works out the camera's opening move once, from where
        // the car stands at that moment.
        _car.SetPosition(_firstStartPosition.Position2D);
        _renderCameraController.StartFollow(_car);
        _firtTutEndBut.Show();
        EndButton(_firtTutEndBut).Clicked += EndFirstTut;
        _finger = FingerManager.GetAvaliableFinger();
        _finger.Ocupy();
        _finger.Node.Position = _raceButton.Node.Position;
        _finger.Show();
        _tutProces = StartRoutine(FirstTutorial());
    }

    public void EndFirstTut()
    {
        // The first button could be pressed again while its panel is hiding; the flag keeps a
        // second loop from starting beside the first.
        if (_hasFinished || _isSecondShown)
            return;
        _isSecondShown = true;
        // Both loops drive the same car, hand and pedal, so the first must stop before the second
        // starts.
        StopRoutine(_tutProces);
        _firtTutEndBut.Hide();
        _secondTutEndBut.Show();
        EndButton(_secondTutEndBut).Clicked += EndSecondTut;
        _tutProces = StartRoutine(SecondTutorial());
    }

    public void EndSecondTut()
    {
        if (_hasFinished)
            return;
        _secondTutEndBut.Hide();
        StopRoutine(_tutProces);
        FinishTutorial();
    }

    /// <summary>Once, whether the last button or the demonstration car ends it; it takes the demonstration away too.</summary>
    public void FinishTutorial()
    {
        if (_hasFinished)
            return;
        // Set before anything else, so that a call back into this method, from the car or from the
        // callback, returns at once.
        _hasFinished = true;
        StopRoutine(_tutProces);
        _firtTutEndBut.Hide();
        _secondTutEndBut.Hide();
        _renderPanel.Hide();
        _finger?.Release();
        _car.StartWaitProces();
        _renderCameraController.StopFollow();
        _mainCameraController.Camera.Size = RaceCameraSize;
        // Runs before Hide, so the callback still finds the practice track active; whatever it
        // sets up must bear Hide's changes afterwards, such as the main camera ceasing to follow.
        _actionOnFinish?.Invoke();
        Hide();
    }

    /// <summary>The finished look, straight away on later visits.</summary>
    public void Hide()
    {
        _mainButton.RemoveAction();
        _mainButton.Hide();

        // The film keeps the practice as the camera last saw it, while the panel slides away.
        _renderCameraController.Camera.Enabled = false;
        _tutorialMap.Node.Active = false;
        _mainBG.Active = true;
        _mainCameraController.StopFollow();
    }

    // The hand stays on the pedal in the panel, also while the panel slides.
    protected override void OnLateUpdate()
    {
        // A hand that is missing or available again is left alone. The pedal gives x and y, while
        // the hand keeps its own z.
        if (_finger is { isAvaliable: false } finger)
            finger.Node.Position = _raceButton.Node.Position.WithZ(finger.Node.Position.Z);
    }

    /// <summary>
    /// The panel must have a button among its children.
    /// </summary>
    private static Button EndButton(DefaultMovePanel panel) => panel.Node.GetInChildren<Button>()!;

    /// <summary>
    /// One round lasts 3.8 seconds: the car waits for 1.3 while the hand comes down, then drives
    /// for 2.5 before it is put back.
    /// </summary>
    private IEnumerator FirstTutorial()
    {
        while (true)
        {
            Log.Info("FirstTutorial");
            _finger!.SetAnimation(FingerAnimations.Idle, loop: false);
            _car.StartWaitProces();
            // Set directly rather than animated, as the last round left the pedal squeezed.
            _raceButton.Node.LocalScale = _raceButton.Node.LocalScale with { Y = 1 };
            PutBack(_firstStartPosition, _firstStartCarRotate, 0);
            yield return Wait.Seconds(1);
            _finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle);
            // Gives the hand time to come down, so that the pedal gives way and the car starts
            // together with the press.
            yield return Wait.Seconds(0.3f);
            RaceButt.Squeeze(_raceButton, RaceButt.Squeezed, this);
            _car.StartActionProces();
            yield return Wait.Seconds(2.5f);
        }
    }

    /// <summary>
    /// One round lasts 3 seconds: one driving with the pedal held, one with it released and one
    /// driving again. It opens with hand and pedal already down, to match the moving car.
    /// </summary>
    private IEnumerator SecondTutorial()
    {
        while (true)
        {
            _finger!.SetAnimation(FingerAnimations.Tap_Down_Idle, loop: false);
            _raceButton.Node.LocalScale = _raceButton.Node.LocalScale with { Y = RaceButt.Squeezed };
            PutBack(_secondStartPosition, _secondStartCarRotate, SecondStartSpeed);
            _car.StartActionProces();
            yield return Wait.Seconds(1);
            RaceButt.Squeeze(_raceButton, 1, this);
            _finger.SetAnimation(FingerAnimations.Idle, loop: false);
            // Letting go is the wait state here, entered while the car is under way rather than
            // standing.
            _car.StartWaitProces();
            yield return Wait.Seconds(1);
            RaceButt.Squeeze(_raceButton, RaceButt.Squeezed, this);
            _finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle);
            _car.StartActionProces();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Resets place, heading and speed together, so that nothing carries over from the round
    /// before.
    /// </summary>
    private void PutBack(Node place, float heading, float speed)
    {
        _car.SetPosition(place.Position2D);
        _car.SetRotate(heading);
        _car.SetSpeed(speed);
        _car.InvokeDefaultState();
        // The car has jumped, so it is given the gate nearest its new place to steer from; with no
        // gates laid out this step is left out.
        if (_tutorialMap.Spawner.Nearest(place.Position2D) is { } point)
            _car.SteerFrom(point);
    }
}
