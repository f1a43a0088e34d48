using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// Adds up the textures and render targets that a drawing context reports it holds, whether its budget counts them or not;
/// its buffers of vertices and the like are left out.
/// </summary>
internal sealed class ResourceTally() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
{
    private readonly Dictionary<string, long> _sizes = [];
    private readonly HashSet<string> _buffers = [];

    public static (int Count, long Bytes) Of(GRContext gpu)
    {
        using var tally = new ResourceTally();
        gpu.DumpMemoryStatistics(tally);
        var held = tally._sizes.Where(resource => !tally._buffers.Contains(resource.Key)).ToList();
        return (held.Count, held.Sum(resource => resource.Value));
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        if (valueName == "size")
        {
            _sizes[dumpName] = (long)value;
        }
    }

    protected override void OnDumpStringValue(string dumpName, string valueName, string value)
    {
        if (valueName == "type" && value == "Buffer Object")
        {
            _buffers.Add(dumpName);
        }
    }
}
