namespace ZideridVelora.Common.SceneManagement;

/// <summary>Changes scene on Escape.</summary>
internal sealed class SwitchBackToScene : Component
{
    /// <summary>A scene by name; when empty, <see cref="target_scene"/> holds.</summary>
    [Authored] internal string sceneName = "";
    [Authored] internal Scenes target_scene;

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, OnKeyPressed);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
        {
            SceneLoader.SwitchToScene(sceneName.Length > 0 ? sceneName : target_scene.ToString());
        }
    }
}
