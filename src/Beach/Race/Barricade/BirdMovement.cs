/*
 * Rebuilds the gull's position each frame from a fixed start point, the distance flown so far and
 * a height that depends on the flight type. OnCreate stores the authored start and type, so
 * InitPosition must run after it: it sets a new start, zeroes the travel and restores the type
 * that a strike may have replaced. PlayHitFX shows the strike and, if so configured, turns the
 * flight into a climb.
 */
namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A gull's flight over the water: straight, in waves, or climbing away once it has struck.</summary>
internal sealed class BirdMovement : Component
{
    internal enum BirdMoveType { linear, sinusoid, goUp }

    [Authored] internal BirdMoveType _birdMoveType = BirdMoveType.sinusoid;
    [Authored] internal float _deltaY = 0.5f;
    [Authored] internal float _rateOfChangeYFromX = 1;
    [Authored] internal float _speedX = 0.5f;
    [Authored] internal Node? _myTransform;
    [Authored] internal ParticleEmitter? _hitPFX;
    [Authored] internal SpriteRenderer? _stolenCoin;
    [Authored] internal bool _chengMoveOnHit;
    [Authored] internal float _goUpSpeed = 8;

    private bool _isAlife = true;
    private float movedX;
    private float goUpHeight;
    private Vector3 _startPoint;
    private BirdMoveType _savedBirdMoveType;

    private Node Body => _myTransform ?? Node;

    public bool StolenCoinShown => _stolenCoin?.Enabled ?? false;

    public void InitPosition(Vector3 position)
    {
        Body.Position = _startPoint = position;
        movedX = goUpHeight = 0;
        _birdMoveType = _savedBirdMoveType;
    }

    public void InitLife()
    {
        _isAlife = true;
        _stolenCoin?.Enabled = false;
    }

    public void PlayHitFX(bool stole)
    {
        Effects.SFXBeachRacePlayer.PlayBirdHit();
        _hitPFX?.Play();
        _stolenCoin?.Enabled = stole;
        if (_chengMoveOnHit)
            OnChengeMovetypeGoUp();
    }

    public void OnChengeMovetypeGoUp()
    {
        // The height is read while the old type still applies, so the climb begins where the bird
        // is, for example at 0.5 on a wave crest with _deltaY 0.5.
        goUpHeight = Height();
        _birdMoveType = BirdMoveType.goUp;
    }

    protected override void OnCreate()
    {
        _startPoint = Body.Position;
        _savedBirdMoveType = _birdMoveType;
    }

    protected override void OnUpdate()
    {
        if (!_isAlife)
            return;
        movedX += _speedX * Clock.DeltaTime;
        if (_birdMoveType == BirdMoveType.goUp)
            goUpHeight += _goUpSpeed * Clock.DeltaTime;
        Body.Position = _startPoint + new Vector3(movedX, Height(), 0);
    }

    /// <summary>
    /// The wave follows distance, not time: at rate 1 the first crest comes at movedX of about
    /// 1.57. A linear flight stays at the start height.
    /// </summary>
    private float Height() => _birdMoveType switch
    {
        BirdMoveType.sinusoid => _deltaY * MathF.Sin(_rateOfChangeYFromX * movedX),
        BirdMoveType.goUp => goUpHeight,
        _ => 0,
    };
}
