using ZMR.Localization;
using ZideridVelora.Beach.Cafe.States;
using ZideridVelora.Common;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Common.Win;

namespace ZideridVelora.Beach.Tests.Cafe;

public sealed class CafeFlowTests : EngineTest
{
    public CafeFlowTests()
    {
        // Each scene name gets an empty scene, so the move to the beach at the end has something
        // to load.
        Enum.GetNames<Scenes>().ForEach(name => Stage.Define(name, _ => { }));
        LocalizationManager.SetLanguage(Languages.Language.English);
        TimeScaleController.Init();
        new FBRemoteConfig().SetDefaultConfig();
        DeviceInfo.Reachability = Reachability.NotReachable;
    }

    [Fact]
    public void Each_step_starts_once_though_one_reports_again_and_the_last_shows_three_stars_and_leads_to_the_beach()
    {
        var (kit, steps) = Open(count: 3);
        Assert.False(Touches.MultiTouchEnabled);
        Assert.Equal([1, 0, 0], steps.Select(step => step.Starts));

        steps[0].SetCompleteState();
        steps[0].SetCompleteState();
        Step();
        Assert.Equal([1, 1, 0], steps.Select(step => step.Starts));
        Assert.Equal([1, 0, 0], steps.Select(step => step.Ends));

        // No frame runs between these calls, so the controller has to start the next step within
        // the report itself. The late report from step 1, after the last step has ended, must
        // change nothing.
        steps[1].SetCompleteState();
        steps[2].SetCompleteState();
        steps[2].SetCompleteState();
        steps[1].SetCompleteState();
        Assert.Equal([1, 1, 1], steps.Select(step => step.Starts));
        Assert.Equal([1, 1, 1], steps.Select(step => step.Ends));
        Assert.True(kit.Win.IsShown);

        // The confirm button grows into view, so the click waits until it has reached full size.
        RunUntil(() => kit.Win._uIButtonWinConfirm.Node.LocalScale.X >= 1);
        Assert.Equal(3, kit.Win.StarsCount);
        kit.Win._uIButtonWinConfirm.Button.Click();
        Run(5);
        Assert.Equal(Scenes.BeachMainLocation, SceneLoader.GetCurrentScene());
        Assert.True(Touches.MultiTouchEnabled);
    }

    private static (MiniGameKit Kit, Counted[] Steps) Open(int count)
    {
        // Filled in by the delegate below; the values set here only satisfy the compiler.
        MiniGameKit kit = null!;
        Counted[] steps = [];
        Compose(scene =>
        {
            kit = scene.AddMiniGameKit();
            steps = [.. Enumerable.Range(0, count).Select(_ => scene.Add(new Counted()))];
            scene.Add(new CafeStateController { _cafeStates = [.. steps] });
        }, nameof(Scenes.BeachCafe));
        Step(2);
        return (kit, steps);
    }

    private sealed class Counted : BaseCafeState
    {
        public int Starts { get; private set; }

        public int Ends { get; private set; }

        public override void StateStartedLogic() => Starts++;

        public override void SkipStateLogic() { }

        public override void EndState() => Ends++;
    }
}
