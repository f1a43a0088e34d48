namespace ZMR.AppStore;

/// <summary>Never reports an update: the store offers them itself, through <see cref="Services.InAppUpdate"/>.</summary>
public static class CheckVersionModule
{
    public static event Action<string> OnVersionChecked { add { } remove { } }

    public static bool IsAvailableUpdateApp() => false;
}
