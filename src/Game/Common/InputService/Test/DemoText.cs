/*
 * Rewrites the label and node name every frame, for example "InputServ_[0:Box,1:-,]", where "-"
 * means no collider under that finger.
 */
namespace ZideridVelora.Common.InputService.Test;

/// <summary>Shows which collider each finger is on.</summary>
internal sealed class DemoText : Component
{
    protected override void OnUpdate()
    {
        var fingers = CommonInputServiceHandler.Instance!.FingerDatas;
        var entries = fingers.Select(finger => $"{finger.fingerId}:{Physics2D.OverlapPoint(finger.worldPos)?.Node.Name ?? "-"},");
        Node.Require<Label>().Text = Node.Name = $"InputServ_[{(fingers.Count == 0 ? "-none-" : string.Concat(entries))}]";
    }
}
