using ZideridVelora.Common.Services;

namespace ZideridVelora.Characters;

/// <summary>
/// A person or animal in a scene, and the way to all its parts. One in the interface has only clothes and animations.
/// </summary>
internal class Character : Component, IEquipable, ICoroutineRunner
{
    [Authored] internal CharacterType _characterType;
    [Authored] internal CharacterGenderType _characterGenderType;
    [Authored] internal CharacterAnimations _characterAnimations;
    [Authored] internal CharacterSkinController _characterSkinController;
    [Authored] internal CloudWish? _cloudWish;
    [Authored] internal List<ItemHolder> _itemHolders = [];

    public CharacterType CharacterType => _characterType;

    public CharacterGenderType CharacterGenderType => _characterGenderType;

    public CharacterAnimations CharacterAnimations => _characterAnimations;

    public CharacterSkinController CharacterSkinController => _characterSkinController;

    public CharacterMovement CharacterMovement => field ??= Node.Require<CharacterMovement>();

    public CharacterMask CharacterMask => field ??= _characterSkinController.Node.Require<CharacterMask>();

    /// <summary>Unless the scene brings its own, the bubble is made when it is first asked for.</summary>
    public CloudWish CloudWish => _cloudWish ??= this.AddWishCloud();

    public SortingGroup SortingGroup => field ??= Node.Require<SortingGroup>();

    public Voice Voice => field ??= Node.Require<Voice>();

    public bool Is(CharacterType type, CharacterGenderType gender) => _characterType == type && _characterGenderType == gender;

    public void SetSortingOrder(int order) => SortingGroup.SortingOrder = order;

    public ItemHolder? GetItemHolder(ItemHolderType type) => _itemHolders.Find(holder => holder.ItemHolderType == type);

    public void Activate(bool active) => Node.Active = active;

    Routine ICoroutineRunner.StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    void ICoroutineRunner.StopCoroutine(Routine? routine) => StopRoutine(routine);
}
