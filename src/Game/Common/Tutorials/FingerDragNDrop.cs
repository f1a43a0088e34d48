/*
 * Play stores the two nodes, clears the pause and shows the drag; Replay calls it again with the
 * same nodes if no hint is playing. Stop sets the pause, which keeps IsWatching false until the
 * next Play.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.Tutorials;

/// <summary>Shows a drag from one object to another, over and over while the player is idle.</summary>
internal sealed class FingerDragNDrop : IdleHint
{
    private const float DragSeconds = 0.5f;

    [Authored] internal bool _fullyStopOnClick;
    private Node? _from;
    private Node? _to;
    private bool _paused;

    protected override bool IsWatching => !_paused && _from.IsAlive() && _to.IsAlive();

    public void Play(Node from, Node to)
    {
        (_from, _to, _paused) = (from, to, false);
        Show(new DragNDrop(from, to, DragSeconds, PathType.CatmullRom));
    }

    public override void Stop()
    {
        _paused = true;
        base.Stop();
    }

    public void Kill()
    {
        Stop();
        Destroy();
    }

    protected override void Check()
    {
        base.Check();
        // With _fullyStopOnClick, the player's action during a hint also ends the watching, so the
        // drag waits for a new Play.
        if (_fullyStopOnClick && HasPlayerActed && IsHintPlaying)
            Stop();
    }

    protected override void Replay()
    {
        if (!IsHintPlaying && _from is not null && _to is not null)
            Play(_from, _to);
    }
}
