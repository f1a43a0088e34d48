using ZMR.SceneManagement;

namespace ZMR.Services;

/// <summary>Makes the first transition wait while the store checks for a newer version, and downloads it.</summary>
public static class InAppUpdate
{
    /// <summary>Something that can check for an update, and reports to the loadable.</summary>
    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    [Startup(StartupPhase.BeforeFirstScene)]
    internal static void Init()
    {
        if (!DeviceInfo.IsEditor)
            SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
    }
}
