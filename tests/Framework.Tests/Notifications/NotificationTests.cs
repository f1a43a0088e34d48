using ZMR.Notifications;
using ZMR.Offline;

namespace ZMR.Tests.Notifications;

public sealed class NotificationTests : EngineTest
{
    private const string ScheduledKey = "BuildNotify_7";

    private readonly NotificationBuilder _daily = new() { awakeBuild = false, info = new() { id = 7, targetTime = 600, repeatRate = 1 } };

    [Fact]
    public void ARepeatingNotificationIsScheduledOnceForTomorrowInTheBestLanguage()
    {
        var calls = new List<(string Method, string? Json)>();
        Plugins.Register(AndroidNotification.native_android_class_name, (method, arguments) =>
        {
            calls.Add((method, arguments.Last() as string));
            return null;
        });
        _daily.localizedText = [new(SystemLanguage.German, "Hallo", ""), new(SystemLanguage.English, "Hello", "")];
        DeviceInfo.SetLanguageCode("fr");

        _daily.Build();
        _daily.Build();

        // The target time of 600 counts minutes, so the expected moment is ten o'clock tomorrow.
        // The second build must add no call to the pair that the first one made.
        var due = new DateTimeOffset(Clock.Now.Date.AddDays(1).AddHours(10)).ToUnixTimeMilliseconds();
        Assert.Equal(["cancelObsoleteNotifications", "initNotification"], calls.Select(call => call.Method));
        Assert.StartsWith($$"""{"id":7,"title":"Hello","message":"","targetTime":{{due}},"repeatRate":1,""", calls[1].Json);
    }

    [Fact]
    public void AFailureDoesNotCountAsScheduled()
    {
        // The first build has no text to choose from and the second has text but no plugin to
        // call, so they fail at different steps.
        _daily.Build();
        _daily.localizedText = [new(SystemLanguage.German, "Hallo", "")];
        _daily.Build();

        Assert.False(Prefs.HasKey(ScheduledKey));
        ExpectError("localized text for not found");
        ExpectError("class not found");
    }

    [Fact]
    public void TheStandInKeepsListsAndCancels()
    {
        OfflinePlugins.Register();
        // Id 2 comes twice and moves to the end: 1, 2, 3, 2 is kept as 1, 3, 2, and cancelling 1
        // leaves 3, 2.
        foreach (var id in new[] { 1, 2, 3, 2 })
            new NativeNotifications.Builder(id, "Two\nlines", "", custom: false).DelaySeconds(10).Build();

        NativeNotifications.CancelById(1);

        Assert.EndsWith(": 3, 2", NativeNotifications.GetAllNotifications());
    }
}
