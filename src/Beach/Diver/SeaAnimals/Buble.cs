/*
 * Starts one endless routine for each of the two animator groups; each routine waits, then picks
 * one animator at random and plays a random state on it with a random skin.
 */
namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Bubbles that rise now and then from two groups of vents, one in front of the scenery and one behind.</summary>
internal sealed class Buble : Component
{
    private const string StatePrefix = "AnimBuble_";
    private static readonly string[] States = [StatePrefix + 0, StatePrefix + 1, StatePrefix + 2];

    [Authored] internal List<Animator> _bubleListFront = [];
    [Authored] internal List<Animator> _bubleListBack = [];
    [Authored] internal List<Sprite> _bubleSkinList = [];
    [Authored] internal float _speedFront = 0.1f;
    [Authored] internal float _freqFront = 3;
    [Authored] internal float _speedBack = 0.1f;
    [Authored] internal float _freqBack = 3;

    protected override void OnStart()
    {
        StartRoutine(Rise(_bubleListFront, _speedFront, _freqFront));
        StartRoutine(Rise(_bubleListBack, _speedBack, _freqBack));
    }

    private IEnumerator Rise(List<Animator> group, float speed, float interval)
    {
        // An empty group or skin list ends the routine here, before Dice.Pick could draw from
        // nothing. The check runs only once, so neither list may be emptied later.
        if (group.Count == 0 || _bubleSkinList.Count == 0)
            yield break;
        while (true)
        {
            // The wait comes first: with an interval of 3, the group's first bubble plays three
            // seconds after the start.
            yield return MonoExtensions.GetWait(interval);
            var bubble = Dice.Pick(group);
            bubble.Node.Get<SpriteRenderer>()?.Sprite = Dice.Pick(_bubleSkinList);
            bubble.Speed = speed;
            bubble.Play(Dice.Pick(States));
        }
    }
}
