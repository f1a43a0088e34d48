using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.State;

/// <summary>A button that names a track when pressed.</summary>
internal sealed class RaceTrackSelectButton : Component
{
    [Authored] internal RaceTrackSO? _raceTrackSO;

    public event Action<RaceTrackSO?>? OnRaceTrackSelected;

    public void ButtonClick() => OnRaceTrackSelected?.Invoke(_raceTrackSO);
}
