namespace ZideridVelora.Park.Clown.Guessing;

/// <summary>Ends the guessing act early. It works after a while, and leaves with the act.</summary>
internal sealed class NextStageButton : UIButtonBase
{
    [Authored] internal ClownShowItemState _stageScript;
    [Authored] internal float _enableDelay;

    public override void ButtonPressed() => _stageScript.SkipStageLogic();

    protected override void OnCreate()
    {
        base.OnCreate();
        CallLater(() => Button.Interactable = true, _enableDelay, realTime: true);
    }

    protected override void OnUpdate() => Node.Active = !_stageScript.IsEnding;
}
