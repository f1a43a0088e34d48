/*
 * Turns the pistol toward an aim point and picks its sprite by the angle reached. Construct must
 * come before Rotate, since it makes both helpers. On each Rotate, WeaponRotation works out the
 * wanted angle, limits it and eases toward it; the angle reached then goes, with a sign, to
 * SpriteRotationChanger, whose StateMachine assigns a sprite only when the direction changes.
 * Shooting also uses the returned angle to place the stream and shift the aim.
 */
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.WaterPistol.Data;

namespace ZideridVelora.Pool.WaterPistol.Shooting;

/// <summary>The pistol's picture: it turns toward the aim point and shows the picture drawn for the direction it points.</summary>
internal sealed class WeaponView : Component
{
    [Authored] internal Node _transform;
    [Authored] internal SpriteRenderer _spriteRenderer;
    private WeaponRotation? _weaponRotation;
    private SpriteRotationChanger? _spriteRotationChanger;

    public void Construct(WeaponData weaponData)
    {
        _weaponRotation = new WeaponRotation(_transform, weaponData);
        _spriteRotationChanger = new SpriteRotationChanger(_spriteRenderer, weaponData);
        // Shown until the first Rotate. No direction is active yet in the state machine, so that
        // first call assigns a sprite whatever the angle.
        SetSpriteToLeftRotation(weaponData);
    }

    /// <summary>Turns a step toward the point, and returns the angle reached, from 0 to 360.</summary>
    public float Rotate(Vector3 aimPosition)
    {
        var angle = _weaponRotation!.Rotate(aimPosition, Clock.DeltaTime);
        // Angles to the right must be negative for the thresholds: 330 has to arrive as -30, or it
        // would count as left.
        _spriteRotationChanger!.HandleSprite(VectorUtils.WrapAngle(angle));
        return angle;
    }

    private void SetSpriteToLeftRotation(WeaponData weaponData) =>
        _spriteRenderer.Sprite = weaponData.WeaponRotationViews.Last(view => view._rotation == Rotation.Left).Sprite;
}

/// <summary>Turns the pistol about the view's axis toward a point, within the weapon's limits, easing there.</summary>
internal sealed class WeaponRotation(Node pistolTransform, WeaponData weaponData)
{
    public const float AngleOffset = 90;
    public const float RotationSpeed = 10;

    private readonly Node _pistolTransform = pistolTransform;
    /// <summary>
    /// Both limits are read once, so a later change to the weapon data does not reach this object.
    /// The minimum must not exceed the maximum, or Math.Clamp throws.
    /// </summary>
    private readonly float _maxZRotation = weaponData.MaxZRotation;
    private readonly float _minZRotation = weaponData.MinZRotation;

    public float Rotate(Vector3 aimPosition, float deltaTime)
    {
        var required = ClampZRotation(CalculateRequiredRotation(aimPosition));
        SlerpCurrentRotation(required, deltaTime);
        return GetCurrentZRotation();
    }

    /// <summary>Straight up is 0.</summary>
    public Quaternion CalculateRequiredRotation(Vector3 aimPosition)
    {
        var to = aimPosition - _pistolTransform.Position;
        // Atan2 measures from the positive x axis, so straight up is 90 and the offset makes it 0.
        // An aim to the left gives 180 - 90 = 90, one to the right 0 - 90 = -90. An aim point
        // exactly on the pistol also gives -90, as Atan2(0, 0) is 0.
        return Rotations.Euler(0, 0, MathF.Atan2(to.Y, to.X) * Scalar.ToDegrees - AngleOffset);
    }

    /// <summary>
    /// Wrapping must come before the limit. With limits of -60 and 60, an aim at -90 can read as
    /// 270; clamped unwrapped it would become 60, and the pistol would turn left instead of right.
    /// </summary>
    public Quaternion ClampZRotation(Quaternion rotation) =>
        Rotations.Euler(0, 0, Math.Clamp(VectorUtils.WrapAngle(rotation.EulerAngles.Z), _minZRotation, _maxZRotation));

    /// <summary>
    /// A frame of 0.02 s covers 0.2 of what is left: from 0 toward 40 it reaches 8, then 14.4. From
    /// 0.1 s on, a single step arrives.
    /// </summary>
    public void SlerpCurrentRotation(Quaternion required, float deltaTime) =>
        _pistolTransform.Rotation = Quaternion.Slerp(_pistolTransform.Rotation, required, Math.Clamp(deltaTime * RotationSpeed, 0, 1));

    /// <summary>
    /// The angle reached so far, not the wanted one, so sprite and stream keep pace with the
    /// visible turn.
    /// </summary>
    public float GetCurrentZRotation() => _pistolTransform.Rotation.EulerAngles.Z;
}

/// <summary>Shows the right picture past -20 degrees, the left past 20, else the middle one.</summary>
internal sealed class SpriteRotationChanger(SpriteRenderer pistolSprite, WeaponData weaponData)
{
    public const float RightSwapZValue = -20;
    public const float LeftSwapZValue = 20;

    private readonly StateMachine _stateMachine = new(pistolSprite, weaponData);

    public void HandleSprite(float zRotation)
    {
        // Both borders belong to the sides: 20 already shows the left picture, while InputOffset
        // shifts the aim only beyond 30.
        if (zRotation <= RightSwapZValue)
            _stateMachine.Enter<Right>();
        else if (zRotation >= LeftSwapZValue)
            _stateMachine.Enter<Left>();
        else
            _stateMachine.Enter<Middle>();
    }
}

internal interface IState
{
    void Enter();
}

/// <summary>The pistol's picture for each direction; entering the direction shown already changes nothing.</summary>
internal sealed class StateMachine
{
    private readonly Dictionary<Type, IState> _states;
    private IState? _activeState;

    public StateMachine(SpriteRenderer pistolSprite, WeaponData weaponData)
    {
        // A direction other than None may be listed only once, as ToDictionary throws on a
        // duplicate key, and Middle, Left and Right must all be present for the lookups below.
        var sprites = weaponData.WeaponRotationViews.Where(view => view._rotation != Rotation.None).ToDictionary(view => view._rotation, view => view.Sprite);
        _states = new()
        {
            [typeof(Middle)] = new Middle(pistolSprite, sprites[Rotation.Middle]),
            [typeof(Left)] = new Left(pistolSprite, sprites[Rotation.Left]),
            [typeof(Right)] = new Right(pistolSprite, sprites[Rotation.Right]),
        };
    }

    public void Enter<T>() where T : IState
    {
        if (_activeState is T)
            return;
        _activeState = _states[typeof(T)];
        _activeState.Enter();
    }
}

/// <summary>
/// The three directions act alike; their separate types serve as the keys for Enter and as its test
/// for the active one.
/// </summary>
internal sealed class Left(SpriteRenderer pistolSpriteRenderer, Sprite stateSprite) : IState
{
    public void Enter() => pistolSpriteRenderer.Sprite = stateSprite;
}

internal sealed class Middle(SpriteRenderer pistolSpriteRenderer, Sprite stateSprite) : IState
{
    public void Enter() => pistolSpriteRenderer.Sprite = stateSprite;
}

internal sealed class Right(SpriteRenderer pistolSpriteRenderer, Sprite stateSprite) : IState
{
    public void Enter() => pistolSpriteRenderer.Sprite = stateSprite;
}
