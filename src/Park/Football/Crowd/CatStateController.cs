/*
 * Names the cat's animation states and pairs each with its skeleton state, so that the shared
 * state controller can look them up.
 */
using ZideridVelora.Park.Football.Figures;

namespace ZideridVelora.Park.Football.Crowd;

internal enum CatStates { Idle, Walk, SitStart, Sit, SitEnd, FunAction1, FunAction2 }

/// <summary>The cat's animation states.</summary>
internal sealed class CatStateController : SkeletonStateController<CatStates, CatStateContainer>;

/// <summary>One of the cat's states.</summary>
internal sealed class CatStateContainer(CatStates state, SkeletonState skeletonState) : IStateGetter<CatStates>
{
    /// <summary>
    /// The constructor parameter of the same name sets this field; the property below reads the
    /// field.
    /// </summary>
    [Authored] internal CatStates state = state;
    [Authored] internal SkeletonState skeletonState = skeletonState;

    public CatStates StateName => state;

    public SkeletonState SkeletonState => skeletonState;
}
