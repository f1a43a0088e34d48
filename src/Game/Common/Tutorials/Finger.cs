namespace ZideridVelora.Common.Tutorials;

/// <summary>The hand that shows a gesture. Its fingertip is at the node's position.</summary>
internal sealed class Finger : Component
{
    /// <summary>The hand's order in the UI layer until a hint chooses another: over all but the pause screen.</summary>
    public const int UsualOrder = CanvasOrder.Pause - 10;

    [Authored] internal SkeletonAnimation skeleton;
    [Authored] internal SortingGroup _sortingGroup;

    public bool isAvaliable { get; private set; } = true;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Pause() => skeleton.Speed = 0;

    public void Resume() => skeleton.Speed = 1;

    public void Ocupy() => isAvaliable = false;

    public void Release()
    {
        isAvaliable = true;
        Hide();
    }

    /// <summary>Undoes what an earlier hint did to the hand.</summary>
    public void ResetLook()
    {
        Node.SetParent(null);
        (Node.LocalScale, Node.LocalRotation, Node.Layer) = (Vector3.One, Quaternion.Identity, 0);
        ChangeSortingGroup(SortingLayers.UI, UsualOrder);
        Resume();
    }

    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2 = FingerAnimations.None, bool loop = true) =>
        SetAnimation(anim.ToString(), anim2 == FingerAnimations.None ? "" : anim2.ToString(), loop);

    public void SetAnimation(string anim, string anim2 = "", bool loop = true) =>
        FingerUtils.SetSkeletonAnimation(skeleton, anim, anim2, loop: loop);

    public void ChangeSortingGroup(int sortingOrder) => _sortingGroup.SortingOrder = sortingOrder;

    public void ChangeSortingGroup(string sortingLayerName, int sortingOrder) =>
        (_sortingGroup.SortingLayer, _sortingGroup.SortingOrder) = (sortingLayerName, sortingOrder);
}
