/*
 * Checks that level buttons on a sliding panel stay at scale zero until the panel has fully
 * arrived, then pop in one after another, or all at once when UIAnimatePlaybackTogether is on the
 * panel.
 */
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Ui;
using ZMR.Localization;

namespace ZideridVelora.Tests.Common.Levels;

public sealed class PanelItemsTests : EngineTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Level_buttons_pop_in_once_their_panel_has_arrived(bool together, int growingAtFirst)
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        var hasArrived = false;
        Compose(scene =>
        {
            var shelf = scene.AddCanvas().RectNode.AddPanel("Shelf").With(new UIPanelItemsAnimate());
            Array.ForEach([Scenes.ParkJuice, Scenes.ParkClown, Scenes.ParkRace], game => shelf.AddLevelButton(game, null));
            shelf.AddSliding(new DefaultMovePanel { _autoShowOnStart = true }, new(0, 500)).OnPanelShownFully += () => hasArrived = true;
            if (together)
                shelf.Add(new UIAnimatePlaybackTogether());
        });
        var buttons = Stage.FindAll<LevelButton>();
        // The panel is still sliding in at this point, so no button may have begun to grow.
        Run(0.5f);
        Assert.All(buttons, button => Assert.Equal(0, button.Node.LocalScale.X));
        RunUntil(() => hasArrived);
        // A few frames after arrival, one button has started when they take turns and all three
        // when they play together; a second later both ways end at full size.
        Step(3);
        Assert.Equal(growingAtFirst, buttons.Count(button => button.Node.LocalScale.X > 0));
        Run(1);
        Assert.All(buttons, button => Assert.Equal(1, button.Node.LocalScale.X));
    }
}
