namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Wipes every saved setting. It doesn't hide itself: keep it under a <see cref="DisableOnNonDebugMode"/>.</summary>
internal sealed class DebugButtonClearPrefsAndReload : UIButtonBase
{
    public override void ButtonPressed()
    {
        Log.Info("<color=red>ClearPrefsAndReload</color>");
        Prefs.DeleteAll();
        SceneLoader.SwitchToScene(SceneLoader.GetCurrentSceneName());
    }
}
