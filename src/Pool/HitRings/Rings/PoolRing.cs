using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace ZideridVelora.Pool.HitRings.Rings;

internal delegate void DelHitOther(PoolRing current, PoolRing other);

/// <summary>
/// One swimming ring: a body with a solid rim and a wider trigger, two layers of colour, and a seat for a guest. A ring with
/// a guest is the player's to pull and launch; once launched it carries the launcher mark, and while it does it knocks out
/// every ring of its own colour that it touches. What it does with drags, triggers and bumps is up to its current state.
/// </summary>
internal sealed class PoolRing : Component, IHitable, ISaveble, ICollisionListener, ITriggerListener, IPointerClick
{
    private const float RestingSpeed = 0.05f;
    private const float MarkLostSpeed = 0.3f;
    private const float HitAnimationPause = 0.5f;
    private static readonly Vector3 OutOfSight = new(0, -1000, 0);

    [Authored] internal bool _hasCharacter;
    [Authored] internal RingType _ringType;
    [Authored] internal PoolRingOnHitPFXSettings _hitSettings;
    [Authored] internal PlayerRingSettingsSO _playerSettings;
    [Authored] internal Collider _mainCollider;
    [Authored] internal RingStateMachine _ringStateMachine;
    [Authored] internal PoolRingCharacter? _poolRingCharacter;
    [Authored] internal Node _characterHolder;
    [Authored] internal TutorialPositionsHolder? _tutorialPositionHolder;
    [Authored] internal SpriteRenderer[] _ringSpriteUp = [];
    [Authored] internal SpriteRenderer[] _ringSpriteDown = [];
    [Authored] internal PoolRingForceVisual? _poolRingForceVisual;

    /// <summary>Whether a tap on this target pulses it; the template decides where it starts.</summary>
    [Authored] internal bool _interactable;

    private RigidBody _rigidbody2D;
    private Tween? _tween;
    private Routine? _waitToStop;
    private Vector3 _savedPosition;
    private Quaternion _savedRotation = Quaternion.Identity;
    private HitFXType _lastDeatType = HitFXType.dead;
    private Routine? _ieResetMeAsLaucher;
    private bool _savedActive = true;
    private bool _iAmLaucher;
    private bool _canUseHitAnimation = true;
    private bool _lauchingEnabled;

    public event DelHitOther? OnHitOtherSameType;

    public event Action<Hit, PoolRingOnHitPFXSettings>? OnCollisionHit;

    public event Action<PoolRing>? OnLauch;

    public event Action<PoolRing, HitFXType>? OnDead;

    public bool Dead { get; private set; }

    public RingType RingType => _ringType;

    public bool HasCharacter => _hasCharacter;

    public bool IAmLaucher => _iAmLaucher;

    public bool LauchingEnabled => _lauchingEnabled;

    public RigidBody MyRigidbody2D => _rigidbody2D;

    public Collider MainCollider => _mainCollider;

    public RingStateMachine StateMachine => _ringStateMachine;

    public PoolRingSE PoolRingSE => GetPoolRingSE();

    public TutorialPositionsHolder? TutorialPositionsHolder => _tutorialPositionHolder;

    public Character? SeatedCharacter => _poolRingCharacter?.Character;

    public void InitRingSE(PoolRingSE record)
    {
        _ringType = record.type;
        _hasCharacter = _lauchingEnabled = record.hasCharacter;
        Node.Position = record.startPosition;
        _ringStateMachine.SetState(record.startState);
        _tutorialPositionHolder?.LoadTutorialSE(record.tutorialSettings);
    }

    public void InitRingSprite(Sprite up, Sprite down)
    {
        foreach (var sprite in _ringSpriteUp)
            sprite.Sprite = up;
        foreach (var sprite in _ringSpriteDown)
            sprite.Sprite = down;
        _ringStateMachine.SetSettingsInAllStates(_playerSettings, this);
    }

    public void InsertCharacterIntoRing(Character character)
    {
        _poolRingCharacter?.SetCharacter(character);
        SetInteractable(true);
        _poolRingForceVisual?.SetSettings(_playerSettings);
        _poolRingForceVisual?.RingHaveChar(_hasCharacter);
        _characterHolder.Active = true;
    }

    /// <summary>A fresh record of the ring as it floats now, with the state it would restart in.</summary>
    public PoolRingSE GetPoolRingSE() => new()
    {
        type = _ringType,
        hasCharacter = _hasCharacter,
        startPosition = Node.Position,
        startState = _ringStateMachine.SavedState,
        tutorialSettings = _tutorialPositionHolder?.SaveTutorialToSE() ?? new(),
    };

    /// <summary>Launches with an impulse; a pull too weak to launch still marks the ring and hits what it already touches.</summary>
    public bool Lauch(Vector2 impulse)
    {
        SetMeAsLaucher();
        StopRoutine(_waitToStop);
        _waitToStop = StartRoutine(WaitToStopFan(() => SetCharacterAnimation(AnimType.Pool_SwimIdle)));
        if (impulse.Length() < _playerSettings.minimalPowerToLaunche)
            return false;
        _rigidbody2D.AddImpulse(impulse);
        OnLauch?.Invoke(this);
        return true;
    }

    public void KillMe()
    {
        _lastDeatType = _ringStateMachine.GetDeatType();
        StopRoutine(_waitToStop);
        _waitToStop = null;
        _ringStateMachine.SetState(StateType.dead);
        Dead = true;
        Node.Active = false;
        OnDead?.Invoke(this, _lastDeatType);
    }

    public void HitOtherSameType(PoolRing other)
    {
        if (_iAmLaucher)
            OnHitOtherSameType?.Invoke(this, other);
    }

    public void SetInteractable(bool on)
    {
        _interactable = on;
        _ringStateMachine.SetInteractable(on);
    }

    /// <summary>After another ring's launch this one gives its mark up once it has slowed down; that happens once in its life.</summary>
    public void ResetMeAsLaucher()
    {
        if (!_iAmLaucher || _ieResetMeAsLaucher is not null)
            return;
        _ieResetMeAsLaucher = StartRoutine(WaitToStop());
    }

    public void SetCharacterAnimation(AnimType anim)
    {
        if (anim == AnimType.PoolHitRing_Joy)
        {
            StopRoutine(_waitToStop);
            _waitToStop = null;
        }

        _poolRingCharacter?.SetAnimation(anim);
    }

    public void ChangeState(StateType type) => _ringStateMachine.SetState(type);

    /// <summary>Kept for the scene's buttons; the saved state is only taken with the level's snapshot.</summary>
    public void ChangeSavedState(StateType type) { }

    public void TryUseBonus(StateType type) => _ringStateMachine.ActivateBonusState(type);

    public RingStateBase? GetCurrentState() => _ringStateMachine.GetCurrenrState();

    public float GetCurrentVelocity() => Node.IsActiveInHierarchy ? _rigidbody2D.Velocity.Length() : 0;

    /// <summary>Leaves the level with its guest: the guest goes out of sight with the seat and is free for another ring.</summary>
    public void ExtractCharacter()
    {
        _characterHolder.SetParent(null);
        _characterHolder.Position = OutOfSight;
        Node.Active = false;
    }

    public void RemoveFromTheScene()
    {
        _characterHolder.Position = OutOfSight;
        Node.Active = false;
    }

    public void OnTriggerHit() { }

    public void CollisionHit(Hit hit) =>
        OnCollisionHit?.Invoke(hit, GetCurrentState() is { } state && state.HaveRorivaPFXSettings() ? state.GetOnHitPFXSettings()! : _hitSettings);

    public void Save()
    {
        _savedPosition = Node.Position;
        _savedRotation = Node.Rotation;
        _savedActive = Node.Active;
    }

    public void ResetToSaved()
    {
        _rigidbody2D.Kind = BodyKind.Kinematic;
        Node.Position = _savedPosition;
        Node.Rotation = _savedRotation;
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.AngularVelocity = 0;
        _rigidbody2D.Kind = BodyKind.Dynamic;
        Node.Active = _savedActive;
        SetInteractable(true);
        Dead = false;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => GetCurrentState()?.OnTriggerComponent(other);

    void ICollisionListener.OnCollisionEnter(Contact contact)
    {
        var speed = GetCurrentVelocity();
        if (speed < RestingSpeed || contact.Other.Node.GetInParent<IHitable>() is not { } hitable)
            return;
        hitable.CollisionHit(new Hit(speed, contact));
        if (speed > _playerSettings.funSpeed && _canUseHitAnimation)
        {
            _canUseHitAnimation = false;
            this.Wait(HitAnimationPause, () => _canUseHitAnimation = true);
            SetCharacterAnimation(HitAnimation(contact.Normal));
        }
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (!_interactable || _lauchingEnabled)
            return;
        _tween?.Kill();
        Node.LocalScale = new(1, 1, 0);
        _tween = Node.ScaleTo(1.2f, 0.15f).Yoyo(2).OwnedBy(this);
        AudioController.PlayAndForget("SFX_pop_2", StreamGroup.FX, 0.6f);
    }

    /// <summary>The flinch that a bump from this side asks of the swimmer.</summary>
    internal static AnimType HitAnimation(Vector2 normal) => (MathF.Abs(normal.Y) > MathF.Abs(normal.X), normal.Y > 0, normal.X > 0) switch
    {
        (true, true, _) => AnimType.PoolHitRing_ImpactTop,
        (true, false, _) => AnimType.PoolHitRing_ImpactBot,
        (false, _, true) => AnimType.PoolHitRing_ImpactRight,
        _ => AnimType.PoolHitRing_ImpactLeft,
    };

    protected override void OnCreate()
    {
        _rigidbody2D = Node.Require<RigidBody>();
        _lauchingEnabled = _hasCharacter;
    }

    protected override void OnUpdate() => UpdateCharacterPositionToZero();

    // An anchor that left the ring with it goes too; a guest still in it is let go, out of sight, first.
    protected override void OnDestroy()
    {
        _tween?.Kill();
        if (!_characterHolder.IsAlive() || _characterHolder.IsWithin(Node))
            return;
        foreach (var character in _characterHolder.GetAllInChildren<Character>(includeInactive: true))
            character.Node.SetParent(null);
        _characterHolder.Destroy();
    }

    private void UpdateCharacterPositionToZero()
    {
        if (_characterHolder.Parent != Node)
            return;
        _characterHolder.Rotation = Quaternion.Identity;
        _characterHolder.LocalPosition = Vector3.Zero;
    }

    private void SetMeAsLaucher()
    {
        _iAmLaucher = true;
        GetCurrentState()?.TryGetOverlappingTargetCollider(_mainCollider);
    }

    // Once a second has passed, waits until the ring has calmed down to a swimming pace.
    private IEnumerator WaitToStopFan(Action onStopped)
    {
        yield return Engine.Timing.Wait.Seconds(1);
        while (GetCurrentVelocity() > _playerSettings.funSpeed)
            yield return Engine.Timing.Wait.Seconds(0.3f);
        yield return Engine.Timing.Wait.Seconds(0.1f);
        onStopped();
    }

    private IEnumerator WaitToStop()
    {
        while (GetCurrentVelocity() > MarkLostSpeed)
            yield return Engine.Timing.Wait.Seconds(0.2f);
        _iAmLaucher = false;
    }
}
