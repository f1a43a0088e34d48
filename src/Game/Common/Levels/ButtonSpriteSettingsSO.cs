/*
 * Groups the sprites and colours for map buttons in one asset. Every field has an initial value,
 * so an asset with nothing authored still has a full set.
 */
namespace ZideridVelora.Common.Levels;

/// <summary>The faces of a map's buttons.</summary>
internal sealed class ButtonSpriteSettingsSO : ConfigAsset
{
    [Authored] internal Sprite complited = Sprite.Load("Game/Common/Levels/level-completed");
    [Authored] internal Sprite closed = Sprite.Load("Game/Common/Levels/level-closed");
    [Authored] internal Sprite next = Sprite.Load("Game/Common/Levels/level-next");
    /// <summary>
    /// Bonus levels have open, completed and title sprites, but none for closed or next.
    /// </summary>
    [Authored] internal Sprite bonusOpen = Sprite.Load("Game/Common/Levels/bonus-open");
    [Authored] internal Sprite bonusComplited = Sprite.Load("Game/Common/Levels/bonus-completed");
    [Authored] internal Sprite bonusTitle = Sprite.Load("Game/Common/Levels/bonus-title");
    [Authored] internal Color completedColor = Color.White;
    [Authored] internal Color nextColor = Palette.Cream;
}
