/*
 * Plays a fruit's cutting as one tween sequence. OnCreate switches both halves off; Split switches
 * them on, then parts them, lets them rest, and sends them shrinking to the bowl node, where they
 * fade.
 */
namespace ZideridVelora.Pool.FruitSalad;

/// <summary>A cut fruit: the whole picture gives way to two halves, which part and then hop into the bowl.</summary>
internal sealed class FruitHalves : Component
{
    private const float PartSeconds = 0.3f;
    private const float WaitSeconds = 0.35f;
    private const float HopSeconds = 0.55f;

    [Authored] internal SpriteRenderer _whole;
    [Authored] internal SpriteRenderer _top;
    [Authored] internal SpriteRenderer _bottom;

    /// <summary>Where the halves land.</summary>
    [Authored] internal Node _bowl;

    protected override void OnCreate() => _top.Node.Active = _bottom.Node.Active = false;

    public void Split()
    {
        _whole.Node.Active = false;
        _top.Node.Active = _bottom.Node.Active = true;
        // Each Join runs beside the Append before it, so the steps last 0.3 + 0.35 + 0.55 + 0.2 =
        // 1.4 seconds. The target positions are worked out when Split is called, so a bowl node
        // moved afterwards is not followed.
        Tween.Sequence().OwnedBy(this)
            .Append(_top.Node.LocalMoveTo(_top.Node.LocalPosition + new Vector3(0.35f, 0.45f, 0), PartSeconds).Eased(Ease.OutBack))
            .Join(_top.Node.LocalRotateTo(-18, PartSeconds))
            .Join(_bottom.Node.LocalMoveTo(_bottom.Node.LocalPosition + new Vector3(-0.2f, -0.05f, 0), PartSeconds))
            .AppendInterval(WaitSeconds)
            .Append(_top.Node.JumpTo(_bowl.Position, 1.2f, 1, HopSeconds))
            .Join(_bottom.Node.JumpTo(_bowl.Position + new Vector3(0.3f, 0, 0), 1, 1, HopSeconds))
            .Join(_top.Node.ScaleTo(0.6f, HopSeconds)).Join(_bottom.Node.ScaleTo(0.6f, HopSeconds))
            .Append(_top.FadeTo(0, 0.2f)).Join(_bottom.FadeTo(0, 0.2f));
    }
}
