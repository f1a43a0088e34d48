/*
 * Plays the lesson once per saved preference, then hands over to the spawner and the hearts. The
 * catcher's creation starts it: LaunchTutorial takes the tutorial objects in turn, runs a sequence
 * for each and waits on _fallingObjectSequenceCompleted before the next. Sides come from a queue
 * filled in OnCreate, which needs at least as many entries as there are objects, or Dequeue
 * throws.
 */
using ZideridVelora.Common.Lives;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// The first game's lesson: a coconut, a pepper and a pineapple come down one at a time and wait in the air until the
/// catcher stands under them; the hearts show how a bad thing takes one and a good fruit gives it back. Then the game starts.
/// </summary>
internal sealed class TutorialService : Component
{
    public const string TutorialPassedKey = "CoconutTutorial";

    [Authored] internal Spawner _spawner;
    [Authored] internal SwipeBasket _swipeBasket;
    [Authored] internal FingerController _fingerController;
    [Authored] internal UIHeartsController _heartsController;
    [Authored] internal List<SliderSide> _tutorialSpawnPoints = [];
    private readonly Queue<SliderSide> _spawnPointsQueue = new();
    private readonly Wait _swipeBasketDisableDelay = Wait.Seconds(0.5f);
    private readonly Wait _fallingObjectStopDelay = Wait.Seconds(1.6f);
    private readonly Wait _delayBeforeSequenceCompleted = Wait.Seconds(2);
    private bool _fallingObjectSequenceCompleted;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Only the key's presence counts; the stored 1 isn't read.
    /// </summary>
    public static bool IsTutorialPassed() => Prefs.HasKey(TutorialPassedKey);

    public static void SetTutorialCompleted() => Prefs.SetInt(TutorialPassedKey, 1);

    public void HandleTutorial(CharacterCoconut catcher)
    {
        if (IsTutorialPassed())
            LaunchGame();
        else
            StartRoutine(LaunchTutorial());
    }

    /// <summary>Spawning starts, and the hearts follow the lives as they stand now.</summary>
    public void LaunchGame()
    {
        _spawner.SetActiveSpawner(true);
        _heartsController.Subscribe(LifesCalculator.Instance, LifesCalculator.Instance.CurrentLifes);
    }

    protected override void OnCreate()
    {
        foreach (var side in _tutorialSpawnPoints)
            _spawnPointsQueue.Enqueue(side);
        CharacterController.OnCharacterCreated += HandleTutorial;
    }

    protected override void OnDestroy() => CharacterController.OnCharacterCreated -= HandleTutorial;

    private IEnumerator LaunchTutorial()
    {
        IsRunning = true;
        var items = _spawner.GetTutorialQueue();
        var first = true;
        while (items.TryDequeue(out var item))
        {
            _fallingObjectSequenceCompleted = false;
            StartRoutine(LaunchTutorialObjectSequence(item, withHearts: !first));
            first = false;
            while (!_fallingObjectSequenceCompleted)
                yield return null;
        }

        // Saved only after the last object, so a lesson left halfway starts over next time.
        SetTutorialCompleted();
        // Each sequence ends with steering off, so it must be turned on again before play.
        _swipeBasket._isActive = true;
        IsRunning = false;
        LaunchGame();
    }

    private IEnumerator LaunchTutorialObjectSequence(FallingObject item, bool withHearts)
    {
        var side = _spawnPointsQueue.Dequeue();
        _spawner.SpawnTutorialObject(item, side);
        // This half second outlasts the 0.2 seconds after which SwipeBasket turns itself on;
        // switching it off sooner would be undone.
        yield return _swipeBasketDisableDelay;
        _swipeBasket._isActive = false;
        yield return _fallingObjectStopDelay;
        // The object's own scale is kept, to be given back once the catcher is in place, 2.1
        // seconds or more after the drop.
        var gravity = item.Body.GravityScale;
        item.Body.GravityScale = 0;
        _swipeBasket._isActive = true;
        _fingerController.SetToPosition(side);
        // CurrentPosition changes as a move begins, so this passes before the catcher arrives, and
        // at once if it was already sent to that side.
        while (_swipeBasket.CurrentPosition.side != side)
            yield return null;
        _fingerController.Deactivate();
        _swipeBasket._isActive = false;
        item.Body.GravityScale = gravity;
        yield return _delayBeforeSequenceCompleted;
        // The first object skips the hearts; for later ones the lesson goes on only when the
        // hearts call back.
        if (withHearts)
            _heartsController.LaunchTutorial(() => _fallingObjectSequenceCompleted = true);
        else
            _fallingObjectSequenceCompleted = true;
    }
}
