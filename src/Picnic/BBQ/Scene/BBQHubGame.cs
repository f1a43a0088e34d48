using ZideridVelora.Party.Hub;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The barbecue's button and its spot by the campfire.</summary>
internal sealed record BBQHubGame()
    : HubGame(Scenes.PicnicBBQ, LocationType.Picnic, BBQLayout.Art + "sign", Order: 10, SpotPicture: BBQLayout.Art + "sign");
