/*
 * Sets the device's sleep timeout once, at start, and never restores it.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Keeps the screen on.</summary>
internal sealed class SleepTimeoutNeverSleep : Component
{
    protected override void OnStart() => DeviceInfo.SleepTimeout = DeviceInfo.NeverSleep;
}
