namespace ZMR.Services;

/// <summary>Asks the store for its rating sheet, and falls back on the store's page.</summary>
public static class InAppReview
{
    /// <summary>The callback runs when the flow has ended, however it ended.</summary>
    public static void Launch(Action? callback = null)
    {
        if (!DeviceInfo.IsEditor)
        {
            new InAppReviewAndroid(callback).launch();
            return;
        }

        OpenBrowser();
        callback?.Invoke();
    }

    public static void OpenBrowser()
    {
        var url = ConstSettings.GetApplicationMarketURL();
        if (DeviceInfo.IsEditor)
            ZMRDebug.SceneLoader.Warning($"Open URL: {url}");
        else if (url.Length > 1)
            DeviceInfo.OpenUrl(url);
    }
}
