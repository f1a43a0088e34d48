using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.Tutorial;

/// <summary>The item controller as the first-dive lesson sees it: it hands over the item that the lesson points at.</summary>
internal interface IBeachItemControllerEventHandler
{
    event Action<ItemShootingButton>? OnTutorialInitSendItem;
}
