/*
 * Turns a chosen loading or release method into the matching component on the node. That component
 * looks for an IAssetsLoader<Sprite> on the same node when its event comes, so the node needs one
 * by then.
 */
namespace ZideridVelora.Common.AssetsManagement;

internal enum LoadingMethod { Native, StartMonoBehaviour, EnableMonoBehaviour, Custom }

/// <summary>
/// Custom is 4 here but 3 in LoadingMethod, so the two enums cannot be cast into each other.
/// </summary>
internal enum ReleaseMethod { Native, DestroyMonoBehaviour, DisableMonoBehaviour, Custom = 4 }

/// <summary>Gives a loader's node the component that loads, or releases, at a chosen moment.</summary>
internal static class AssetsManagementUtils
{
    /// <summary>
    /// Native and Custom add no component, which leaves the call to Load to other code;
    /// AddReleaseMethod treats its own two alike.
    /// </summary>
    public static void AddLoadingMethod(Node node, LoadingMethod loadingMethod)
    {
        if (loadingMethod == LoadingMethod.StartMonoBehaviour)
            node.Add<StartMonoBehaviourLoadingMethod>();
        else if (loadingMethod == LoadingMethod.EnableMonoBehaviour)
            node.Add<EnableMonoBehaviourLoadingMethod>();
    }

    public static void AddReleaseMethod(Node node, ReleaseMethod releaseMethod)
    {
        if (releaseMethod == ReleaseMethod.DestroyMonoBehaviour)
            node.Add<DestroyMonoBehaviourReleaseMethod>();
        else if (releaseMethod == ReleaseMethod.DisableMonoBehaviour)
            node.Add<DisableMonoBehaviourReleaseMethod>();
    }
}
