using ZideridVelora.Party.OpenGift.Scene;

namespace ZideridVelora.Beach.OpenGift;

/// <summary>The gift and the photo of a beach party.</summary>
[Scene(Scenes.BeachOpenGift)]
internal sealed class BeachGiftScene : GiftScene
{
    protected override string Mat => "Beach/OpenGift/towel";

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddBeachVenue();
}
