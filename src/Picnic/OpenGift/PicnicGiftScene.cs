using ZideridVelora.Party.OpenGift.Scene;

namespace ZideridVelora.Picnic.OpenGift;

/// <summary>The gift and the photo of a picnic party.</summary>
[Scene(Scenes.PicnicOpenGift)]
internal sealed class PicnicGiftScene : GiftScene
{
    protected override string Mat => "Picnic/OpenGift/blanket";

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPicnicVenue();
}
