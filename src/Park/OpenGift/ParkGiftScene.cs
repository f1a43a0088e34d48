using ZideridVelora.Party.OpenGift.Scene;

namespace ZideridVelora.Park.OpenGift;

/// <summary>The gift and the photo of a park party.</summary>
[Scene(Scenes.ParkOpenGift)]
internal sealed class ParkGiftScene : GiftScene
{
    protected override string Mat => "Park/OpenGift/rug";

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddParkVenue();
}
