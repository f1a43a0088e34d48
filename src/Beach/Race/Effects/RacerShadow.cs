/*
 * Init records the starting scale, the x offset from the target and the water line, once, and
 * OnLateUpdate does nothing until it has run. It is reached through SetTargetPoint, or shortly
 * after the start when a target was authored. From then on each late update places the shadow,
 * switches its extras by the side of the water line the target is on, and scales it by the
 * target's height.
 */
namespace ZideridVelora.Beach.Race.Effects;

/// <summary>A shadow or water effect that follows the racer along the water line, shrinking as it rises and switching below it.</summary>
internal sealed class RacerShadow : Component
{
    private const float InitDelay = 0.1f;
    private const float ScalePerUnit = 10;

    [Authored] internal bool _moveTransform = true;
    [Authored] internal Node? target;
    [Authored] internal float _Y_deadZone;
    [Authored] internal float _shadowXOffset;
    [Authored] internal float _shadowYOffset;
    [Authored] internal float _waterline;
    [Authored] internal bool _isStaticWaterLine;
    [Authored] internal bool _isStatiShadowXOffset;
    [Authored] internal bool dontChengSize;
    [Authored] internal bool turn_IfBelowWaterline;
    [Authored] internal bool turnTargetState;
    [Authored] internal Node? turnTargetGo;
    [Authored] internal SpriteRenderer? _turnTargetSprite;
    [Authored] internal bool _usePSFX;
    [Authored] internal ParticleEmitter[] _psfxs = [];

    private Vector3 _shadow_start_size;
    private bool _inited;

    public void SetTargetPoint(Node point)
    {
        target = point;
        Init();
    }

    public void Init()
    {
        // A later target is followed with the offsets and water line measured from the first one.
        if (_inited || target is null)
            return;
        _inited = true;
        _shadow_start_size = Node.LocalScale;
        if (!_isStatiShadowXOffset)
            _shadowXOffset = Node.Position.X - target.Position.X;
        if (_isStaticWaterLine)
            _shadowYOffset = _waterline;
        else
            (_shadowYOffset, _waterline) = (Node.Position.Y, target.Position.Y);
        PSFX_Init();
    }

    public void PSFX_Init()
    {
        if (!_usePSFX)
            return;
        // An empty list turns the particle part off, so later frames skip it.
        if (_psfxs.Length == 0)
            _usePSFX = false;
        foreach (var system in _psfxs)
            system.Pause();
    }

    public void PSFX_SetState(bool play)
    {
        foreach (var system in _psfxs)
        {
            // Called every frame, so a system already playing is left alone and not started again.
            if (play && !system.IsPlaying)
                system.Play();
            else if (!play)
                system.Pause();
        }
    }

    protected override void OnStart()
    {
        if (target is not null)
            CallLater(Init, InitDelay);
    }

    protected override void OnLateUpdate()
    {
        if (!_inited || target is null)
            return;
        if (_moveTransform)
            Node.Position = new(target.Position.X + _shadowXOffset, _shadowYOffset, Node.Position.Z);
        // The dead zone shifts the switching height: with the line at 0 and a zone of 0.2, a
        // target at 0.1 still counts as below.
        var below = target.Position.Y < _waterline + _Y_deadZone;
        if (turn_IfBelowWaterline)
        {
            turnTargetGo?.Active = below ? turnTargetState : !turnTargetState;
            _turnTargetSprite?.Enabled = below ? turnTargetState : !turnTargetState;
        }
        // Plays below the line when turnTargetState is true, and above it when false, the same
        // rule as for the node and the sprite.
        if (_usePSFX)
            PSFX_SetState(below == turnTargetState);
        if (!dontChengSize)
            Node.LocalScale = _shadow_start_size * ((target.Position.Y - _waterline) / ScalePerUnit + 1);
    }
}
