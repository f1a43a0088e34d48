using ZMR.Audio;
using ZMR.Core;

namespace ZideridVelora.Desktop.Offline;

/// <summary>Stands in for a phone's vibrator: it accepts each call and notes it on the audio channel.</summary>
internal sealed class OfflineVibrator : IPlugin
{
    public object? Call(string method, params object?[] arguments)
    {
        var values = arguments.Select(argument => argument is long[] pattern ? string.Join(' ', pattern) : argument);
        ZMRDebug.Audio.Log($"Vibration: {method}({string.Join(", ", values)})");
        return null;
    }

    [Startup(StartupPhase.BeforeFirstScene)]
    private static void Register() => Plugins.Register(Vibration.native_android_class_name, new OfflineVibrator());
}
