namespace ZideridVelora.Park.Football.Missions;

/// <summary>A stage of the match. Its node is active only while it runs, so that it hears of nothing at other times.</summary>
internal abstract class MissionBase : Component
{
    public event Action<MissionBase>? OnMissionEnd;

    public void EnableMission()
    {
        Node.Active = true;
        Mission();
    }

    public void End()
    {
        Node.Active = false;
        OnMissionEnd?.Invoke(this);
    }

    protected abstract void Mission();
}
