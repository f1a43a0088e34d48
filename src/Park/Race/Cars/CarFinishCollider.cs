/*
 * Passes a trigger contact with a node that holds a RaceFinish on to one stored action, which
 * CarNavigationModule sets to its lap count.
 */
using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>The car's sensor for the finish line.</summary>
internal sealed class CarFinishCollider : Component, ITriggerListener
{
    private Action? _actionOnFinish;

    public void SetFinishAction(Action action) => _actionOnFinish = action;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<RaceFinish>() is not null)
            _actionOnFinish?.Invoke();
    }
}
