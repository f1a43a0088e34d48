/*
 * Ties cancellable work to a node's lifetime: the extension method finds or adds the trigger on
 * the node and hands out its source.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Holds a cancellation source that is cancelled with its node.</summary>
internal sealed class DestroyTrigger : Component
{
    private CancellationTokenSource? _cancellationTokenSource;

    /// <summary>
    /// Made on first use and then shared, so one caller's Cancel reaches the others on this node.
    /// </summary>
    public CancellationTokenSource Source => _cancellationTokenSource ??= CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
}

internal static class CancellationTokenExtension
{
    public static CancellationTokenSource GetCancellationTokenSourceOnDestroy(this Node node) => node.GetOrAdd<DestroyTrigger>().Source;
}
