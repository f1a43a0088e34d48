using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.Dressing.Slots;

internal interface ISlotClickHandler : IService
{
    void HandleClickOnSlot(string slotId);
}

internal interface ISlotSetup : IService
{
    /// <summary>The character who was tapped, and the seconds of their walk to the dress point.</summary>
    event Action<Character, float>? OnSlotWasSelected;

    void EnableAllSlots(bool enabled);

    /// <summary>Takes the first free slot for <paramref name="character"/>, who will stand there.</summary>
    SlotData GetFreeSlotData(Character character);

    /// <summary>A slot's place, round which the hint's trail will run if nobody is tapped first.</summary>
    Vector3 GetPositionOfRandomSlot();
}
