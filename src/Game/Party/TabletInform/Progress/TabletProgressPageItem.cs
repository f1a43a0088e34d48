/*
 * Lights up one step of the row and scales its node. The row's entrance and the throb in
 * MarkAsTarget both go through DoScale, which kills the tween before it, so that two of them don't
 * pull at the same node.
 */
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>One step in the row, which lights up when its turn has come.</summary>
internal sealed class TabletProgressPageItem : Component
{
    [Authored] internal OrderType _orderType;
    [Authored] internal Sprite _imageInactive;
    [Authored] internal Sprite _imageActive;
    [Authored] internal Image _imageBg;
    [Authored] internal ParticleEmitter _particleSystem;
    private Tween? _tweenerScale;

    public OrderType OrderType => _orderType;

    public void ResetToDefault() => _imageBg.Sprite = _imageInactive;

    public void MarkAsTarget()
    {
        // The throb starts from full size even if the entrance has left the item at zero or part
        // of the way.
        Node.LocalScale = Vector3.One;
        DoScale(1.2f, 0.5f, Ease.Linear).Yoyo(2);
        _imageBg.Sprite = _imageActive;
        _particleSystem.Node.Active = true;
        _particleSystem.Play();
    }

    public Tween DoScale(float scale, float dur, Ease ease) => DoScale(new Vector3(scale), dur, ease);

    public Tween DoScale(Vector3 scale, float dur, Ease ease)
    {
        _tweenerScale?.Kill();
        return _tweenerScale = Node.ScaleTo(scale, dur).Eased(ease);
    }
}
