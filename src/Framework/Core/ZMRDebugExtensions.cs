using ZMR.Views;
using EngineLog = Engine.Diagnostics.Log;

namespace ZMR.Core;

/// <summary>Writes tagged lines to a channel. Only information can be switched off; any thread may write.</summary>
public static class ZMRDebugExtensions
{
    private static readonly Switch[] Switches = new Switch[(int)Enum.GetValues<ZMRDebug>().Max() + 1];

    static ZMRDebugExtensions() => GameLoop.WasReset += () => ForceAll(false);

    private enum Switch : byte
    {
        Default,
        On,
        Off,
    }

    public static string GetTag(this ZMRDebug channel) => $"ZMR {channel} ► ";

    public static bool IsEnabled(this ZMRDebug channel) => Switches[(int)channel] switch
    {
        Switch.On => true,
        Switch.Off => false,
        _ => IsEnabledByDefault(channel),
    };

    public static void SetEnabled(this ZMRDebug channel, bool on) => Switches[(int)channel] = on ? Switch.On : Switch.Off;

    /// <summary>Forces every channel on, or returns every channel to its default rule.</summary>
    public static void ForceAll(bool on) => Array.Fill(Switches, on ? Switch.On : Switch.Default);

    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    public static void AddDebugToggleToHiddenMenu(RectNode row) =>
        CanvasConstructor.AddToggle(row, "Debug ZMR", Switches[(int)ZMRDebug.Game] == Switch.On, (_, on) => ForceAll(on));

    public static void Log(this ZMRDebug channel, string message)
    {
        if (channel.IsEnabled())
        {
            EngineLog.Info(channel.GetTag() + message);
        }
    }

    public static void Log(this ZMRDebug channel, object target, string message)
    {
        if (channel.IsEnabled())
        {
            EngineLog.Info(channel.GetTag() + target.GetType().Name + message);
        }
    }

    public static void Warning(this ZMRDebug channel, string message) => EngineLog.Warning(channel.GetTag() + message);

    public static void Error(this ZMRDebug channel, string message) => EngineLog.Error(channel.GetTag() + message);

    public static void Exception(this ZMRDebug channel, string message, Exception error) =>
        CatchedException.Log(channel.GetTag() + message, error);

    /// <summary>Runs a callback and reports its failure on the channel. False when it failed.</summary>
    /// <remarks>Some run every frame, so the report's text is made only for a failure.</remarks>
    public static bool Guard(this ZMRDebug channel, string message, Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            channel.Exception(message, error);
            return false;
        }
    }

    private static bool IsEnabledByDefault(ZMRDebug channel) => channel switch
    {
        ZMRDebug.Audio => ZMRSettings.settings.audio_controller_debug,
        ZMRDebug.SceneLoader => ZMRSettings.settings.scene_loader_debug,
        ZMRDebug.Analytics => false,
        _ => DeviceInfo.IsDevelopmentBuild,
    };
}
