using ZMR.Views;

namespace ZMR.Network;

/// <summary>Opens the privacy policy or the terms of use on a click, and hides itself when the settings name no such page.</summary>
public sealed class OpenPolicyURL : PointerClickBase
{
    [Authored] public bool openTermsOfUse;

    public string GetURL()
    {
        var settings = ZMRSettings.settings;
        var (terms, policy) = DeviceInfo.IsIos
            ? (settings.ios_terms_url, settings.ios_policy_url)
            : (settings.android_terms_url, settings.android_policy_url);
        return openTermsOfUse ? terms : policy;
    }

    protected override void OnStart() => Node.Active = GetURL().Length > 0;

    protected override void Click(PointerEvent pointer) => DeviceInfo.OpenUrl(GetURL());
}
