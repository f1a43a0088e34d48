/*
 * Checks the button that lets a player choose a grill or a brazier, where the choice counts only
 * once the item's lock lets it through. TwoTools puts both buttons on one canvas beside a coin
 * panel; the grill is free and each test picks the terms for the brazier. The tests then click and
 * watch the selection event and the tint of the pictures.
 */
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Usables;
using ZMR.Offline;

namespace ZideridVelora.Tests.Common.Usables;

public sealed class BBQUsableSmartButtonTests : KitTest
{
    [Fact]
    public void A_choice_the_lock_lets_through_names_the_tool_and_dims_the_other_button()
    {
        StartAds();
        var (grill, brazier) = TwoTools(UsableParams.ForAd("Brazier"));
        List<BBQType> chosen = [];
        // Both buttons feed one list, so an event from the wrong tool or a second event would show
        // up as well.
        grill.OnSuccessSelectThisString += chosen.Add;
        brazier.OnSuccessSelectThisString += chosen.Add;

        brazier.Button.Click();
        Run(1);
        // The ad is still running after one second, so nothing may be chosen yet; the choice comes
        // only when the reward time has passed.
        Assert.Empty(chosen);
        Run(OfflineAdScreen.RewardSeconds);

        Assert.Equal([BBQType.Brazier], chosen);
        Assert.Equal((Color.White, new Color(0.7f, 0.7f, 0.7f, 1)), (brazier._buttonImage.Color, grill._buttonImage.Color));
    }

    [Fact]
    public void A_tool_that_can_never_be_used_is_shut_and_keeps_its_colour()
    {
        var (_, brazier) = TwoTools(UsableParams.ForCoins("Brazier", 30));
        var colour = brazier._buttonImage.Color;
        var raised = 0;
        brazier.OnSuccessSelectThisString += _ => raised++;

        // Calls the handler directly, since the button itself is shut; even so no choice may be
        // raised.
        brazier.ButtonClick();
        Run(1);

        Assert.Equal((false, colour, 0), (brazier.Button.Interactable, brazier._buttonImage.Color, raised));
    }

    private static (BBQUsableSmartButton Grill, BBQUsableSmartButton Brazier) TwoTools(UsableParams brazier)
    {
        var buttons = OnCanvas(canvas =>
        {
            canvas.AddCoinPanel();
            return (Tool(canvas, UsableParams.Free("Grill"), BBQType.Grill), Tool(canvas, brazier, BBQType.Brazier));
        });
        Run(0.1f);
        return buttons;
    }

    private static BBQUsableSmartButton Tool(RectNode canvas, UsableParams item, BBQType type)
    {
        // The tile's own usable and picture go to the smart button, so both work on the same lock
        // and image.
        var (tile, usable) = canvas.AddUsableTile(null, item);
        return tile.Button.Node.Add(new BBQUsableSmartButton { _buttonImage = tile.Picture, _usableParams = item, _iUsable = usable, bBQType = type });
    }
}
