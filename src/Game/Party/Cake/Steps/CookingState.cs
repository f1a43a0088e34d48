namespace ZideridVelora.Party.Cake.Steps;

/// <summary>A step with a set of its own, which is on the counter only while the step's script runs.</summary>
internal abstract class CookingState : BaseCreatorCakeState
{
    protected const float SlideSeconds = 1;

    /// <summary>Far enough along the counter to be out of every view.</summary>
    protected const float Wings = 15;

    public sealed override void EndState()
    {
        Tutorial.StopAll();
        Disable();
    }

    protected abstract IEnumerator StartLogic();

    protected sealed override void StateStartedLogic()
    {
        Enable();
        StartRoutine(Run());
    }

    protected Tween Slide(Node node, float x) => node.LocalMoveXTo(x, SlideSeconds).Eased(Ease.InOutSine).OwnedBy(this);

    /// <summary>Cuts the previous line short, which a quick player would otherwise hear beneath this one.</summary>
    protected static void Say(string line)
    {
        CakeSounds.StopVoices();
        AudioController.PlayVoice(line);
    }

    private IEnumerator Run()
    {
        yield return StartLogic();
        SetCompleteState();
    }
}
