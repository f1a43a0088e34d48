/*
 * Serves the guests in list order, one per call of GetCharacter, which dresses the next guest and
 * starts a fresh state machine for the visit. When the visit reports its end, one of two events
 * tells whether more guests wait.
 */
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>The queue at the stand.</summary>
internal sealed class CharacterService(
    IJuiceMachineService machine, List<ParkJuiceCharacter> guests, ServiceDependencyPack pack, IWishService wishes,
    List<CharacterDress> dresses)
{
    public const int CharacterSortingOrder = 15;

    private readonly Queue<ParkJuiceCharacter> _charactersQueue = new(guests);
    private readonly DressService _dressService = new(dresses);

    /// <summary>A guest has been served, and more are waiting.</summary>
    public event Action? OnFinishCharacterMove;
    /// <summary>
    /// Raised after the last guest is served, and also when GetCharacter is called with nobody
    /// left.
    /// </summary>
    public event Action? OnEmptyCharacterQueue;

    public bool CheckForEmptyCharacterQueue() => _charactersQueue.Count == 0;

    public void GetCharacter()
    {
        if (!_charactersQueue.TryDequeue(out var guest))
        {
            OnEmptyCharacterQueue?.Invoke();
            return;
        }

        guest.BaseCharacter.CloudWish.HideCloud();
        _dressService.TryToDressCharacter(guest.BaseCharacter);
        var visit = new StateMachineCS(guest, pack.CoroutineRunner, wishes, machine, pack.CameraService);
        visit.OnAllStatesCompleted += HandleEndOfCharacterService;
        visit.Enter<GetCharacter>();
    }

    /// <summary>
    /// Of two guests, the first ends with one still queued and raises OnFinishCharacterMove, the
    /// second with none and raises OnEmptyCharacterQueue.
    /// </summary>
    private void HandleEndOfCharacterService() =>
        (CheckForEmptyCharacterQueue() ? OnEmptyCharacterQueue : OnFinishCharacterMove)?.Invoke();
}
