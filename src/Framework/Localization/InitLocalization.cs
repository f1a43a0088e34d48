namespace ZMR.Localization;

/// <summary>Starts localization from the built-in resources, unless content packs bring it.</summary>
internal static class InitLocalization
{
    [Startup(StartupPhase.AfterFirstScene)]
    internal static void Init()
    {
        AwakeStatic.Done();
        if (!ZMRSettings.settings.asset_bundle_storage_enabled)
        {
            LocalizationManager.Initialize(new LocalizationResources());
        }
    }
}
