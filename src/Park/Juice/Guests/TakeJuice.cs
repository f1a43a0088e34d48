/*
 * Listens for the machine's glass, then runs the guest's drinking, cheering and leaving as one
 * coroutine. The state is subscribed only from Enter until the first glass arrives, and the two
 * waits last as long as the animation calls report.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>A guest waits for the glass, drinks, cheers and walks away.</summary>
internal sealed class TakeJuice(IJuiceMachineService machine, ParkJuiceCharacter guest, ICoroutineRunner runner, StateMachineCS visit)
    : IState
{
    public void Enter() => machine.OnJuiceSetToCharacter += SetGlassToActiveCharacter;

    public void Exit() => machine.OnJuiceSetToCharacter -= SetGlassToActiveCharacter;

    private void SetGlassToActiveCharacter(JuiceGlass glass)
    {
        // Called directly, because no further state follows to make the state machine leave this
        // one; without it the next guest's glass would come here too.
        Exit();
        guest.ClickCharacterFun.SetInteractable(false);
        runner.StartCoroutine(DrinkAndLeave(guest.BaseCharacter, glass));
    }

    private IEnumerator DrinkAndLeave(Character character, JuiceGlass glass)
    {
        character.CharacterMask.SetEnableOrDisableSeparator(true);
        glass.UpdateTransformUponTake(character.CharacterType, character.CharacterGenderType);
        character.GetItemHolder(ItemHolderType.RightHand)?.Take(glass);
        yield return Wait.Seconds(character.CharacterAnimations.PlayAnimation(AnimType.Drink_2));

        glass.UnTake();
        character.CharacterMask.SetEnableOrDisableSeparator(false);
        character.CloudWish.HideCloud();
        yield return Wait.Seconds(character.CharacterAnimations.JoyRandom());

        ParkJuiceAudioManager.PlayStepSound(true);
        // Comes before the walk, so the next guest needn't wait the 2.5 seconds that this one
        // takes to leave.
        visit.InvokeAllStatesCompleted();
        character.CharacterMovement.MoveTo(
            CharacterPositionData.HoldOnPosition, StateMachineCS.DurationOfMove, () => ParkJuiceAudioManager.PlayStepSound(false));
    }
}
