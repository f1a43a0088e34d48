/*
 * Builds the player's racer in a routine begun by StartLoad. The rider is created from the stored
 * choice and seated on a copy of the template; after the end of the frame the jet ski is set up,
 * the rider dressed, and the shadows and progress bar given the racer's pivot. The camera is not
 * tied here: that waits for a call to SetCameraPoint.
 */
using ZideridVelora.Beach.Race.Follow;
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Effects;

namespace ZideridVelora.Beach.Race.JetSkis;

/// <summary>Spawns the chosen racer on the chosen jet ski (or the defaults) and ties it to the camera, its shadows and the bar.</summary>
internal sealed class JetSki_Loader : Component
{
    [Authored] internal JetSki_Preference jetSki_default;
    [Authored] internal CharacterParamsSO _defaultCharacterTypeParams;
    [Authored] internal Node _loadWaterPoint;
    [Authored] internal RaceCameraFollower? _cameraFollow;
    [Authored] internal RacerShadow? _RS_Shadow;
    [Authored] internal RacerShadow? _RS_FXPoint;
    [Authored] internal DistanceToFinishProgressBar? _distanceToFinishProgressBar;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal PlayerNitro _playerNitro;
    [Authored] internal Node _racerTemplate;

    private JetSki_Preference? _jetSki_Loaded;
    private JetSkiPlayerInitializer? _jspInitializer;

    public void StartLoad(Node spawnPoint) => StartRoutine(Load(spawnPoint));

    /// <summary>
    /// Call this after Load has placed the racer; before that the initializer is null and the
    /// access throws.
    /// </summary>
    public Node GetPlayerTransform() => _jspInitializer!.Node;

    /// <summary>
    /// Has the same precondition when a camera follower is set; without one the argument isn't
    /// evaluated and nothing happens.
    /// </summary>
    public void SetCameraPoint() => _cameraFollow?.SetFollowTarget(_jspInitializer!.CameraPivot);

    public RandomCharParam GetSelectedRandomCharParam() => Buffer.selecdedJetSkiRacer ?? _defaultCharacterTypeParams.ToEmptyCharacterParam();

    private IEnumerator Load(Node spawnPoint)
    {
        var record = GetSelectedRandomCharParam();
        var rider = _clientHolder.CreateOverridedInstanceSync<Character>(record);
        _jspInitializer = LoadCharerterJetSki(rider, spawnPoint);
        // The cast gives null both for no choice and for a choice of another type, and either way
        // the default is used.
        _jetSki_Loaded = Buffer.selectedJetSki as JetSki_Preference ?? jetSki_default;
        yield return Wait.EndOfFrame;
        _jspInitializer.InitJetSki(_jetSki_Loaded, _loadWaterPoint, spawnPoint, _playerNitro);
        rider.CharacterSkinController.SetMeNaked();
        rider.CharacterSkinController.Equip(record);
        SetRacerShadows();
        SetDriver();
    }

    // The racer is a copy of the scene's template with the rider seated on it.
    private JetSkiPlayerInitializer LoadCharerterJetSki(Character rider, Node spawnPoint)
    {
        var racer = _racerTemplate.Copy(spawnPoint.Position, Node.Parent);
        // The template must contain a JetSkiPlayerInitializer, or seating the rider throws.
        var initializer = racer.GetInChildren<JetSkiPlayerInitializer>()!;
        initializer.Seat(rider);
        return initializer;
    }

    private void SetRacerShadows()
    {
        foreach (var shadow in new[] { _RS_Shadow, _RS_FXPoint })
        {
            if (shadow is null)
                continue;
            shadow.Node.Active = true;
            // The target goes in before Init, so that Init runs with the new racer's pivot in
            // place.
            shadow.target = _jspInitializer!.ShadowPivot;
            shadow.Init();
        }
    }

    private void SetDriver() => _distanceToFinishProgressBar?.SetDriverPivot(_jspInitializer!.ShadowPivot);
}
