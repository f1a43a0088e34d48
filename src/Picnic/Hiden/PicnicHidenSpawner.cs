/*
 * Turns a pick on the character buttons into a walker at the start point and announces it through
 * OnSelectCharacter. The latest walker stays in _target, so that a new pick can replace it and
 * SetCharacter can announce it again without making another.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>Makes the character that the player picks, with a puff, where the road begins.</summary>
internal sealed class PicnicHidenSpawner : Component
{
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _spawnPoint;
    [Authored] internal ParticleEmitter? _particle;
    private PicnicHidenPlayer? _target;

    public event Action<PicnicHidenPlayer>? OnSelectCharacter;

    public void CreateCharacter(CharacterParamsSO profile, RandomCharParam record)
    {
        // The earlier walker goes before its successor is made, so that two never share the road.
        if (_target is not null)
            _target.Node.Destroy();
        _particle?.Play();
        _target = _clientHolder.CreateOverridedInstanceSync<PicnicHidenPlayer>(record);
        _target.Node.Position = _spawnPoint.Position;
        // Raised last, so that listeners receive a walker who already stands at the start.
        OnSelectCharacter?.Invoke(_target);
    }

    /// <summary>Hands the same character round again.</summary>
    public void SetCharacter()
    {
        if (_target is not null)
            OnSelectCharacter?.Invoke(_target);
    }

    protected override void OnStart() => SmallBannerSwitcher.HideAllAndNullLast();

    protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += CreateCharacter;

    protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= CreateCharacter;
}
