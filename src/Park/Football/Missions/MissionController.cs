/*
 * Steps through the authored missions in list order: OnStart enables the one at Index, and its end
 * event brings GoOn, which enables the next or loads a scene. The handlers hang on the whole list
 * while this component is enabled, so an End from any mission in it moves Index on.
 */
namespace ZideridVelora.Park.Football.Missions;

/// <summary>Runs the missions one after another, and leaves the scene after the last.</summary>
internal sealed class MissionController : Component
{
    [Authored] internal Scenes nextScene = Scenes.MainMenu;
    [Authored] internal List<MissionBase> m_Sequence = [];

    public event Action? OnMissionEnded;

    public int Index { get; private set; }

    public T? GetMission<T>() where T : MissionBase => (T?)m_Sequence.Find(mission => mission.GetType() == typeof(T));

    public Type GetCurrentMissionType() => m_Sequence[Index].GetType();

    protected override void OnEnable() => m_Sequence.ForEach(mission => mission.OnMissionEnd += GoOn);

    protected override void OnStart() => m_Sequence[Index].EnableMission();

    protected override void OnDisable() => m_Sequence.ForEach(mission => mission.OnMissionEnd -= GoOn);

    private void GoOn(MissionBase ended)
    {
        OnMissionEnded?.Invoke();
        // With three missions, ends at Index 0 and 1 enable missions 1 and 2, and an end at 2
        // switches the scene.
        if (Index < m_Sequence.Count - 1)
            NextMission();
        else
            SceneLoader.SwitchToScene(nextScene == Scenes.None ? Scenes.MainMenu : nextScene);
    }

    private void NextMission() => m_Sequence[++Index].EnableMission();
}
