/*
 * Ends a fruit in the basket or on the sand by halting it and calling Reset three seconds later,
 * so its particles can finish first. Hearts are not touched here; Basket changes them before it
 * calls ReachBasket.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Fruit, or something bad to eat: in the basket it gives a heart or takes one; on the sand it costs nothing.</summary>
internal class Fruit : FallingObject
{
    private const float ResetSeconds = 3;

    [Authored] internal ParticleEmitter? _boom;
    [Authored] internal bool _disableGraphicOnReachGround = true;
    [Authored] internal bool _changeBoomParticleRotationToZero = true;
    private Sequence? _ending;

    public override void ReachBasket(Vector3 point)
    {
        if (_changeBoomParticleRotationToZero && _boom is not null)
            _boom.Node.Rotation = Quaternion.Identity;
        // Only a bad item bursts; a good fruit just vanishes.
        if (Type == FallingObjecType.Bad && _boom is not null)
        {
            _boom.Node.Position = point;
            _boom.Play();
        }
        Halt();
        EndIn(ResetSeconds);
    }

    public override void ReachTheGround(Vector3 point)
    {
        base.ReachTheGround(point);
        AudioLauncher.PlayFruitOnSand();
        Halt();
        if (!_disableGraphicOnReachGround)
        {
            // Must follow Halt, which switches the sprite off. The renderer stays on but fully
            // transparent, and OnEnable turns it white again for the next drop.
            _mainSprite.Enabled = true;
            _mainSprite.Color = new Color(0, 0, 0, 0);
        }
        EndIn(ResetSeconds);
    }

    public override void Reset()
    {
        _ending?.Kill();
        base.Reset();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _mainSprite.Color = Color.White;
    }

    private void EndIn(float seconds)
    {
        // Only the latest countdown may reset the item.
        _ending?.Kill();
        _ending = Tween.Sequence().AppendInterval(seconds).AppendCallback(Reset).OwnedBy(this);
    }
}
