/*
 * Creates hint hands through TutorialService and counts the Finger objects left on the stage,
 * after a stop and when the saved TutorialKey already marks the tutorial as passed.
 */
using ZideridVelora.Characters.Creator;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.StartMenu;

public sealed class TutorialFingerTests : KitTest
{
    [Fact]
    public void A_hand_that_points_elsewhere_goes_when_the_tutorial_stops()
    {
        Compose(scene => scene.Add(new TutorialService()));
        var tutorial = Stage.Find<TutorialService>()!;
        var hint = new FingerParam(Vector3.Zero, Vector3.One);
        // This hand is given a node of its own and the next one is not; Stop must remove both.
        tutorial.CreateFinger(new(-2, 0, 0), hint, Stage.ActiveScene.AddNode("First panel"));
        tutorial.CreateFinger(new(2, 0, 0), hint);
        Run(1);
        Assert.Equal(2, Stage.FindAll<Finger>().Count);

        tutorial.Stop();
        Run(1);

        Assert.Empty(Stage.FindAll<Finger>());
    }

    [Fact]
    public void A_passed_tutorial_shows_no_hand()
    {
        // Set before the service is composed, so that it starts with the tutorial already passed.
        Prefs.SetInt(TutorialService.TutorialKey, 1);
        Compose(scene => scene.Add(new TutorialService()));

        Stage.Find<TutorialService>()!.CreateFinger(Vector3.Zero, new(Vector3.Zero, Vector3.One));
        Run(1);

        Assert.Empty(Stage.FindAll<Finger>());
    }
}
