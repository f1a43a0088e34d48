using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>A short scene in which Orvina says hello and ends up on her chair, and the moves that such scenes are made of.</summary>
internal abstract class IncomeStateBase : LevelStateBase
{
    [Authored] internal Character _papa;
    [Authored] internal Character _orvina;
    [Authored] internal LocationPerson _cat;
    [Authored] internal Node _catStartPos;
    [Authored] internal Node _papaStartPos;
    [Authored] internal Node _orvinaStartPos;
    [Authored] internal Node _orvinaChairPos;
    [Authored] internal CamParam _camOnOrvina;
    [Authored] internal CamParam _camParamLookOnPair;
    [Authored] internal WishBase _catWish;
    [Authored] internal WishController _catWishController;

    public LevelStateBase NextState { private get; set; }

    protected CharacterAnimations Orvina => _orvina.CharacterAnimations;

    private CharacterClickWish PapaClickWish => field ??= _papa.Node.Require<CharacterClickWish>();

    public override void EndStateLogic() { }

    protected abstract IEnumerator IEProcess();

    protected override void StateStartedLogic()
    {
        PapaClickWish.SetEnableOrDisable(false);
        StartRoutine(IEProcess());
    }

    /// <summary>Close on Orvina, who speaks while the cat starts its wish.</summary>
    protected void Begin(bool withPapa = false)
    {
        CameraController.Instance.Stop().FitToSpriteImmediate(_camOnOrvina.FitToSprite, CameraController.FitType.Full);
        Place(_orvina.Node, _orvinaStartPos);
        Place(_cat.Node, _catStartPos);
        if (withPapa)
            Place(_papa.Node, _papaStartPos);
        _catWish.StartWish(_cat);
        _orvina.Voice.Talk("velora_2");
    }

    protected static void Place(Node who, Node marker) => (who.Position, who.Rotation) = (marker.Position, marker.Rotation);

    protected void ShowRoom(float seconds) => CameraController.Instance.GlideTo(_camParamLookOnPair, seconds);

    protected Tween WalkToChair() => _orvina.CharacterMovement.MoveToBySpeed(_orvinaChairPos, onComplete: SitDown);

    protected void SitDown()
    {
        _orvina.CharacterMovement.RefreshRotationLookAt(right: true);
        Orvina.PlayAnimation(AnimType.sitOnChair_start);
    }

    protected void PutOrvinaBeforeCat()
    {
        _cat.Character.SetSortingOrder(1);
        _orvina.SetSortingOrder(2);
    }

    /// <summary>Every opening ends with this. What follows starts before this step reports that it is complete.</summary>
    protected void LaunchLastPhrase()
    {
        PapaClickWish.SetEnableOrDisable(true);
        NextState.StartState();
        SetCompleteState();
    }
}
