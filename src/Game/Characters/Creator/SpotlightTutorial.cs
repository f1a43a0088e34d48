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

/// <summary>Lights up the create button for a while, during which nobody else can be picked.</summary>
internal sealed class StateCharacterSelectionTutorial : SpotlightTutorial
{
    private const float LitSeconds = 1.5f;

    [Authored] internal RectNode _rectTransformForTest;
    [Authored] internal PanelCharacters _panelCharacters;

    protected override void Light(Fader fader)
    {
        fader.SetVisibleMaskToPosition(_rectTransformForTest, new Vector3(3, 5, 0), MaskFormType.NineAngleSquare);
        SetInteractable(false);
        CallLater(Lift, LitSeconds);
    }

    protected override void Lift()
    {
        base.Lift();
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable) =>
        _panelCharacters.PanelItems.ForEach(item => item.Button.Interactable = interactable);
}

/// <summary>Lights up the first body type.</summary>
internal sealed class StateSelectWhoCreateTutorial : SpotlightTutorial
{
    [Authored] internal RectNode _rectTransformForTest;
    [Authored] internal Vector2 _size = new(2.5f);

    protected override void Light(Fader fader) => fader.SetVisibleMaskToPosition(_rectTransformForTest, _size.WithZ(0), MaskFormType.Circle);
}

/// <summary>Lights up the first preset.</summary>
internal sealed class PanelCharacterPresetTutorial : SpotlightTutorial
{
    [Authored] internal Vector2 _size = new(3);

    protected override void Light(Fader fader)
    {
        if (Node.Require<PanelCharacterPreset>().CharacterSelector.AllButtons is [var first, ..])
            fader.SetVisibleMaskToPosition(first.RectTransform, _size.WithZ(0), MaskFormType.Circle);
    }
}
