namespace Engine.Tweens;

/// <summary>Advances all tweens, oldest first, so that of two tweens on one value the newer wins.</summary>
public static class TweenRunner
{
    private static readonly List<Tween> Running = [];
    private static bool _isUpdating;

    /// <summary>Pauses every playing tween and answers how many there were.</summary>
    public static int PauseAll()
    {
        var playing = Find(tween => tween.IsPlaying);
        playing.ForEach(tween => tween.Pause());
        return playing.Count;
    }

    public static List<Tween> PausedTweens() => Find(tween => tween.IsPaused);

    public static void KillAll(bool complete = false) => Find(_ => true).ForEach(tween => tween.Kill(complete));

    /// <summary>Kills the tweens that change this node or component; those inside sequences play on.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) =>
        TweensOf(target).ForEach(tween => tween.Kill(complete));

    /// <summary>Rewinds newest first, which leaves the value from before the oldest tween.</summary>
    public static void RewindTweens(this SceneObject target)
    {
        foreach (var tween in Enumerable.Reverse(TweensOf(target)))
            tween.Rewind();
    }

    public static bool IsTweening(this SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && !tween.IsNested && tween.IsPlaying)
                return true;
        }
        return false;
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update(TweenPhase phase, float seconds, float realSeconds)
    {
        // Tweens that callbacks start during this pass wait for the next one.
        _isUpdating = true;
        try
        {
            for (int i = 0, count = Running.Count; i < count; i++)
            {
                var tween = Running[i];
                if (tween.IsNested || tween.IsKilled)
                    continue;
                if (tween.IsOrphaned)
                    tween.Kill();
                else if (tween.Phase == phase && tween.IsPlaying)
                    Advance(tween, tween.IsUnscaled ? realSeconds : seconds);
            }
        }
        finally
        {
            _isUpdating = false;
        }
        Running.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    /// <summary>
    /// Kills the tweens whose targets or owners are gone and lets go of them at once, as the next update would: until then
    /// those of a scene that has been unloaded would keep what they move and call. While tweens update, the update does it.
    /// </summary>
    internal static void DropEnded()
    {
        if (_isUpdating)
            return;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsNested: false, IsKilled: false, IsOrphaned: true } tween)
                tween.Kill();
        }
        Running.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    internal static void Reset() => Running.Clear();

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            if (seconds > 0 || tween.Duration == 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Target);
            tween.Kill();
        }
    }

    private static List<Tween> TweensOf(SceneObject target) => Find(tween => tween.Target == target);

    private static List<Tween> Find(Predicate<Tween> match) => Running.FindAll(tween => tween.IsActive && !tween.IsNested && match(tween));
}
