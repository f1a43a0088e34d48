/*
 * Copies each template on request and keeps no reference to the result, so every call for a racer
 * or screen gives another one.
 */
using ZideridVelora.Pool.WaterSlide.UserInterface;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Makes the racers, the race's screen and the slide from their templates.</summary>
internal sealed class GameFactory : Component
{
    [Authored] internal Player _playerPrefab;
    [Authored] internal Enemy _enemyPrefab;
    [Authored] internal UI _uiPrefab;
    [Authored] internal Track _trackPrefab;
    [Authored] internal Track? _trackTestDontInstantiate;
    [Authored] internal bool _isTestRoad;

    public Player CreatePlayer() => _playerPrefab.Copy();

    public Enemy CreateEnemy() => _enemyPrefab.Copy();

    public UI CreateUI() => _uiPrefab.Copy();

    /// <summary>
    /// The placed track is returned itself, not copied; if the test flag is set but no track is
    /// assigned, the template is used.
    /// </summary>
    public Track CreateTrack() => _isTestRoad && _trackTestDontInstantiate is { } placed ? placed : _trackPrefab.Copy();
}
