namespace ZideridVelora.Party.Cake.Templates;

/// <summary>A cake from the collection, shown as its photo.</summary>
internal sealed class ParamsLoadedCakeController : CakeInitControllerBase
{
    [Authored] internal SpriteRenderer _cakeSprite;

    /// <summary>If the photo is lost, the template's plain cake stays, so that the candles have something to stand on.</summary>
    public void ChangeCakeSprite(Sprite? photo) => _cakeSprite.Sprite = photo ?? _cakeSprite.Sprite;
}
