namespace ZideridVelora.Common.Bars;

/// <summary>Lights groups of stars as a progress passes their thresholds, and puts them out when it falls back.</summary>
internal sealed class UIStarsAnimation : Component
{
    [Authored] internal StarsSetings[] _stars = [];
    private float _lastProgress;

    public event Action? OnStarReached;

    public void SetProgress(float progress)
    {
        if (progress == _lastProgress)
            return;
        _lastProgress = progress;
        foreach (var group in _stars)
        {
            if (group.progressToOpen >= progress)
            {
                group.Hide();
            }
            else if (!group.Showed)
            {
                OnStarReached?.Invoke();
                group.Play();
            }
        }
    }

    /// <summary>Stars that light together once the progress is above a threshold.</summary>
    internal sealed class StarsSetings
    {
        [Authored] internal float progressToOpen;
        [Authored] internal UIOneStarAnimation[] stars = [];

        public bool Showed { get; private set; }

        public void Play() => Switch(true, static star => star.Play());

        public void Hide() => Switch(false, static star => star.Hide());

        private void Switch(bool shown, Action<UIOneStarAnimation> change)
        {
            if (Showed != shown)
                Array.ForEach(stars, change);
            Showed = shown;
        }
    }
}
