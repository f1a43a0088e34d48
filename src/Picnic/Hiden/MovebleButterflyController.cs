/*
 * Keeps a list of movable butterflies not yet sent or caught, and in each cycle shuffles it and
 * sends a few off. SetButterFly must come before StartMove, which hooks the catch event only on
 * butterflies already listed. Being sent or caught takes a butterfly off the list, so none is sent
 * twice.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>Every few seconds sends some of the open-air butterflies on their one flight.</summary>
internal sealed class MovebleButterflyController : Component
{
    private const float CycleSeconds = 3;
    private const float BetweenSeconds = 0.6f;

    [Authored] internal int _countStartMoveButterfly = 2;
    private List<Butterfly> _butterfly = [];
    private Routine? _routine;

    public void SetButterFly(List<Butterfly> butterflies)
    {
        foreach (var butterfly in butterflies.Where(butterfly => butterfly.IsMoveble))
        {
            _butterfly.Add(butterfly);
            butterfly.OnFinishMoveNextPoint += Landed;
        }
    }

    public void StartMove()
    {
        foreach (var butterfly in _butterfly)
            butterfly.OnTake += RemoveButterfly;
        StopRoutine(_routine);
        _routine = StartRoutine(IEStartMove());
    }

    public void RemoveButterfly(Butterfly butterfly) => _butterfly.Remove(butterfly);

    /// <summary>Sends every other one of the list as it stands.</summary>
    public void MoveAllButterfly()
    {
        // Removal shifts the rest down while i goes up: from A, B, C, D it sends A and C.
        for (var i = 0; i < _butterfly.Count; i++)
        {
            _butterfly[i].MoveToNextObject();
            _butterfly.RemoveAt(i);
        }
    }

    protected override void OnDestroy() => StopRoutine(_routine);

    private static void Landed(Butterfly butterfly) { }

    private IEnumerator IEStartMove()
    {
        var between = Wait.Seconds(BetweenSeconds);
        var cycle = Wait.Seconds(CycleSeconds);
        while (true)
        {
            yield return cycle;
            _butterfly = _butterfly.Shuffle();
            for (var i = 0; i < _countStartMoveButterfly; i++)
            {
                // Checked on each step because catches shorten the list during the pauses. Removal
                // shifts it too: with two left and a count of 2, one goes now and the other next
                // cycle.
                if (i >= _butterfly.Count)
                    continue;
                _butterfly[i].MoveToNextObject();
                _butterfly.RemoveAt(i);
                yield return between;
            }
        }
    }
}
