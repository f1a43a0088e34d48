/*
 * Builds the tile and its three badges first, because the LevelButton added last takes references
 * to them.
 */
namespace ZideridVelora.Common.Levels;

/// <summary>Puts a mini-game's button on a canvas.</summary>
internal static class LevelButtonComposing
{
    /// <summary>A tile with the game's picture, named "Level_" and the scene.</summary>
    public static LevelButton AddLevelButton(
        this INodeParent parent, Scenes scene, Sprite? picture, Vector2 at = default, float size = 240, Anchor anchor = default)
    {
        var tile = parent.AddTile(picture, size, anchor, at).Button.Named($"Level_{scene}").With(new ButtonClickSound()).RectNode;
        var play = AddBadge(UiArt.RoundButton(Tone.Green));
        play.Node.AddIcon(Icons.Play, new(size * 0.22f), new(0, 2));
        return tile.Add(new LevelButton
        {
            _scene = scene,
            _particleFromRect = tile.AddGlitterLap(loops: 1),
            _playIcon = play,
            _completeIcon = AddBadge(UiArt.Tick),
            _adsIcon = AddBadge(UiArt.VideoBadge, side: -1),
        });

        // At size 240 a badge is 86.4 across, offset by 79.2 on each axis. Play and tick share a
        // spot because LevelButton never shows both; all badges start inactive until it turns them
        // on.
        Image AddBadge(string badge, int side = 1) => tile.AddIcon(badge, new(size * 0.36f), new Vector2(side, -1) * size * 0.33f).Inactive();
    }
}
