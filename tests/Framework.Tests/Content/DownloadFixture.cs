using ZMR.Analytics;
using ZMR.Content;

namespace ZMR.Tests.Content;

/// <summary>The framework with content packs on and a server to fetch them from.</summary>
public abstract class DownloadFixture : FrameworkFixture
{
    protected const string Root = "https://packs.test/main/";

    protected DownloadFixture()
    {
        // The clock runs far ahead of the real network, so only a test that wants a time-out has one.
        (Settings.asset_bundle_storage_enabled, Settings.global_bundle_storage_path, Settings.asset_bundle_request_timeout) = (true, Root, 3000);
        Server = new PackServer();
        Catalog.Register(BundlesSettingsData.AssetPath, () => Packs);
        AnalyticsManager.OnLogEvent += (_, fields) => Reports.Add($"{fields?.Values.Single()}");
    }

    protected PackServer Server { get; }

    protected BundlesSettingsData Packs { get; } = new();

    protected List<string> Reports { get; } = [];

    protected static IEnumerable<string> SavedFiles => Directory.GetFiles(DataFolders.Persistent, "*", SearchOption.AllDirectories)
        .Where(file => !Path.GetFileName(file).StartsWith(Prefs.FileName));

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected static byte[] Shipped(string address, string extension) => File.ReadAllBytes(AssetFiles.Find(address, extension)!);

    /// <summary>Runs frames slowly enough for the real network to answer.</summary>
    protected static void Await(Func<bool> condition) => RunUntil(withinSeconds: 300, condition: () =>
    {
        Thread.Sleep(1);
        return condition();
    });
}
