namespace ZMR.SceneManagement;

/// <summary>Hears when the fade overlay starts to cover the screen and when it has gone again.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
