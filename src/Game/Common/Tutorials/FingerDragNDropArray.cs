/*
 * Play keeps the path and shows a drag along it, and Replay passes the same array back to Play if
 * no hint is playing. Stop sets _paused, so IsWatching stays false until the next Play.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Common.Tutorials;

/// <summary>Shows a drag along a path, over and over while the player is idle.</summary>
internal sealed class FingerDragNDropArray : IdleHint
{
    private const float DragSeconds = 1;

    private Node[] _tutorialFingerPath = [];
    private bool _paused;

    /// <summary>
    /// The path is empty before the first Play, and an empty path is not watched.
    /// </summary>
    protected override bool IsWatching => !_paused && _tutorialFingerPath.Length > 0;

    public void Play(params Node[] path)
    {
        (_tutorialFingerPath, _paused) = (path, false);
        Show(new DragNDrop(path, DragSeconds, PathType.CatmullRom));
    }

    public override void Stop()
    {
        _paused = true;
        base.Stop();
    }

    protected override void Replay()
    {
        if (!IsHintPlaying)
            Play(_tutorialFingerPath);
    }
}
