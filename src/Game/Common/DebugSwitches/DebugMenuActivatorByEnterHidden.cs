using ZMR.DeveloperMenu;

namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Turns debug mode on for whoever has been in the developer menu.</summary>
internal sealed class DebugMenuActivatorByEnterHidden : Component
{
    protected override void OnUpdate()
    {
        if (HiddenInformation.isOpened && !Buffer.DebugEnabled)
            Buffer.EnableDebug();
    }
}
