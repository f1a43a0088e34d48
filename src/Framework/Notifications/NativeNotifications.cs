/*
 * Passes static calls to one lazily created INativeNotification, the plugin's on Android and a
 * NotSupportedNotification elsewhere. A notification is described by a Builder, whose setters
 * change the object in place and return it, so that calls chain. Build checks the target time,
 * settles the id and hands the builder to the instance. The hidden-menu methods schedule a test
 * notification and list the saved ones.
 */
using System.Text;
using ZMR.Views;

namespace ZMR.Notifications;

/// <summary>Schedules and cancels local notifications.</summary>
public static class NativeNotifications
{
    public const string defaultBackgroundName = "zmr_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "zmr_notification_default";

    private static INativeNotification? _instance;

    /// <summary>
    /// A reset also discards AndroidNotification's failure flag with its object, so the next use
    /// tries the plugin afresh.
    /// </summary>
    static NativeNotifications() => GameLoop.WasReset += () => _instance = null;

    public static INativeNotification instance =>
        _instance ??= DeviceInfo.IsAndroid ? new AndroidNotification() : new NotSupportedNotification();

    /// <summary>
    /// The delay counts from this call. Neither the drawn id nor Build's answer is returned, so a
    /// caller that needs either must use a Builder directly.
    /// </summary>
    public static void Notify(
        string title, string message, long delayMs, long repeatMs = 0, string intentInfo = "", int sound = 1, string url = "",
        string backgroundName = defaultBackgroundName) =>
        new Builder(title, message) { repeatRate = repeatMs, intentInfo = intentInfo, sound = sound, url = url }
            .Background(backgroundName).DelayMillis(delayMs).Build();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddTestButtonToHiddenMenu(RectNode parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// A null list appends nothing, which leaves just the line break.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) => info.Append(GetAllNotifications()).Append('\n');

    public static void CreateTestNotificationAndQuit()
    {
        // The fixed id lies outside the 50 to 1500 span that EnsureId draws from, so the test
        // cannot take the id of a notification with a drawn one.
        new Builder(10020, "Test Title", "Test message", custom: true).DelaySeconds(10).Build();
        App.Quit();
    }

    /// <summary>One notification. Its fields, in this order, are the JSON that the plugin takes.</summary>
    public sealed record Builder()
    {
        public int id = Unset;
        public string? title;
        public string? message;

        /// <summary>In milliseconds since 1970, UTC.</summary>
        public long targetTime;

        /// <summary>In milliseconds; 0 shows it once.</summary>
        public long repeatRate;

        public string intentInfo = "";
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;
        public bool isCustomNotification;

        /// <summary>
        /// Marks an id that is still to be drawn, so -1 cannot serve as a real id: EnsureId would
        /// replace it.
        /// </summary>
        private const int Unset = -1;

        /// <summary>
        /// Draws the id at once, so the caller can read it before Build and keep it for CancelById.
        /// </summary>
        public Builder(string title, string message) : this(Unset, title, message, custom: false) => EnsureId();

        public Builder(int id, string title, string message, bool custom) : this() =>
            (this.id, this.title, this.message, isCustomNotification) = (id, title, message, custom);

        /// <summary>
        /// Counts from the moment of this call, not from Build, and replaces any target time set
        /// before.
        /// </summary>
        public Builder DelayMillis(long millis) => Set(ref targetTime, UnixMillis(Clock.Now) + millis);

        public Builder DelaySeconds(long seconds) => DelayMillis(seconds * TimeSpan.MillisecondsPerSecond);

        public Builder TargetTime(DateTime time) => Set(ref targetTime, UnixMillis(time));

        /// <summary>A minute past that time on the next such weekday. Today counts, even if the time has gone by.</summary>
        public Builder TargetTime(DayOfWeek weekday, int hours, int minutes) =>
            TargetTime(Clock.Now.Date + new TimeSpan((weekday - Clock.Now.DayOfWeek + 7) % 7, hours, minutes + 1, 0));

        public Builder RepeatMillis(long millis) => Set(ref repeatRate, millis);

        public Builder RepeatSeconds(long seconds) => RepeatMillis(seconds * TimeSpan.MillisecondsPerSecond);

        /// <summary>
        /// The constant is a long, so the product is too: 30 days give 2,592,000,000, more than an
        /// int can hold.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis(days * TimeSpan.MillisecondsPerDay);

        public Builder OpenIntent(string intent) => Set(ref intentInfo, intent);

        public Builder Sound(bool isOn) => Set(ref sound, isOn ? 1 : 0);

        public Builder OpenUrl(string address) => Set(ref url, address);

        public Builder Background(string name) => Set(ref backgroundName, name);

        public Builder VisibleIcon(bool isVisible) => Set(ref visibleIcon, isVisible ? 1 : 0);

        public Builder SmallIcon(string name) => Set(ref smallIconName, name);

        public Builder StyleType(string name) => Set(ref styleName, name);

        /// <summary>Schedules it, and answers whether that worked.</summary>
        public bool Build()
        {
            // Zero means that no target time was set. Nothing reaches the plugin then, and no id
            // is drawn here.
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return false;
            }

            // Must come before InitNotification, which on Android writes the fields to JSON as
            // they stand.
            EnsureId();
            var isScheduled = instance.InitNotification(this);
            // Logged whether or not the scheduling worked; the answer is in isScheduled.
            if (DeviceInfo.IsDevelopmentBuild)
            {
                Log.Info($"Build NativeNotification Id: {id}\nMsg: {title} | {message}\nTime: {targetTime} Repeat: {repeatRate}"
                    + $"\nStyle: {styleName}\nBackground: {backgroundName}\nSmall Icon: {smallIconName}\nIcon: {visibleIcon}"
                    + $"\nTarget URL: {url}");
            }
            return isScheduled;
        }

        /// <summary>
        /// Draws only while the id is unset and then keeps it, so building the same object twice
        /// sends the same id.
        /// </summary>
        internal int EnsureId() => id = id == Unset ? Dice.Range(50, 1500) : id;

        /// <summary>
        /// DateTimeOffset reads a time of kind Utc as UTC, and one of kind Local or Unspecified as
        /// local time.
        /// </summary>
        private static long UnixMillis(DateTime time) => new DateTimeOffset(time).ToUnixTimeMilliseconds();

        /// <summary>
        /// Takes the field by reference, so the assignment reaches the builder itself. Although
        /// this is a record, no copy is made, and each variable holding the builder sees the
        /// change.
        /// </summary>
        private Builder Set<T>(ref T member, T value)
        {
            member = value;
            return this;
        }
    }
}
