/*
 * Plays a random effect from one list when a place takes the item and from another when it has
 * arrived. It listens through the event interface only while enabled, so OnEnable and OnDisable
 * must stay matched, or a sound would be played twice.
 */
namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Sounds for an item's setting off to its place, and for its arrival.</summary>
internal sealed class DecorItemGameObjectSound : Component
{
    [Authored] internal List<string> _soundsPlaced = [];
    [Authored] internal List<string> _soundsPlacedFully = [];

    private IDecorItemEventHandler Item => field ??= Node.Require<IDecorItemEventHandler>();

    protected override void OnEnable()
    {
        Item.OnPlaced += PlayPlaced;
        Item.OnPlacedFully += PlayPlacedFully;
    }

    protected override void OnDisable()
    {
        Item.OnPlaced -= PlayPlaced;
        Item.OnPlacedFully -= PlayPlacedFully;
    }

    private static void PlayOneOf(List<string> sounds)
    {
        // A null pick plays nothing, so an item can go without a sound for either step.
        if (sounds.PickRandom() is { } sound)
            AudioController.Play(sound).Group(StreamGroup.FX).AllowDuplicate(false).Start();
    }

    private void PlayPlaced(IDecorItem item, IPlaceForMouseDrag place) => PlayOneOf(_soundsPlaced);

    private void PlayPlacedFully(IDecorItem item, IPlaceForMouseDrag place, bool immediate) => PlayOneOf(_soundsPlacedFully);
}
