using AnimationState = Engine.Animation.AnimatorState;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>An animal's animation as the game reads it: the state it last entered, and word of each entry and exit.</summary>
internal interface IAnimationStateReader
{
    AnimatorState State { get; }

    void EnteredState(string state);

    void ExitedState(string state);
}

/// <summary>
/// Tells the <see cref="IAnimationStateReader"/> beside an animator whenever it enters or leaves one of the states that
/// this reporter was put on. Templates are copied with their graph, so the reader is looked up on each animator.
/// </summary>
internal static class AnimatorStateReporter
{
    /// <summary>Puts a reporter on every state of the graph.</summary>
    public static AnimatorGraph ReportingStates(this AnimatorGraph graph)
    {
        foreach (var state in graph.States)
            Report(state);
        return graph;
    }

    private static void Report(AnimationState state) => state
        .OnEnter(animator => animator.Node.Get<IAnimationStateReader>()?.EnteredState(state.Name))
        .OnExit(animator => animator.Node.Get<IAnimationStateReader>()?.ExitedState(state.Name));
}
