namespace Engine.Packs;

/// <summary>Brings a pack into the <see cref="PackCache"/>, unless that version is there already.</summary>
public sealed class PackDownload : IWaitable
{
    private readonly UInt128 _version;
    private readonly HttpRequest? _request;

    /// <param name="timeoutSeconds">How long the server may take to begin its answer.</param>
    public PackDownload(string url, UInt128 version, float timeoutSeconds)
    {
        (Url, _version) = (url, version);
        if (!PackCache.Contains(url, version))
            _request = new HttpRequest(
                url)
            { ToFile = PackCache.PathOf(url, version), AnswerTimeoutSeconds = timeoutSeconds }.Send();
    }

    public string Url { get; }

    public bool IsDone => _request?.IsDone ?? true;

    public bool Succeeded => _request?.Succeeded ?? true;

    public int Status => _request?.Status ?? 200;

    public string? Error => _request?.Error;

    public long ReceivedBytes => _request?.ReceivedBytes ?? 0;

    public long ExpectedBytes => _request?.ExpectedBytes ?? 0;

    /// <summary>Stays below 1 when fewer bytes came than were announced.</summary>
    public float Progress => ExpectedBytes > 0 ? (float)ReceivedBytes / ExpectedBytes : Succeeded ? 1 : 0;

    public void Abort() => _request?.Abort();

    /// <summary>Null if what came is not a pack; it then leaves the cache, so that the next try downloads anew.</summary>
    public ContentPack? Open()
    {
        var path = PackCache.PathOf(Url, _version);
        var pack = ContentPack.Open(path, PackCache.NameOf(Url));
        if (pack is null && File.Exists(path))
            Log.Guard(() => File.Delete(path));
        return pack;
    }
}
