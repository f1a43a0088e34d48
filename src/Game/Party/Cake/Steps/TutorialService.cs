/*
 * Passes each hint to the finger component that plays it, so a step needs one reference for paths,
 * drags and taps. Starting one kind does not stop the others.
 */
namespace ZideridVelora.Party.Cake.Steps;

/// <summary>The three kinds of hint that the cooking steps show.</summary>
internal sealed class TutorialService : Component
{
    [Authored] internal FingerDragNDropArray _fingerDragNDropArray;
    [Authored] internal FingerDragNDrop _fingerDragNDrop;
    [Authored] internal FingerTap _fingerTap;

    public void PlayDragNDropByArray(params Node[] path) => _fingerDragNDropArray.Play(path);

    public void PlayDragNDrop(Node from, Node to) => _fingerDragNDrop.Play(from, to);

    public void PlayTap(Node target, bool shouldFollowTarget) => _fingerTap.Play(target, shouldFollowTarget);

    public void StopDragNDropArray() => _fingerDragNDropArray.Stop();

    public void StopDragNDrop() => _fingerDragNDrop.Stop();

    public void StopTap() => _fingerTap.Stop();

    /// <summary>
    /// Lets CookingState.EndState clear the hints without knowing which one was showing.
    /// </summary>
    public void StopAll()
    {
        StopDragNDropArray();
        StopDragNDrop();
        StopTap();
    }
}
