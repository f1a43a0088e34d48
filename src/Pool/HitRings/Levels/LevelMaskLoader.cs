/*
 * Copies one mask per deck shape under _spawnPoint and keeps the copies in a list, so that
 * HideMask can destroy them. SetLevelGo clears the previous level's masks first.
 */
namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>Lays a sprite mask over each of a level's deck shapes, so that the swimmers slip under the deck.</summary>
internal sealed class LevelMaskLoader : Component
{
    [Authored] internal Node _spawnPoint;
    [Authored] internal SpriteMask _spriteMaskPrefab;

    private readonly List<SpriteMask> _spawnedSpriteMasks = [];

    public void SetLevelGo(PoolRingLevelGO level)
    {
        HideMask();
        foreach (var shape in level.PoolMainSprite)
        {
            var mask = _spriteMaskPrefab.Copy(_spawnPoint);
            mask.Sprite = shape.Sprite;
            mask.Node.Position = shape.Node.Position;
            mask.Node.Rotation = shape.Node.Rotation;
            mask.Node.LocalScale = shape.Node.LocalScale;
            mask.Node.Active = true;
            _spawnedSpriteMasks.Add(mask);
        }
    }

    public void HideMask()
    {
        // Masks already destroyed elsewhere are skipped, and the list is emptied, so a repeated
        // call does nothing.
        foreach (var mask in _spawnedSpriteMasks.Where(mask => mask.IsAlive()))
            mask.Node.Destroy();
        _spawnedSpriteMasks.Clear();
    }
}
