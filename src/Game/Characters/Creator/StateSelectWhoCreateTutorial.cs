/*
 * Opens a circular window in the fader at a scene node, with the node and the window's size both
 * taken from authored fields.
 */
using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Characters.Creator;

/// <summary>Lights up the first body type.</summary>
internal sealed class StateSelectWhoCreateTutorial : SpotlightTutorial
{
    [Authored] internal RectNode _rectTransformForTest;
    [Authored] internal Vector2 _size = new(2.5f);

    protected override void Light(Fader fader) =>
        fader.SetVisibleMaskToPosition(_rectTransformForTest, _size.WithZ(0), MaskFormType.Circle);
}
