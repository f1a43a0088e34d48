/*
 * Holds one socket per outside service. A getter fills an empty socket with the offline version
 * and keeps it, so later reads return the same object; a setter replaces it. All sockets sit in
 * one object, which a reset of the game loop swaps for a new one, dropping everything plugged in
 * at once.
 */
using ZMR.Ads.Mediation;
using ZMR.Analytics;
using ZMR.Attribution;
using ZMR.Offline;

namespace ZMR.Services;

/// <summary>Where the outside services plug in. Each is its offline stand-in, unless a host or a test sets another first.</summary>
public static class OutsideServices
{
    private static Sockets _plugged = new();

    /// <summary>
    /// Runs once, before the first use of the class, so the reset is subscribed to a single time. A
    /// host has to plug its services in again after a reset.
    /// </summary>
    static OutsideServices() => GameLoop.WasReset += () => _plugged = new();

    public static IAdMediation Ads { get => _plugged.Ads ??= new OfflineAds(); set => _plugged.Ads = value; }

    public static IRemoteValues RemoteValues
    {
        // Plug in before the first reader: ConfigService, for one, keeps the object it is given
        // and would not notice a later change.
        get => _plugged.RemoteValues ??= new OfflineRemoteValues();
        set => _plugged.RemoteValues = value;
    }

    public static ICloudAnalytics CloudAnalytics
    {
        get => _plugged.CloudAnalytics ??= new OfflineAnalytics("cloud");
        set => _plugged.CloudAnalytics = value;
    }

    public static IEventReporter EventReporter
    {
        // A separate instance from the one behind CloudAnalytics, though both are of the same
        // class.
        get => _plugged.EventReporter ??= new OfflineAnalytics("reporter");
        set => _plugged.EventReporter = value;
    }

    public static IInstallReferrer InstallReferrer
    {
        get => _plugged.InstallReferrer ??= new OfflineInstallReferrer();
        set => _plugged.InstallReferrer = value;
    }

    public static IAttribution Attribution
    {
        get => _plugged.Attribution ??= new OfflineAttribution();
        set => _plugged.Attribution = value;
    }

    /// <summary>
    /// A null field means that nobody has set or read that service since the last reset.
    /// </summary>
    private sealed class Sockets
    {
        public IAttribution? Attribution;
        public IAdMediation? Ads;
        public IRemoteValues? RemoteValues;
        public ICloudAnalytics? CloudAnalytics;
        public IEventReporter? EventReporter;
        public IInstallReferrer? InstallReferrer;
    }
}
