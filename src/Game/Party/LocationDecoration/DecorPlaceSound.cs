namespace ZideridVelora.Party.LocationDecoration;

/// <summary>Plays one of some sounds for an item that flies to this place; a restored one comes quietly.</summary>
internal sealed class DecorPlaceSound : DecorPlaceCompanion
{
    [Authored] internal List<string> _sounds = [];

    protected override void OnPlaced(DecorItemGameObject item, bool immediate)
    {
        if (!immediate && _sounds.PickRandom() is { } sound)
            AudioController.PlaySound(sound, StreamGroup.FX);
    }
}
