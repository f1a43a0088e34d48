/*
 * Forwards to WaitAllowInternet and holds no state of its own, so the flag set here is the one
 * that waits already running read at each step.
 */
namespace ZMR.Network;

/// <summary>The older way to <see cref="WaitAllowInternet"/>.</summary>
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();

    public static WaitAllowInternet WaitAllowLoading(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        new(IsStillWaitReachable, isDisplayDialog);
}
