/*
 * Pauses and resumes an ItemMover twice through PauseManager, stepping after each change so that
 * ItemMoverPausable can react. Afterwards the mover must be as movable as before, and a new press
 * must start a hold only if it is.
 */
using ZideridVelora.Common.Movables;
using ZMR.Core;

namespace ZideridVelora.Park.Tests.Juice;

public sealed class JuicePauseTests : EngineTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_pause_drops_what_is_held_and_leaves_everything_as_movable_as_it_was(bool movable, bool held)
    {
        var mover = Spawn(new ItemMover());
        mover.Node.Add(new ItemMoverPausable());
        mover.SetCanBeMoved(movable);
        if (held)
            mover.OnColliderDown();
        var holds = new List<bool>();
        // Subscribing after the optional first press keeps that press out of the list.
        mover.OnClickStart += holds.Add;

        foreach (var paused in new[] { true, false, true, false })
        {
            PauseManager.SetPause(paused);
            Step();
        }
        Assert.Equal((movable, false), (mover.CanBeMoved, mover.WasActiveBeforePause));
        mover.OnColliderDown();

        Assert.Equal(movable ? [true] : [], holds);
    }
}
