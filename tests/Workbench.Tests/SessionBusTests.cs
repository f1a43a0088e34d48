using ZideridVelora.Desktop.Window;

namespace Workbench.Tests;

/// <summary>The bus's address is given as none only where libdbus would fork for a launcher that isn't there.</summary>
public sealed class SessionBusTests
{
    [Theory]
    // A session that says where its bus is, or a user's bus where the session keeps its sockets.
    [InlineData("unix:path=/run/user/1000/bus", "/run/user/1000", "", false)]
    [InlineData(null, "/run/user/1000", "/run/user/1000/bus", false)]
    // No bus found: a launcher, where there is one, may still find the display's.
    [InlineData(null, null, "/usr/bin/dbus-launch", false)]
    [InlineData("", "/run/user/1000", "/opt/tools/dbus-launch", false)]
    // Nothing to find it with: the search is hopeless.
    [InlineData(null, null, "", true)]
    [InlineData("", "/run/user/1000", "/run/user/1000/other", true)]
    public void OnlyAHopelessSearchIsSkipped(string? address, string? runtime, string present, bool hopeless)
    {
        var variables = new Dictionary<string, string?>
        {
            [SessionBus.AddressVariable] = address,
            ["XDG_RUNTIME_DIR"] = runtime,
            ["PATH"] = "/usr/local/bin:/opt/tools",
        };

        Assert.Equal(hopeless, SessionBus.IsHopeless(name => variables.GetValueOrDefault(name), path => path == present));
    }
}
