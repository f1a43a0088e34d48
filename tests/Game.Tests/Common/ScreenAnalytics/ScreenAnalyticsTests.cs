/*
 * Checks which screen visits are reported, by collecting the field values of LogScreen events over
 * three visits to a scene and one closing message, for different launch numbers and party indexes.
 */
using ZideridVelora.Common.ScreenAnalytics;
using ZideridVelora.Party.Orders;
using ZMR.Analytics;

namespace ZideridVelora.Tests.Common.ScreenAnalytics;

public sealed class ScreenAnalyticsTests : EngineTest
{
    [Theory]
    [InlineData(1, 0, "Locations_ver.V_1appL_1c_1in ver.V_1appL_1c_1in_Hi ver.V_1.appL_1c_2in_Hi Game_Pool_ver.V_1appL_1c_3in")]
    [InlineData(1, 1, "Game_Pool_ver.V_1appL_2c_3in")]
    [InlineData(2, 0, "")]
    public void Only_a_new_players_first_visits_are_reported(int launch, int party, string expected)
    {
        Prefs.SetInt("IdAppLauch", launch);
        OrderController.Order = new Order { index = party };
        var sent = new List<object?>();
        AnalyticsManager.OnLogEvent += (name, fields) => sent.AddRange(name == "LogScreen" ? fields!.Values : []);

        // On the first launch with party 0, three visits yield one Locations report and two Hi
        // reports. The later Pool report carries 3in, so the third visit was counted although it
        // sent nothing.
        for (var visit = 0; visit < 3; visit++)
        {
            Compose(scene => scene.Add(new AwakeSceneAnalytics()), "Locations");
            AwakeSceneAnalytics.SendAnalMessageNoScene("Hi");
        }
        AwakeSceneAnalytics.SendAnalMessageAndScene("Pool", "Game");

        Assert.Equal(expected.Replace(".V", $".{DeviceInfo.AppVersion}"), string.Join(' ', sent));
    }
}
