using ZideridVelora.Common.InputService;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>
/// Lifts whom a press in the hub is meant for: someone under the finger, or else the nearest one whose body or clothes lie
/// within a child's fingertip of it. Only a press with nobody within reach is left to pan the view.
/// </summary>
internal sealed class PersonPicker : Component, IBegan
{
    /// <summary>A small child's fingertip as a share of the screen's height: 110 pixels of 1080.</summary>
    private const float FingertipShare = 110f / 1080;

    [Authored] internal WishDragController _carrier;
    [Authored] internal Camera _camera;

    /// <summary>How far from someone's outline a press still lifts them, in the world.</summary>
    public float Reach => FingertipShare * 2 * _camera.Size;

    public void Began(FingerData fingerData) => PersonAt(fingerData.worldPos)?.PickUp();

    /// <summary>The front-most liftable person under the point, or else the nearest within reach.</summary>
    public LocationPerson? PersonAt(Vector2 point)
    {
        foreach (var collider in Physics2D.OverlapPointAll(point))
        {
            if (collider.Node.Get<LocationPerson>() is { CanBeLifted: true } person && _carrier.Persons.Contains(person))
                return person;
        }

        var (nearest, shortest) = ((LocationPerson?)null, Reach);
        foreach (var person in _carrier.Persons)
        {
            if (!person.CanBeLifted)
                continue;
            var body = person.Collider2D!.Bounds.Rect;
            var distance = Vector2.Distance(point, Vector2.Clamp(point, body.Min, body.Max));
            if (distance <= shortest)
                (nearest, shortest) = (person, distance);
        }

        return nearest;
    }
}
