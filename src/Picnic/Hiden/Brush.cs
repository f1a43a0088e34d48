/*
 * Answers a tap on a hiding place with particles and a sound, and with a shake unless it is a dust
 * cloud, then reveals the hidden item and switches its own collider off.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>A bush or a dust cloud by the road: the first tap shows what it hides, and it takes no more taps.</summary>
internal sealed class Brush : Component, IPointerDown
{
    public const string BushSound = "SFX_bush";
    public const string DustSound = "SFX_dust";

    [Authored] internal PicnicHidenObject? _item;
    [Authored] internal BrushType _brushType;
    [Authored] internal ParticleEmitter? _brushParticles;
    [Authored] internal Collider _myCollider;
    private Tween? _tween;
    private bool _isFirstUsed = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        _brushParticles?.Play();
        if (_brushType == BrushType.NotShakedType)
        {
            Play(DustSound);
        }
        else
        {
            Play(BushSound);
            _tween = Node.ShakeScale(0.3f, 1, 3, 70, fadeOut: true).OwnedBy(this);
        }

        if (_isFirstUsed)
        {
            // The flag keeps the item from being shown twice even if the collider is enabled
            // again; a place without an item still reacts to the tap.
            _isFirstUsed = false;
            _item?.ShowItem();
        }

        _myCollider.Enabled = false;
    }

    protected override void OnDestroy() => _tween?.Kill();

    private static void Play(string name) => AudioController.PlaySound(name, StreamGroup.FX).Volume(0.6f);
}
