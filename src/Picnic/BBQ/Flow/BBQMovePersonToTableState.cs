/*
 * Seats the party and plays the closing scene. OnStart spawns the characters early, a tool choice
 * prepares those that need it, and StateStartedLogic sends them along their way points while the
 * camera flies to the table. Its arrival starts the host's walk, and her OnFinishMove leads
 * through Cheer to Complete. The safety timer is the other route to Complete, which lets only one
 * of them end the state.
 */
using ZideridVelora.Picnic.BBQ.Serving;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>
/// The party's client and guests, waiting out of sight since the start, walk to the table; the camera flies there, and the
/// host brings the plate, puts it down and cheers. A safety timer goes on if she never reports back.
/// </summary>
internal sealed class BBQMovePersonToTableState : BaseBBQState, IWaitToToolSelect
{
    public const int MostAtTable = 3;
    public const float SafetySeconds = 15;

    [Authored] internal BBQCharacter _bbqCharacter;
    [Authored] internal Node? _sausePivot;
    [Authored] internal ClientHolder? _clientHolder;
    [Authored] internal Node _clientsSpawnPoint;
    [Authored] internal BBQWayPoints[] _wayPoints = [];
    [Authored] internal BBQCameraController _BBQCamera;
    [Authored] internal Node _pointOnFinalState_start;
    [Authored] internal float _cameraSize_start = 6;
    [Authored] internal Node _pointOnFinalState_end;
    [Authored] internal float _cameraSize_end = 6;
    private readonly List<Node> _spawnedClients = [];
    private float _timer = SafetySeconds;
    private bool _timerIsOn;
    private bool _running;
    private bool _done;

    public IReadOnlyList<Node> SpawnedClients => _spawnedClients;

    /// <summary>
    /// Wraps round when there are more characters than ways: with two ways, indices 0, 1 and 2 give
    /// ways 0, 1 and 0. The array must not be empty, or the remainder divides by zero.
    /// </summary>
    public BBQWayPoints GetWayPoint(int index) => _wayPoints[index % _wayPoints.Length];

    /// <summary>
    /// The tool itself doesn't matter here; the choice only marks the moment. The characters must
    /// already be spawned, or the loop has nothing to prepare.
    /// </summary>
    public void OnToolSelect(BBQType type) => PreInitClients();

    public void PreInitClients()
    {
        for (var i = 0; i < _spawnedClients.Count; i++)
        {
            var way = GetWayPoint(i);
            if (way.UseRorivaAnimation)
                _spawnedClients[i].Get<BBQCharactetMovementHat>()?.PreInit(way);
        }
    }

    /// <summary>Makes the client and at most two guests, or three guests with no client, and keeps them out of sight.</summary>
    public void SpawnAndHideClients()
    {
        var holder = _clientHolder ?? ClientHolder.Instance;
        var order = OrderController.Order.orderParams;
        List<RandomCharParam> seated = [];
        // Seated first and without the type check below, so the client can't lose a place to a
        // guest.
        if (order.ClientParams is { } client)
            seated.Add(client);
        foreach (var guest in order.Guests)
        {
            // Counts seated people, not guests examined, so an excluded guest takes no place. A
            // client with four allowed guests gives the client and the first two.
            if (seated.Count >= MostAtTable)
                break;
            if (guest.characterType is not (CharacterType.Orvina or CharacterType.Papa))
                seated.Add(guest);
        }

        foreach (var record in seated)
        {
            var character = holder.CreateOverridedInstanceSync<Character>(record);
            var node = character.Node;
            // Out of sight means standing at the spawn point; the node itself stays active.
            node.Position = _clientsSpawnPoint.Position;
            node.SetLocalScale(1);
            _spawnedClients.Add(node);
            // Added here so that PreInitClients and StateStartedLogic can find it on the node
            // later.
            node.Add(new BBQCharactetMovementHat());
        }
    }

    public override void StateStartedLogic()
    {
        _running = true;
        _timerIsOn = true;
        SFXPlayer.StopSFX_FireLoop();
        // Subscribed only for the length of the state; EndState and OnDisable both remove it, so
        // leaving either way drops the handler.
        _bbqCharacter.OnFinishMove += PlateOnTable;
        for (var i = 0; i < _spawnedClients.Count; i++)
            _spawnedClients[i].Get<BBQCharactetMovementHat>()?.Init(GetWayPoint(i));
        // Jumps to the start framing first, so the flight always begins from the same view
        // wherever the camera was.
        _BBQCamera.SetCameraPosition(_pointOnFinalState_start, _cameraSize_start);
        _BBQCamera.MoveTo(_pointOnFinalState_end, _cameraSize_end, 1.5f, () =>
        {
            // The host sets off only when the camera has arrived, so her walk is seen from the
            // beginning.
            _bbqCharacter.MoveToTable();
            _sausePivot?.Active = false;
            SFXPlayer.Play(SFXVoice.EnjoyYourMeal);
        });
    }

    public override void EndState()
    {
        _running = false;
        _timerIsOn = false;
        _bbqCharacter.OnFinishMove -= PlateOnTable;
    }

    public void PlayJoyAnim() => _bbqCharacter.PlayJoy();

    protected override void OnStart() => SpawnAndHideClients();

    protected override void OnDisable() => _bbqCharacter.OnFinishMove -= PlateOnTable;

    protected override void OnUpdate()
    {
        if (!_timerIsOn)
            return;
        // Counts from the start of the state, so the 15 seconds also cover the camera's 1.5-second
        // flight and the host's walk.
        _timer -= Clock.DeltaTime;
        if (_timer > 0)
            return;
        Log.Warning("что то не так --- выключение по таймеру");
        _timerIsOn = false;
        Complete();
    }

    private void PlateOnTable() => StartRoutine(Cheer());

    private IEnumerator Cheer()
    {
        PlayJoyAnim();
        // Leaves a second for the cheer to be seen. The safety timer still runs meanwhile and may
        // complete the state first.
        yield return Wait.Seconds(1);
        _timerIsOn = false;
        Complete();
    }

    // The host's report and the safety timer may both come; the barbecue goes on once.
    private void Complete()
    {
        // _running stops a cheer that outlasts the state from completing it late; _done stops the
        // second of the two routes.
        if (!_running || _done)
            return;
        _done = true;
        SetCompleteState();
    }
}
