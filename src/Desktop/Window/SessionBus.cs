using System.Runtime.InteropServices;

namespace ZideridVelora.Desktop.Window;

/// <summary>
/// Keeps SDL from forking the whole game to look for a desktop message bus that can't be there. SDL asks the session's bus
/// (through libdbus) to hold the screen saver off, and for input methods and the desktop's settings. libdbus finds the bus
/// from <c>DBUS_SESSION_BUS_ADDRESS</c>, or else the user's bus at <c>$XDG_RUNTIME_DIR/bus</c>; with neither, it forks the
/// process to run dbus-launch, which may find a bus that the display knows of. Where dbus-launch isn't installed either, the
/// fork finds nothing, and costs the launch a copy of the process's page tables and a wait for the copy to fail: there the
/// bus's address is given as one that fails at once. The screen saver is then held off through the X server, as SDL does
/// without a bus.
/// </summary>
internal static partial class SessionBus
{
    public const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>An address of no transport that libdbus knows, which it turns down without connecting anywhere.</summary>
    public const string NoBus = "disabled:";

    private const string Launcher = "dbus-launch";

    /// <summary>Call it before SDL starts, from the only thread that touches the environment then.</summary>
    public static void SkipHopelessSearch()
    {
        if (!OperatingSystem.IsLinux() || !IsHopeless(Environment.GetEnvironmentVariable, File.Exists))
        {
            return;
        }

        // libdbus reads the C library's environment, which the runtime's own copy does not reach.
        if (SetVariable(AddressVariable, NoBus, 0) == 0)
        {
            Environment.SetEnvironmentVariable(AddressVariable, NoBus);
        }
    }

    /// <summary>Whether libdbus would find no bus and have to fork for a launcher that isn't there.</summary>
    internal static bool IsHopeless(Func<string, string?> variable, Func<string, bool> exists)
    {
        if (!string.IsNullOrEmpty(variable(AddressVariable)))
        {
            return false;
        }

        if (variable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && exists(Path.Combine(runtime, "bus")))
        {
            return false;
        }

        // libdbus runs the launcher from the folder it was built for, and else looks for it along the path.
        string[] folders = ["/usr/bin", .. (variable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)];
        return !folders.Any(folder => exists(Path.Combine(folder, Launcher)));
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
