using System.Collections;

namespace ZMR.SceneManagement;

/// <summary>Work that a transition waits for. Its enumerator does or awaits the work; disposing abandons it.</summary>
public interface ILoadable : IEnumerable, IDisposable
{
    string identifier { get; }

    /// <summary>True once the work has finished, failed for good or been abandoned.</summary>
    bool isDone { get; }

    float progress { get; }

    /// <summary>The progress in bytes, such as "12.5/40 Mb"; empty when unknown.</summary>
    string? GetProgressBytesString();
}
