/*
 * Picks the address at click time: overrideForIOS on iOS if it is not empty, otherwise URL.
 */
using ZMR.Views;

namespace ZMR.Network;

/// <summary>Opens a web page on a click.</summary>
public sealed class OpenURL : PointerClickBase
{
    [Authored] public string URL = "";
    [Authored] public string overrideForIOS = "";

    protected override void Click(PointerEvent pointer) =>
        DeviceInfo.OpenUrl(DeviceInfo.IsIos && overrideForIOS.Length > 0 ? overrideForIOS : URL);
}
