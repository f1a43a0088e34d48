using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.RateMe;

/// <summary>Dismisses the rate-me dialogue. In a scene that the module did not open, it leads to the first scene.</summary>
public sealed class CloseButton : ButtonClickHandler
{
    static CloseButton() => GameLoop.WasReset += () => OnClose = null;

    public static event Action? OnClose;

    protected override void OnButtonClick()
    {
        if (RateMeModule.IsVisible())
            RateMeModule.OnDialogClosed();
        else if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
        OnClose?.Invoke();
    }
}
