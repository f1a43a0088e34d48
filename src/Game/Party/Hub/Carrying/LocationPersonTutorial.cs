/*
 * Loops a finger that drags from a random person to a random wish zone. Init must come before
 * Lauch, as it supplies the people to pick from and subscribes Finish to their drags. The first
 * real drag ends the loop and sets a static flag, so later instances show nothing until the game
 * loop resets.
 */
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>Shows a hand carrying someone to a wish zone, until the player has carried anyone since the game was launched.</summary>
internal sealed class LocationPersonTutorial : Component
{
    private const float DragSeconds = 0.5f;
    private const float RepeatSeconds = 4;

    private static readonly Vector2 Waist = new(0, 1);
    private static bool _isDragUsed;

    [Authored] internal List<WishDragZone> _wishDragZones = [];
    private List<LocationPerson> _persons = [];
    private FingerTutorial? _finger;
    private Routine? _ieProcess;

    static LocationPersonTutorial() => GameLoop.WasReset += () => _isDragUsed = false;

    public void Init(IEnumerable<LocationPerson> persons)
    {
        _persons = [.. persons];
        _persons.ForEach(person => person.MouseDrag?.OnDragStart += Finish);
    }

    public void Lauch()
    {
        if (!_isDragUsed)
            _ieProcess = StartRoutine(Show(Dice.Pick(_wishDragZones), Dice.Pick(_persons)));
    }

    private IEnumerator Show(WishDragZone zone, LocationPerson person)
    {
        while (true)
        {
            // Repeated each round, so a zone that a pause has hidden comes back within 4 seconds.
            zone.EnableZone();
            _finger?.Stop();
            _finger = new FingerTutorial(new DragNDrop([person.Node.Position2D + Waist, zone.Node.Position2D], DragSeconds)).Play();
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    private void Finish(MouseDrag drag)
    {
        // The routine goes first, or its next round would play a new finger. Both are null if
        // someone is dragged before Lauch.
        _ieProcess?.Stop();
        _finger?.Stop();
        _isDragUsed = true;
    }
}
