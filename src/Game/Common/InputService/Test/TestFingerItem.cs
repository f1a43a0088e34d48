/*
 * Follows the finger whose id matches _fingerId, looked up afresh every frame.
 */
namespace ZideridVelora.Common.InputService.Test;

/// <summary>Shows itself under one finger.</summary>
internal sealed class TestFingerItem : Component
{
    [Authored] internal int _fingerId;

    protected override void OnUpdate()
    {
        var finger = Node.Require<InputListener>().InputService?.FingerDatas.FirstOrDefault(each => each.fingerId == _fingerId);
        // A missing service counts as no finger. Zero scale hides the item without deactivating
        // its node.
        Node.SetLocalScale(finger is null ? 0 : 1);
        if (finger is not null)
            Node.Position = finger.worldPos.WithZ(0);
    }
}
