namespace ZideridVelora.Common.GameAnalytics;

/// <summary>A list saved as the one field of a JSON object.</summary>
internal sealed class JsonListWrapper<T>(List<T> list)
{
    public List<T> list = list;

    public JsonListWrapper() : this([]) { }
}
