/*
 * Narrows the first-run spotlight to the create button and locks the other tiles while it is lit.
 * The base class calls Light after the panel has arrived, and Lift undoes both the light and the
 * lock.
 */
using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Characters.Creator;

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

    /// <summary>
    /// Called by the timer or, on a first run, as the panel starts to hide. Hiding cancels the
    /// timer first, so an early exit unlocks the tiles too.
    /// </summary>
    protected override void Lift()
    {
        base.Lift();
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable) =>
        _panelCharacters.PanelItems.ForEach(item => item.Button.Interactable = interactable);
}
