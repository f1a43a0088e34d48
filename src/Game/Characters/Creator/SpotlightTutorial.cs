using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Characters.Creator;

/// <summary>On the first run, lights up what to press on the panel beside it, a moment after that has arrived.</summary>
internal abstract class SpotlightTutorial : PanelCompanion
{
    private const float Delay = 1;

    protected abstract void Light(Fader fader);

    protected virtual void Lift() => Fader.Instance?.UnFade();

    protected override void OnShown()
    {
        if (TutorialService.IsFirstRun && Fader.Instance is { } fader)
            CallLater(() => Light(fader), Delay);
    }

    protected override void OnStartHide()
    {
        CancelCalls();
        if (TutorialService.IsFirstRun)
            Lift();
    }
}
