/*
 * Plays the pinata scene from character choice to win panel. StartWithTwoPinatas makes the choices
 * and clicks the rope button, and the test then measures its waits from that click. Kicks go
 * through the character, but the breaking hits are given straight to the pinatas.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.RopeButton;
using ZideridVelora.Common.Usables;
using ZideridVelora.Common.Win;
using ZideridVelora.Park.Pinata;
using ZideridVelora.Park.Selection;

namespace ZideridVelora.Park.Tests.Pinata;

public sealed class PinataGameTests : EngineTest
{
    [Fact]
    public void The_kicks_wait_for_the_start_swing_one_at_a_time_and_the_first_break_ends_the_game_once()
    {
        var game = StartWithTwoPinatas();
        var kicks = game._uiController._buttons;
        Run(5.4f);
        Assert.DoesNotContain(kicks, kick => kick.Interactable);
        Run(0.2f);
        Assert.All(kicks, kick => Assert.True(kick.Interactable));

        var swung = new HashSet<Bat>();
        var bats = new[] { game.Hiter._hayBat, game.Hiter._midBat, game.Hiter._lowBat };
        // The low kick comes while the hay kick is under way, so its bat must not swing in the 60
        // frames sampled below.
        game._char.HayKick();
        game._char.LowKick();
        for (var frame = 0; frame < 60; frame++, Step())
            swung.UnionWith(bats.Where(bat => bat._collider.Enabled));
        Assert.Equal([game.Hiter._hayBat], swung);

        var finishes = 0;
        void Count() => finishes++;
        ParkPinataController.OnFinish += Count;
        // Every pinata takes all its hits with no time in between, so several breaks compete to
        // end the game.
        foreach (var pinata in Stage.FindAll<PinataHolder>())
        {
            for (var hit = 0; hit < pinata._hitNums; hit++)
                pinata.visualPinata.HitPinata(pinata.Node.Position2D);
        }
        Run(3.4f);
        Assert.False(UIPanelWin.Instance.IsShown);
        Run(0.2f);
        // The event is static, so the handler is removed before it can outlive the test.
        ParkPinataController.OnFinish -= Count;

        Assert.True(UIPanelWin.Instance.IsShown);
        Assert.Equal(1, finishes);
    }

    private static ParkPinataController StartWithTwoPinatas()
    {
        SmallParty.Prepare(guestCount: 0);
        Stage.LoadNow("ParkPinata");
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>()[0].ButtonPressed();
        Run(1.5f);
        // Only tiles unlocked by default are taken.
        foreach (var tile in Stage.FindAll<SelecterItem>().Where(tile => tile.GetParams().UsableType == UsableType.UnlockedByDefault).Take(2))
            tile.Select();
        Run(1);
        MoveButtonOnRope.Instance.Click();
        return ParkPinataController.Instance;
    }
}
