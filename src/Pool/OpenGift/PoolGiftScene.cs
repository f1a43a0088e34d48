using ZideridVelora.Party.OpenGift.Scene;

namespace ZideridVelora.Pool.OpenGift;

/// <summary>The gift and the photo of a pool party.</summary>
[Scene(Scenes.PoolOpenGift)]
internal sealed class PoolGiftScene : GiftScene
{
    protected override string Mat => "Pool/OpenGift/mattress";

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPoolVenue();
}
