using ZideridVelora.Party.Hub.Flow;
using ZideridVelora.Party.Hub.Panels;

namespace ZideridVelora.Party.Hub.Scene;

/// <summary>A hub's shelf of mini-games, and its button to the cake.</summary>
internal static class HubPanels
{
    /// <summary>What fits beside the home button at 4:3.</summary>
    private const float ShelfWidth = 1120;
    private const float LargestButton = 190;
    private const float CakeButtonSize = 220;

    public static TopIconsPanel AddLevelShelf(this RectNode canvas, IReadOnlyList<HubGame> games)
    {
        var size = MathF.Min(LargestButton, ShelfWidth / Math.Max(games.Count, 1));
        var slot = canvas.AddRect("Level shelf", Anchor.Top, new(50, -30 - size / 2));
        var row = slot.AddRect("Levels", size: new(games.Count * size, size));
        row.Add(new LineLayout { Axis = Axis.Horizontal });
        Node[] buttons = [.. games.Select(game => game.AddButton(row, size).Node)];

        // Each half of a split location needs its free games, or the cake could not be earned there.
        if (buttons.Length >= 2 * TopIconsSublocationController.FreeButtons)
        {
            var half = (buttons.Length + 1) / 2;
            slot.Add(new TopIconsSublocationController
            {
                buttonsBySublocation = [new(buttons[..half]), new(buttons[half..])],
                panelTransform = row,
                panelSizeMultiplier = (float)buttons.Length / half,
            });
        }

        var shelf = slot.AddSliding(new TopIconsPanel(), hideBy: new(0, 360));
        return games.Count > 0 ? shelf.With(new UIPanelSound()) : shelf;
    }

    public static RightIconsPanel AddCakePanel(this RectNode canvas, int gameCount, StateSecondIncome comeback)
    {
        // The corner below everybody's heads, where at most someone's feet stand.
        var slot = canvas.AddRect("Cake panel", Anchor.BottomRight, new(-150, 150), new(CakeButtonSize));
        var panel = slot.AddSliding(new RightIconsPanel { _canBeEarned = gameCount >= StateSecondIncome._countComplitedLevelsForShowCandlesButton }, new(420, 0));
        var holder = slot.AddPanel("Pulse");
        holder.AddPulse();
        var button = holder.AddRoundButton(Icons.Cake, Tone.Green, size: CakeButtonSize).Named("To the cake").RectNode;
        var leaving = slot.Add(new StateGoToFinal());
        leaving._uIButtonFinalState = button.Add(new UIButtonFinalState
        {
            _stateGoToFinal = leaving,
            _stateSecondIncome = comeback,
            _particleFromRectLocal = slot.AddGlitterLap(),
            _uIPanelBase = panel,
        });
        return panel.With(new UIPanelSound());
    }
}
