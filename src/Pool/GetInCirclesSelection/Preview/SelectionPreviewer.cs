using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCirclesSelection.Preview;

/// <summary>
/// The stage on which each pick is shown as it is made: the rider appears in its boat, a new boat or weapon is put on with
/// sparkles and a sound, and what changed gives a little bounce.
/// </summary>
internal sealed class SelectionPreviewer : Component, ISelectionPreviewer
{
    public static readonly Vector3 PunchPreviewScale = new(0.1f, 0.1f, 0.1f);

    private const float PunchSeconds = 0.5f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1;

    [Authored] internal Node _boatSpawnPoint;
    [Authored] internal PreviewParticlesService _particlesService = new();
    [Authored] internal SoundData _boatPreviewSound = new();
    [Authored] internal SoundData _weaponPreviewSound = new();
    private CharacterFactory? _characterFactory;
    private BoatPropsLoader? _boatPropsLoader;
    private IWeaponSpawner? _weaponSpawner;
    private BoatCharacter? _previewCharacter;
    private Weapon? _previewWeapon;
    private Boat? _previewBoat;
    private Tween? _lastScaleTween;

    public BoatCharacter? PreviewCharacter => _previewCharacter;

    public Weapon? PreviewWeapon => _previewWeapon;

    public Boat? PreviewBoat => _previewBoat;

    public void Init(CharacterFactory characterFactory, IWeaponSpawner weaponSpawner, BoatPropsLoader boatPropsLoader) =>
        (_characterFactory, _weaponSpawner, _boatPropsLoader) = (characterFactory, weaponSpawner, boatPropsLoader);

    public void PreviewSelectedCharacter(RandomCharParam character)
    {
        _previewCharacter = Require(_characterFactory).CreateCharacter<BoatCharacter>(character);
        _previewCharacter.Boat.SetPreviewShadow();
        _previewCharacter.CharacterAnimations.Play(AnimationProvider.GetAnimation(Animation.Idle), false);
    }

    /// <summary>Takes the last weapon away and shows this one, on the boat if there is one yet.</summary>
    public void PreviewSelectedWeapon(WeaponInfoSO weapon)
    {
        _previewWeapon?.Node.Destroy();
        _previewWeapon = Require(_weaponSpawner).SpawnWeapon(weapon);
        PutWeaponOnBoat();
        _particlesService.PlayWeaponPreviewParticles(_previewWeapon.Node.Position2D);
        SoundManager.TryToPlaySound(_weaponPreviewSound);
    }

    /// <summary>Seats the rider in this boat, on the stage, and hangs the weapon on it again.</summary>
    public void PreviewSelectedBoat(BoatInfoSO boat)
    {
        if (_previewCharacter is not { } rider)
            return;
        if (Require(_boatPropsLoader).LoadBoatProps(boat) is { } props)
            rider.EquipProps(props, false);
        else
            Log.Error($"The boat {boat.Path} has no props at \"{boat.BoatPropsPath}\".");
        _previewBoat = rider.Boat;

        // Taken off the point first, so that a second boat does not shrink the rider by the point's scale again.
        rider.Node.SetParent(null, keepWorldPose: true);
        rider.Node.LocalScale = _boatSpawnPoint.LocalScale;
        rider.Node.Position = _boatSpawnPoint.Position;
        rider.Node.SetParent(_boatSpawnPoint, keepWorldPose: true);
        _particlesService.PlayBoatPreviewParticles(_previewBoat.PreviewParticlesPoint.Position2D);
        SoundManager.TryToPlaySound(_boatPreviewSound);
        PutWeaponOnBoat();
        Punch(rider.Node);
    }

    private static T Require<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException("The stage has not been given its factories.");

    private void PutWeaponOnBoat()
    {
        if (_previewWeapon is not { } weapon || _previewBoat is not { } boat)
            return;
        weapon.SetAndScaleInPoint(boat.WeaponHoldPoint);
        Punch(weapon.Node);
    }

    // One bounce at a time: the last one is put back to its start before the next begins.
    private void Punch(Node target)
    {
        if (_lastScaleTween is { } last)
        {
            last.Rewind();
            last.Kill();
        }

        _lastScaleTween = target.PunchScale(PunchPreviewScale, PunchSeconds, PunchVibrato, PunchElasticity).OwnedBy(target);
    }
}
