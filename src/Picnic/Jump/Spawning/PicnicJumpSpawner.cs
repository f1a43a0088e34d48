/*
 * Listens for the panel's choice while enabled, builds a PlayerJump from the chosen record and
 * announces it through OnSelectCharacter. Both CreateCharacter and IECreateCharacter end in
 * Create, which remembers the new character in _target; the routine first destroys a living
 * predecessor and waits. SetCharacter announces the remembered character again.
 */
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Spawning;

/// <summary>Turns the choice on the character panel into the run's character, at the start.</summary>
internal sealed class PicnicJumpSpawner : Component
{
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _spawnPoint;
    [Authored] internal ParticleEmitter _particle;
    [Authored] internal List<ClothesParams> _girlParams = [];
    private Routine? _spawnCorutine;
    private PlayerJump? _target;

    public event Action<PlayerJump>? OnSelectCharacter;

    public void CreateCharacter(CharacterParamsSO profile, RandomCharParam record)
    {
        StopRoutine(_spawnCorutine);
        _spawnCorutine = null;
        _particle.Play();
        Create(record);
    }

    public void SetCharacter()
    {
        // Before the first creation there is no character to announce, so the call does nothing.
        if (_target is not null)
            OnSelectCharacter?.Invoke(_target);
    }

    public IEnumerator IECreateCharacter(CharacterParamsSO profile, RandomCharParam record)
    {
        if (_target.IsAlive())
            _target!.Node.Destroy();
        _particle.Play();
        // The particles get a 0.3 second head start before the new character appears.
        yield return Wait.Seconds(0.3f);
        Create(record);
    }

    protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += CreateCharacter;

    protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= CreateCharacter;

    private void Create(RandomCharParam record)
    {
        var character = _clientHolder.CreateOverridedInstanceSync<PlayerJump>(record);
        _target = character;
        // This one character has its clothes replaced: it is stripped first, then given the
        // authored items in list order.
        if (character.Is(CharacterType.RandomCharacter, CharacterGenderType.Girl_8))
        {
            var skin = character.CharacterSkinController;
            skin.SetMeNaked();
            foreach (var item in _girlParams)
                skin.Equip(item);
        }

        // The character is placed before the event is raised, so listeners already find it at the
        // spawn point.
        character.Node.Position = _spawnPoint.Position;
        OnSelectCharacter?.Invoke(character);
    }
}
