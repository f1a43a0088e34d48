/*
 * Assembles a driver with its animator and nitro meter on one body node and returns it with the
 * race already started. An active scene named Race test is kept, so nodes a test has spawned there
 * survive; otherwise an empty one is loaded.
 */
using ZideridVelora.Beach.Race.Driver;

namespace ZideridVelora.Beach.Tests.Race;

/// <summary>A racer with the least that rides: a driver, an animator lifting one node, and a nitro meter.</summary>
internal static class Racers
{
    public static PlayerDriver Make(JetSkiMotionSettings motion)
    {
        if (Stage.ActiveScene?.Name != "Race test")
        {
            using var scope = MainThread.Enter();
            Stage.Define("Race test", _ => { });
            Stage.LoadNow("Race test");
        }
        var body = Stage.ActiveScene!.AddNode("Racer");
        var lift = body.AddNode("Lift");
        // The two curves meet at 1: the way up runs from 0 to 1 and the way down from 1 to 0.
        var animator = body.Add(new JetSkiAnimator
        {
            _myTransform = lift,
            _jetSkiBoneTr = lift,
            _animSettingSO = new() { _jumpGoUp = new() { curveY = Curve.Linear((0, 0), (1, 1)) }, _jumpGoDown = new() { curveY = Curve.Linear((0, 1), (1, 0)) } },
        });
        var nitro = body.Add(new PlayerNitro { _uiNitro = new RectNode().Add<Image>() });
        var driver = body.Add(new PlayerDriver { myTransform = body, _jsMotion = motion, jetSkiAnimator = animator, _playerNitro = nitro });
        GameLoop.Step();
        animator.RaceIsStarted();
        return driver;
    }
}
