/*
 * Runs the guessing rounds as a chain of routines. Each round puts a fresh thing in the hat, deals
 * things to the guests one after another and only then opens the guests to clicks. A wrong click
 * closes them until the clown's voice line is over; a right one leads through Celebrate either to
 * the next round or to End. End, which the skip button also reaches, clears the pending work and
 * lets IEGuessEnd put the thing away and report the act as finished.
 */
using ZideridVelora.Park.Clown.Audience;

namespace ZideridVelora.Park.Clown.Guessing;

/// <summary>The guessing act: who is thinking of the thing in the clown's hat?</summary>
internal sealed class ClownShowItemState : ClownBaseState
{
    private const float IntoHatSeconds = 2.5f;
    private const float DealSeconds = 0.2f;
    private const float ItemSeconds = 0.5f;
    private const float CheerSeconds = 3;
    private const float LastLookSeconds = 1.2f;
    private const float BowSeconds = 1;

    private static readonly string[] NextRoundVoices = ["velora_n_93", "velora_n_94", "velora_n_95"];

    [Authored] internal ClownClientController _clientsController;
    [Authored] internal Clown _clown;
    [Authored] internal ClownItemController _itemController;
    [Authored] internal ClownClientSpawner _spawner;
    [Authored] internal CamParam _startCamPos;
    [Authored] internal int _maxCountShowItem = 3;
    [Authored] internal List<string> _goodSounds = ["velora_15", "velora_16"];
    [Authored] internal List<string> _badSounds = ["velora_20", "velora_17"];
    private int _currentShowItem;
    private ClownItem? _hiddenItem;

    public bool IsEnding { get; private set; }

    private CharacterAnimations ClownMoves => _clown.CharacterAnimations;

    private float PutAwaySeconds =>
        ClownMoves.GetAnimDuration(AnimType.PapaClown_HideItem) + ClownMoves.GetAnimDuration(AnimType.PapaClown_TakeOffHat);

    /// <summary>
    /// Unlike the inherited SkipState, this still plays the closing steps, so the act is reported
    /// finished only after 1.2 + 1 = 2.2 seconds.
    /// </summary>
    public void SkipStageLogic() => End(delay: 0);

    /// <summary>
    /// Runs twice at the end, from IEGuessEnd and again from ParkClownController once the act is
    /// reported, so each step must bear repeating; removing a handler that is already gone does
    /// nothing.
    /// </summary>
    public override void EndState()
    {
        _spawner.Guest.ForEach(person => person.OnClick -= CheckChosenItem);
        _clientsController.EnableAllClientsClick(false);
        HideClouds();
    }

    protected override void StateStartingLogic()
    {
        AudioController.PlayVoice("velora_n_92");
        CameraController.Instance.JumpTo(_startCamPos);
        CameraController.Instance.FitToSpriteImmediate(_startCamPos.FitToSprite, CameraController.FitType.Full);
        InitNewItem();
        _spawner.Guest.ForEach(person => person.OnClick += CheckChosenItem);
    }

    private void InitNewItem() => StartRoutine(IEInitNewItem());

    private IEnumerator IEInitNewItem()
    {
        // The hidden thing is drawn before the decoys because GenItem leaves out CurrentItem,
        // which this draw sets.
        _clown.SetItem(_hiddenItem = _itemController.GenHiddenItem());
        ClownMoves.PlayAnimation(AnimType.PapaClown_PutHat, loop: true);
        yield return Wait.Seconds(IntoHatSeconds);
        for (var dealt = 0; dealt < _spawner.Guest.Count; dealt++)
        {
            _clientsController.SetItemsToClients(dealt == 0 ? _hiddenItem : _itemController.GenItem());
            yield return Wait.Seconds(DealSeconds);
        }
        _clientsController.EnableAllClientsClick(true);
    }

    private void CheckChosenItem(ClownItem item, ClownPlayer person)
    {
        _clientsController.EnableAllClientsClick(false);
        if (item == _hiddenItem)
        {
            Celebrate();
            return;
        }
        var line = AudioController.PlayVoice(Dice.Pick(_badSounds));
        CallLater(() => _clientsController.EnableAllClientsClick(true), line.Length, realTime: true);
        person.CharacterAnimations.JoyRandom();
    }

    private void Celebrate()
    {
        AudioController.PlayVoice(Dice.Pick(_goodSounds));
        _clientsController.AllClientsJoy();
        // Only right answers count, so with a maximum of 3 the third one ends the act.
        if (++_currentShowItem == _maxCountShowItem)
        {
            End(PutAwaySeconds);
        }
        else
        {
            StartRoutine(IENewItem());
            _clientsController.AllClientsDanceDesync();
        }
        ClownMoves.PlayAnimation(AnimType.PapaClown_ShowItem, loop: true);
        // Scheduled after the call to End, whose CancelCalls would otherwise drop it, and the last
        // thing would not grow into view.
        CallLater(() => _clown.ItemHolder.ScaleTo(1, ItemSeconds).OwnedBy(this), ItemSeconds, realTime: true);
    }

    private IEnumerator IENewItem()
    {
        HideClouds();
        // Refills the decoys: with eight things and three decoys a round, only two would be left
        // for the third round without this.
        _itemController.UpdateItems();
        yield return Wait.Seconds(CheerSeconds);
        PutItemAway();
        yield return Wait.Seconds(PutAwaySeconds);
        InitNewItem();
        AudioController.PlayVoice(Dice.Pick(NextRoundVoices));
    }

    // However the act ends, it ends once, and nothing of the running round outlives it.
    private void End(float delay)
    {
        if (IsEnding)
            return;
        IsEnding = true;
        // The clearing comes before StartRoutine below, or it would stop the closing routine as
        // well.
        StopAllRoutines();
        CancelCalls();
        _clown.StopAllRoutines();
        StartRoutine(IEGuessEnd(delay));
    }

    private IEnumerator IEGuessEnd(float delay)
    {
        EndState();
        yield return Wait.Seconds(delay + LastLookSeconds);
        PutItemAway();
        yield return Wait.Seconds(BowSeconds);
        ClownMoves.ResetTrigger();
        ClownMoves.StopLoopAction();
        SetFinalState();
    }

    private void PutItemAway()
    {
        ClownMoves.PlayAnimation(AnimType.PapaClown_HideItem);
        _clown.ItemHolder.ScaleTo(0, ItemSeconds).OwnedBy(this).OnComplete(_clown.RevealItem);
    }

    private void HideClouds()
    {
        _clientsController.HideClouds();
        _clown.HideClouds();
    }
}
