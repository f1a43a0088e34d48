namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Draws its sprite from a shared atlas, so that the scenery round it draws from one picture.</summary>
internal sealed class SpriteAtlasRemover : Component
{
    [Authored] internal SpriteAtlas _atlas;
    private SpriteRenderer? _mainSprite;

    protected override void OnStart()
    {
        _mainSprite = Node.Get<SpriteRenderer>();
        if (_mainSprite?.Sprite is not { } sprite)
            return;
        var packed = _atlas[sprite];
        Log.Info((packed != sprite).ToString());
        _mainSprite.Sprite = packed;
    }
}
