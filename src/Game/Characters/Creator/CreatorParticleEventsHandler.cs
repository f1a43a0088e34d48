/*
 * Passes two events of the decorating state on to the particle controller: the start of decorating
 * hands it the character, and each equipped item makes it play. The subscriptions last only while
 * this component is enabled.
 */
using ZideridVelora.Characters.Dressing;

namespace ZideridVelora.Characters.Creator;

/// <summary>Makes each item that is put on in the creator sparkle.</summary>
internal sealed class CreatorParticleEventsHandler : Component
{
    [Authored] internal StateDecoration _stateDecoration;
    [Authored] internal CreatorParticleController _creatorParticleController;

    protected override void OnEnable()
    {
        _stateDecoration.OnStartDecorating += Follow;
        _stateDecoration.OnEquip += Sparkle;
    }

    protected override void OnDisable()
    {
        _stateDecoration.OnStartDecorating -= Follow;
        _stateDecoration.OnEquip -= Sparkle;
    }

    /// <summary>
    /// Play is given only the clothes, so the wearer has to be handed over here.
    /// </summary>
    private void Follow(RandomCharCreatorHolder holder) => _creatorParticleController.Init(holder.Character);

    private void Sparkle(RandomCharCreatorHolder holder, ClothesParams clothes) => _creatorParticleController.Play(clothes);
}
