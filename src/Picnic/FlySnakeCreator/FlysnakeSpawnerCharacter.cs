/*
 * Keeps the current runner and hands it to those who need it. The default runner is the client
 * holder's existing client; a later choice destroys the current runner and, after a short puff,
 * builds another from the chosen record. Either way the runner gets its substate, the stored kite
 * skin and a seat under the parent, and is passed to the cat scene. Listeners hear of it, and its
 * presses start to count, only once SetCharacter runs.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>Makes the chosen character into the runner with the kite, and replaces them when another is chosen.</summary>
internal sealed class FlysnakeSpawnerCharacter : Component
{
    public const float CreateSeconds = 0.3f;

    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal Node _parentPlayer;
    [Authored] internal ParticleEmitter _particle;
    [Authored] internal PicnicFlySnakeCatScene _catScene;
    private Routine? _creating;
    private FlySnakePlayer? _target;

    public event Action<FlySnakePlayer>? OnSelectCharacter;

    public FlySnakePlayer? Player => _target;

    public void CreateCharacter(CharacterParamsSO profile, RandomCharParam record)
    {
        // A second choice within the 0.3 s wait cancels the first, so only the last one is built.
        StopRoutine(_creating);
        _creating = StartRoutine(IECreateCharacter(record));
    }

    public void SetCharacter()
    {
        // There is no target during that wait, so a click on the rope button then does nothing.
        if (_target is not { } runner || !runner.IsAlive())
            return;
        OnSelectCharacter?.Invoke(runner);
        runner.StartMove();
    }

    /// <summary>
    /// Unlike a chosen runner, this one ignores presses until the rope button calls SetCharacter.
    /// </summary>
    public void SpawnDefaultCharacter()
    {
        var runner = _clientHolder.Client.Node.Require<FlySnakePlayer>();
        _target = runner;
        runner.CharacterAnimations.SetRequiredSubState(AnimSubState.PicnicFynsnakeCreator, enter: true);
        Seat(runner);
        runner.Flysnake.LoadFlysnake();
        _catScene.Init(runner);
    }

    protected override void OnEnable()
    {
        ButtonSelectCharacter.OnSCharSelected += CreateCharacter;
        MoveButtonOnRope.OnClick += SetCharacter;
    }

    protected override void OnDisable()
    {
        ButtonSelectCharacter.OnSCharSelected -= CreateCharacter;
        MoveButtonOnRope.OnClick -= SetCharacter;
    }

    protected override void OnDestroy() => StopRoutine(_creating);

    private IEnumerator IECreateCharacter(RandomCharParam record)
    {
        if (_target.IsAlive())
            _target!.Node.Destroy();
        _target = null;
        _particle.Play();
        yield return Wait.Seconds(CreateSeconds);
        var runner = _clientHolder.CreateOverridedInstanceSync<FlySnakePlayer>(record);
        _target = runner;
        runner.CharacterAnimations.SetRequiredSubState(AnimSubState.PicnicFynsnakeCreator, enter: true);
        runner.Flysnake.LoadFlysnake();
        _catScene.Init(runner);
        Seat(runner);
        SetCharacter();
    }

    private void Seat(FlySnakePlayer runner)
    {
        runner.Node.SetParent(_parentPlayer);
        // Set after the parent, because a local position is relative to it.
        runner.Node.LocalPosition = Vector3.Zero;
    }
}
