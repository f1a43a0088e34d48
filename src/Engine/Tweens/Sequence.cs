/*
 * Plays tweens and callbacks by moving a cursor along a list of items sorted by start time. Show
 * finishes the loops passed since the last call, then moves the cursor to the present time.
 * MoveCursor seeks the tweens and raises the callbacks on the way, and PrepareItems readies them
 * for another pass.
 */
namespace Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. A tween put into a sequence is played by the sequence alone.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Lies below 0, so that a callback at time 0 counts as passed on the first move.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<Item> _items = [];
    private float _lastAppendedAt;
    private float _cursor = BeforeStart;
    private int _loop;

    internal Sequence() : base(0, Ease.Linear)
    {
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = LoopDuration, tween);

    /// <summary>Plays a tween together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        // The runner leaves nested tweens alone. A speed must become a duration here, since the
        // item's end is fixed now, and the delay moves the start: at 2 with a delay of 0.5, a
        // one-second tween fills 2.5 to 3.5.
        tween.IsNested = true;
        tween.ResolveSpeed();
        var start = at + tween.DelaySeconds;
        return Add(new(start, start + tween.Duration, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        _lastAppendedAt = LoopDuration;
        LoopDuration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(_lastAppendedAt = LoopDuration, callback);

    public Sequence InsertCallback(float at, Action? callback) => Add(new(at, at, null, callback));

    internal override void ForgetProgress()
    {
        base.ForgetProgress();
        _loop = 0;
        // Restart lets the tweens keep their start values, whereas Incremental in StartOver makes
        // them read new ones.
        PrepareItems(LoopType.Restart);
    }

    internal override void StartOver()
    {
        base.StartOver();
        PrepareItems(LoopType.Incremental);
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float seconds, int loop, bool quiet)
    {
        while (_loop < loop && !IsKilled)
        {
            // Running each passed loop to its end keeps a long frame from losing its callbacks.
            // Restart then goes quietly back to 0, which puts the start values back.
            MoveCursor(IsBackwards(_loop++) ? 0 : LoopDuration, quiet);
            if (LoopType == LoopType.Restart)
                MoveCursor(0, quiet: true);
            if (LoopType != LoopType.Yoyo)
                PrepareItems(LoopType);
        }
        _loop = loop;
        var isEased = Ease != Ease.Linear || EaseCurve != null;
        MoveCursor(isEased ? Math.Clamp(ProgressAt(seconds, loop), 0, 1) * LoopDuration : seconds, quiet);
    }

    private protected override void Release()
    {
        foreach (var item in _items)
            item.Tween?.Kill();
    }

    private Sequence Add(Item item)
    {
        var index = _items.Count;
        // Items with equal starts stay in the order they were added.
        while (index > 0 && _items[index - 1].Start > item.Start)
            index--;
        _items.Insert(index, item);
        LoopDuration = Math.Max(LoopDuration, item.End);
        return this;
    }

    private void PrepareItems(LoopType next)
    {
        _cursor = BeforeStart;
        foreach (var item in _items)
        {
            if (next == LoopType.Incremental)
                item.Tween?.StartOver();
            else
                item.Tween?.ForgetProgress();
        }
    }

    /// <summary>Plays everything between the cursor and a time, in the order in which it is passed.</summary>
    private void MoveCursor(float to, bool quiet)
    {
        var from = _cursor;
        var forwards = to >= from;
        _cursor = to;
        // A callback may kill or rewind the sequence, which ends this pass.
        for (var i = 0; i < _items.Count && !IsKilled && _cursor == to; i++)
        {
            // Going back takes the items in reverse, so that of two tweens on one value the
            // earlier is undone last.
            var item = _items[forwards ? i : _items.Count - 1 - i];
            if (item.Tween is { } tween)
            {
                // Forwards, a completed tween is left alone so that it can't overwrite later ones.
                // Backwards, with a tween from 2 to 3, moving from 4 to 2.5 seeks it to 0.5, and
                // moving on to 1 seeks it to 0.
                if (forwards ? to >= item.Start && !tween.IsComplete : to <= item.End && from >= item.Start)
                    SeekItem(tween, to >= item.End ? tween.Duration : Math.Max(0, to - item.Start), quiet);
            }
            else if (!quiet && (forwards ? from < item.Start && item.Start <= to : to <= item.Start && item.Start < from))
            {
                // The time left is excluded and the time arrived at included, so a callback at 2
                // runs on the move from 1 to 2 but not again from 2 to 3.
                Raise(item.Callback);
            }
        }
    }

    private void SeekItem(Tween tween, float time, bool quiet)
    {
        // A lost target or owner ends the whole sequence, while a tween killed by itself is merely
        // skipped.
        if (tween.IsOrphaned)
            Kill();
        else if (!tween.IsKilled)
            tween.Seek(time, quiet);
    }

    private readonly record struct Item(float Start, float End, Tween? Tween, Action? Callback);
}
