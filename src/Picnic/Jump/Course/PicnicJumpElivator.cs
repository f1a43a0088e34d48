/*
 * Keeps a platform moving under its rider by replacing the landing logic of PicnicJumpPlatform
 * with a trigger zone that only sets and clears the rider's parent. The empty collision overrides
 * matter: the inherited ones would stop the platform on landing.
 */
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>A platform that never stops: whoever stands in its carrying zone rides along with it.</summary>
internal sealed class PicnicJumpElivator : PicnicJumpPlatform, ITriggerListener
{
    public override void OnCollisionEnter(Contact contact)
    {
    }

    public override void OnCollisionExit(Contact contact)
    {
    }

    public void OnTriggerEnter(Collider other) => other.Node.Get<PicniJumpCollisionChaker>()?.SetPlayerParent(Node);

    public void OnTriggerExit(Collider other) => other.Node.Get<PicniJumpCollisionChaker>()?.UnSetPlayerParent();

    protected override IEnumerator IEMoveHorizontal()
    {
        var seconds = Dice.Range(4, 7);
        while (true)
        {
            Leg(Node.MoveXTo(_startPosition.X + _moveToX, seconds));
            // The wait is a second longer than the glide. From X 10 with a reach of 5 and 5
            // seconds, it glides to 15, stands for a second, then glides to 5.
            yield return Wait.Seconds(seconds + 1);
            Leg(Node.MoveXTo(_startPosition.X - _moveToX, seconds));
            yield return Wait.Seconds(seconds + 1);
        }
    }
}
