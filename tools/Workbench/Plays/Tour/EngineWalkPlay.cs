/*
 * Sends an agent past a pool and then into it, with both walks going through WalkTo.
 */
using Workbench.Demos;

namespace Workbench.Plays.Tour;

/// <summary>An agent goes round an obstacle, and stops short of a goal inside it.</summary>
internal sealed class EngineWalkPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(WalkScene.Name);
        var agent = player.Find<NavAgent>();
        var pool = player.Find<Collider>();

        player.Step("Cross to the far side");
        var farSide = new Vector2(6, 0.5f);
        WalkTo(farSide);
        player.Expect(Vector2.Distance(agent.Node.Position2D, farSide) < 0.05f);

        player.Step("Try to get into the pool");
        WalkTo(new(0, -1));
        // The goal itself is out of reach, so only x is checked: the agent must end within 1 of
        // the goal's 0.
        player.Expect(Math.Abs(agent.Node.Position.X) < 1);

        void WalkTo(Vector2 goal)
        {
            player.Tap(goal);
            // Entering the pool ends the wait too, so that the check below fails at once.
            player.WaitUntil(() => !agent.HasPath || pool.Contains(agent.Node.Position2D));
            player.Expect(!pool.Contains(agent.Node.Position2D));
        }
    }
}
