/*
 * Loads content by address in routines and gathers in one delegate whatever undoes those loads.
 * Subclasses start loads through LoadSprite or LoadCopy, IeLoad waits and applies the result, and
 * OnDisable runs the delegate and clears it. Enabling again therefore starts from nothing.
 */
using Engine.Packs;

namespace ZideridVelora.Common.AssetsManagement;

/// <summary>A component that holds content by address for as long as it is enabled.</summary>
internal abstract class AddressableUser : Component
{
    private Action? _releaseAll;

    /// <summary>Forgets all downloaded content.</summary>
    public static void ClearCache() => PackCache.ClearAll();

    public void Release()
    {
        // Routines stop first, so that a pending load cannot apply its result after its handle is
        // released.
        StopAllRoutines();
        _releaseAll?.Invoke();
        _releaseAll = null;
    }

    protected void LoadSprite(string address, SpriteRenderer into) =>
        StartRoutine(IeLoad<Sprite>(address, "FAILED SPRITE", sprite => into.Sprite = sprite));

    /// <summary>The copy goes with the template's release.</summary>
    protected void LoadCopy(string address, Action<Node> place) => StartRoutine(IeLoad<Node>(address, "FAILED PREFAB", template =>
    {
        var copy = template.Copy();
        // Added after the handle's own release, so on Release the template goes first and then
        // this copy.
        _releaseAll += copy.Destroy;
        place(copy);
    }));

    protected override void OnDisable() => Release();

    private IEnumerator IeLoad<T>(string address, string failure, Action<T> apply) where T : class
    {
        var handle = ContentStore.Load<T>(address);
        // Registered before the wait, so that disabling in the middle of a load still releases the
        // handle.
        _releaseAll += handle.Release;
        yield return handle;
        if (handle.Status == ContentStatus.Succeeded)
            apply(handle.Result!);
        else if (handle.Status == ContentStatus.Failed)
            Log.Info(failure);
    }
}
