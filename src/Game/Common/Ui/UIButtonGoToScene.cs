/*
 * Passes its scene to SceneLoader when the button on its node is clicked.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>Leads to a scene.</summary>
internal sealed class UIButtonGoToScene : UIButtonBase
{
    [Authored] internal Scenes _scene;

    public override void ButtonPressed() => SceneLoader.SwitchToScene(_scene);
}
