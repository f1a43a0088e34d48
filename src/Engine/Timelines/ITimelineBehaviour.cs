namespace Engine.Timelines;

/// <summary>Hears from a player about one clip.</summary>
public interface ITimelineBehaviour
{
    /// <summary>The clip begins, or the player resumes inside it.</summary>
    void OnPlay();

    void OnFrame(float weight);

    /// <summary>The clip ends, or the player pauses or stops inside it.</summary>
    void OnPause();
}
