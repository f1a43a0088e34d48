namespace ZideridVelora.Common.Levels;

/// <summary>The stars won on a map out of all that its levels offer: a bar that fills, and their number on a star.</summary>
internal sealed class LevelStarTally : Component
{
    [Authored] internal LevelButtonsPanel _map;
    [Authored] internal Image _fill;
    [Authored] internal Label _count;
    private int _shown = -1;

    /// <summary>Bonus levels need not be played, so only the others count towards a full bar.</summary>
    public static (int Won, int Offered) Count(IReadOnlyList<LevelSelectionButton> levels)
    {
        var (won, offered) = (0, 0);
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            won += Math.Max(0, level.LevelData.Stars);
            offered += level.isBonus ? 0 : Stars.ThreeStars;
        }

        return (won, Math.Max(offered, won));
    }

    // The opening of the map raises a level's stars as it celebrates the win, and the bar follows.
    protected override void OnUpdate()
    {
        var (won, offered) = Count(_map.Buttons);
        if (won == _shown)
            return;
        _shown = won;
        _count.Text = $"{won}";
        _fill.Fill = offered == 0 ? 0 : won / (float)offered;
    }
}
