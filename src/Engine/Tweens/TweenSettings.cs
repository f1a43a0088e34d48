namespace Engine.Tweens;

/// <summary>The chained calls that set a tween up. Callbacks add up and run in the order they were given.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            tween.EaseCurve = null;
            return tween;
        }

        /// <summary>Eases by a curve, whose whole length is stretched over one loop.</summary>
        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits once before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.DelaySeconds = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays a number of times in all: a negative count is endless, and 0 plays once.</summary>
        public T Looped(int count = Tween.Endless, LoopType type = LoopType.Restart)
        {
            tween.Loops = count < 0 ? Tween.Endless : Math.Max(1, count);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>Goes there and back, endlessly unless given a number of legs.</summary>
        public T Yoyo(int count = Tween.Endless) => tween.Looped(count, LoopType.Yoyo);

        /// <summary>Reads the tween's duration as a speed, in units a second.</summary>
        public T SpeedBased(bool speedBased = true)
        {
            tween.IsSpeedBased = speedBased;
            return tween;
        }

        /// <summary>Runs in real time, whatever the time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T During(TweenPhase phase)
        {
            tween.Phase = phase;
            return tween;
        }

        /// <summary>Outlives its completion, so that it can be rewound or restarted.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Names what the tween changes: it ends quietly when that is destroyed, and can be killed by it.</summary>
        public T Targeting(SceneObject target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Dies, without completing, when the node is destroyed, or if asked as soon as it is inactive.</summary>
        public T OwnedBy(Node owner, bool killWhenInactive = false)
        {
            tween.Owner = owner;
            tween.NeedsActiveOwner = killWhenInactive;
            return tween;
        }

        /// <summary>Is owned by the component's node, and so outlives the component alone.</summary>
        public T OwnedBy(Component owner, bool killWhenInactive = false) => tween.OwnedBy(owner.Node, killWhenInactive);

        /// <summary>Called once, when the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Called at the start and whenever the tween resumes.</summary>
        public T OnPlay(Action? callback)
        {
            tween.Played += callback;
            return tween;
        }

        public T OnPause(Action? callback)
        {
            tween.Paused += callback;
            return tween;
        }

        /// <summary>Called after each change of the value.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Called at the end of each loop, the last one too.</summary>
        public T OnLoop(Action? callback)
        {
            tween.LoopEnded += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called however the tween ends, after the completion callbacks if it completed.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
