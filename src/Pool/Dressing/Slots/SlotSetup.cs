namespace ZideridVelora.Pool.Dressing.Slots;

/// <summary>The row of slots the party waits in, and who stands in which.</summary>
internal sealed class SlotSetup : Component, ISlotClickHandler, ISlotSetup
{
    [Authored] internal List<Slot> _slots = [];
    [Authored] internal SlotTrail _slotTrail;

    private readonly Dictionary<string, Character> _charactersMapping = [];
    private SlotTrailLauncher? _slotTrailLauncher;

    public event Action<Character, float>? OnSlotWasSelected;

    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>Puts each character into the first free slot, in order.</summary>
    public void Construct(IReadOnlyList<Character> characters)
    {
        foreach (var slot in _slots)
            slot.Construct(this, Dice.NewGuid().ToString());
        foreach (var character in characters)
        {
            var slot = TakeFreeSlot(character);
            character.Node.Position = slot.GetPosition();
        }

        _slotTrailLauncher = new SlotTrailLauncher(_slotTrail);
    }

    public void HandleClickOnSlot(string slotId)
    {
        // A slot that nobody stands in has nobody to choose, and must not leave the row switched off.
        var slot = _slots.Find(each => each.Id == slotId);
        if (slot is null || slot.IsFree || !_charactersMapping.TryGetValue(slotId, out var character))
            return;
        EnableAllSlots(false);
        _slotTrailLauncher?.Stop();
        slot.IsFree = true;
        _charactersMapping.Remove(slotId);
        OnSlotWasSelected?.Invoke(character, slot.MoveDurationToDressPoint);
    }

    public void EnableAllSlots(bool enabled) => _slots.ForEach(slot => slot.Enable(enabled));

    public SlotData GetFreeSlotData(Character character)
    {
        var slot = TakeFreeSlot(character);
        return new SlotData(slot.GetPosition(), slot.MoveDurationToDressPoint, slot.IsRightLookDirection);
    }

    public Vector3 GetPositionOfRandomSlot()
    {
        // Only a slot with someone in it is worth a hint.
        var taken = _slots.FindAll(slot => _charactersMapping.ContainsKey(slot.Id));
        var slot = Dice.Pick(taken.Count > 0 ? taken : _slots);
        _slotTrailLauncher?.Launch(slot.GetBounds());
        return slot.GetPosition();
    }

    /// <summary>Whoever stands in the slot; nobody when it is free.</summary>
    public Character? CharacterIn(Slot slot) => _charactersMapping.GetValueOrDefault(slot.Id);

    protected override void OnDestroy() => _slotTrailLauncher?.Stop();

    private Slot TakeFreeSlot(Character character)
    {
        var slot = _slots.Find(each => each.IsFree) ?? throw new InvalidOperationException("The row has no free slot.");
        slot.IsFree = false;
        _charactersMapping[slot.Id] = character;
        return slot;
    }
}
