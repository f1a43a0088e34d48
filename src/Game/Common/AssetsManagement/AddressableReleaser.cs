/*
 * Lets an owner go away while its loads still run. Release starts a routine on a new node of the
 * persistent stage, which waits for each of the owner's handles in turn, releases it, and at the
 * end destroys its own node.
 */
namespace ZideridVelora.Common.AssetsManagement;

internal interface IAddressableReleaseHandler<T> where T : class
{
    bool IsLoadingDone { get; }

    bool IsLoadingLauched { get; }

    List<ContentHandle<T>> AsyncOperationHandles { get; }

    string GetName();
}

/// <summary>Waits for the loads of an owner that is going away and releases them, also across a scene change.</summary>
internal sealed class AddressableReleaser : Component
{
    public static void Release<T>(IAddressableReleaseHandler<T> addressableReleaseHandler) where T : class
    {
        var releaser = Stage.Persistent.AddNode($"Releaser [{addressableReleaseHandler.GetName()}]").Add<AddressableReleaser>();
        releaser.StartRoutine(releaser.IeRelease(addressableReleaseHandler));
    }

    private IEnumerator IeRelease<T>(IAddressableReleaseHandler<T> owner) where T : class
    {
        // The owner's list is read live across the waits, so it must not change after the
        // hand-over: altering a list during a foreach makes the loop throw. An owner that launched
        // nothing skips the loop.
        foreach (var handle in owner.IsLoadingLauched ? owner.AsyncOperationHandles : [])
        {
            yield return handle;
            handle.Release();
        }
        Node.Destroy();
    }
}
