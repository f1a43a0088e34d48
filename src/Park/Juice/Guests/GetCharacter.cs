/*
 * Prepares a guest's wish and walks the guest to the stand, as the first state of a visit. Enter
 * gives the machine the wish before the walk. Arriving enters TakeJuice, which first runs Exit
 * here, so Exit is the moment of arrival and opens the machine.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>A guest thinks of a juice and walks up to the stand.</summary>
internal sealed class GetCharacter(
    IWishService wishes, ParkJuiceCharacter guest, ICameraService camera, StateMachineCS visit, IJuiceMachineService machine) : IState
{
    private const float CloudScale = 0.62f;
    private static readonly Vector2 CloudPosition = new(1.2f, 3.6f);

    public void Enter()
    {
        var cloud = guest.BaseCharacter.CloudWish;
        (cloud.Node.LocalPosition2D, cloud.Node.LocalScale) = (CloudPosition, new(CloudScale));
        machine.SetRequiredWish(wishes.GetWish(cloud));
        var place = CharacterPositionData.StandPos(ScreenShape.GetAspectRatio());
        guest.BaseCharacter.CharacterMovement.MoveTo(place, StateMachineCS.DurationOfMove, visit.Enter<TakeJuice>);
        ParkJuiceAudioManager.PlayStepSound(true);
    }

    public void Exit()
    {
        // The cloud appears through the zoom's callback, while the lines below run without waiting
        // for it.
        camera.MakeZoomInForDrag(() => guest.BaseCharacter.CloudWish.ShowCloud());
        ParkJuiceAudioManager.PlayLetsMakeJuiceForOurGuests();
        ParkJuiceAudioManager.PlayStepSound(false);
        guest.ClickCharacterFun.SetInteractable(true);
        machine.EnableJuiceMachine();
    }
}
