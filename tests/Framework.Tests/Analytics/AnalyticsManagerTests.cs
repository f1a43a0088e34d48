/*
 * Checks the compact text form of event fields and which events reach the log listeners.
 */
using ZMR.Analytics;

namespace ZMR.Tests.Analytics;

public sealed class AnalyticsManagerTests : EngineTest
{
    [Fact]
    public void The_compact_form_gives_numbers_only_for_plain_digits()
    {
        // The sign keeps -2 a string, the empty part is skipped, and a part without a colon goes
        // under message.
        var fields = AnalyticsManager.ConvertStringToFieldss("level:3;time: 1.5;;debt:-2;hello");

        Assert.Equal(new Dictionary<string, object?> { ["level"] = 3, ["time"] = 1.5f, ["debt"] = "-2", ["message"] = "hello" }, fields);
    }

    [Fact]
    public void Sinks_hear_screen_views_and_well_named_events_on_a_phone_only()
    {
        var heard = new List<string>();
        AnalyticsManager.OnLogEvent += (name, fields) => heard.Add($"{name} {AnalyticsManager.ConvertFieldsToString(fields)}");
        // A null name drops the Secret view. The 41-character name is one over the limit, and
        // Windows is no phone, so Hub alone is heard, with the game mode 2 added.
        AnalyticsManager.OnScreenViewLog += (ref name, scene) => name = scene.Name == "Hub" ? name : null;
        AnalyticsManager.WatchScenes();
        AnalyticsManager.game_mode = 2;

        Compose(_ => { }, "Hub");
        Compose(_ => { }, "Secret");
        AnalyticsManager.Log(new string('x', 41));
        DeviceInfo.Platform = Platform.Windows;
        AnalyticsManager.LogStartApplication();

        Assert.Equal(["LogScreen message:Hub_2"], heard);
        ExpectError("1..40 characters");
    }
}
