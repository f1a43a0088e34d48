/*
 * Aims the fader's circular mask at the first button of the preset panel it requires from its
 * node.
 */
using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Characters.Creator;

/// <summary>Lights up the first preset.</summary>
internal sealed class PanelCharacterPresetTutorial : SpotlightTutorial
{
    [Authored] internal Vector2 _size = new(3);

    protected override void Light(Fader fader)
    {
        // An empty list fails the pattern, and nothing is lit.
        if (Node.Require<PanelCharacterPreset>().CharacterSelector.AllButtons is [var first, ..])
            fader.SetVisibleMaskToPosition(first.RectTransform, _size.WithZ(0), MaskFormType.Circle);
    }
}
