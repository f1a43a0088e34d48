using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Characters;

/// <summary>How a scene wants its characters made: their class, size and gaits, and whatever else they carry.</summary>
internal sealed record CharacterRecipe
{
    public static readonly CharacterRecipe Plain = new();

    public Func<Character>? Create { get; init; }

    public Func<CharacterAnimator>? CreateAnimator { get; init; }

    public float Scale { get; init; } = 1;

    public int Order { get; init; }

    /// <summary>Adds a navigation agent.</summary>
    public bool Navigates { get; init; }

    /// <summary>Adds a trigger the size of the body, for taps and drops.</summary>
    public bool IsTouchable { get; init; }

    /// <summary>Unless set, the speeds at which the feet don't slide.</summary>
    public IReadOnlyList<MovementParam>? Gaits { get; init; }

    /// <summary>Runs last, on the template: what it sets must be authored to reach the spawned characters.</summary>
    public Action<Character>? Extend { get; init; }

    /// <summary>For a game's own class of character.</summary>
    public static CharacterRecipe Of<T>(Action<T>? extend = null) where T : Character, new() =>
        new() { Create = () => new T(), Extend = character => extend?.Invoke((T)character) };

    /// <summary>The same, for characters that run wherever they are sent.</summary>
    public CharacterRecipe Running() => this with
    {
        Extend = character =>
        {
            character.Node.Require<CharacterMovement>()._defaultType = MovementType.run_1;
            Extend?.Invoke(character);
        },
    };

    /// <summary>A live character at the scene's origin, dressed as the record says.</summary>
    public T Spawn<T>(RandomCharParam record) where T : class =>
        CharacterProfiles.Of(record).MadeBy(this).GetCharacterInstanceFullyEquipped<T>(record);

    /// <summary>A character in everyday clothes that is in no scene yet.</summary>
    public Character Compose(CharacterParamsSO profile)
    {
        var node = new Node(profile.CharacterType.ToString()).Scaled(Scale);
        node.Add(new SortingGroup { SortingOrder = Order });
        var character = node.Add(Create?.Invoke() ?? (profile.CharacterType == CharacterType.Cat ? new Cat() : new Character()));
        var figure = node.AddFigure(profile.Rig, CreateAnimator?.Invoke());
        figure.Node.Add(new CharacterMask());
        Embody(character, profile, figure.Animations);
        character._itemHolders =
        [
            figure.LeftHand.Add(new ItemHolder
            {
                _itemHolderType = ItemHolderType.LeftHand,
                _skeletonPartsRenderer = figure.Separator.Parts[0],
            }),
            figure.RightHand.Add(new ItemHolder
            {
                _itemHolderType = ItemHolderType.RightHand,
                _skeletonPartsRenderer = figure.Separator.Parts[^1],
            }),
        ];
        if (Navigates)
            node.AddNavAgent();
        if (IsTouchable)
            character.AddBodyTrigger();
        node.Add(new CharacterMovement { _movementParams = [.. Gaits ?? MovementParam.NaturalFor(profile, Scale)] });
        node.Add(new Voice());
        Extend?.Invoke(character);
        return character;
    }

    /// <summary>A figure for a canvas, standing on its pivot at 100 pixels a unit.</summary>
    public static Character ComposeForUi(CharacterParamsSO profile)
    {
        var node = new RectNode(profile.CharacterType.ToString());
        var character = node.Add(new Character());
        var animations = node.AddUiFigure(profile.Rig);
        animations.Node.Require<SkeletonGraphic>().IsHitTarget = false;
        Embody(character, profile, animations);
        node.Add(new CharacterUIFreezeController());
        return character;
    }

    private static void Embody(Character character, CharacterParamsSO profile, CharacterAnimations animations)
    {
        character._characterType = profile.CharacterType;
        character._characterGenderType = profile.CharacterGenderType;
        character._characterAnimations = animations;
        character._characterSkinController = animations.Node.Add(new CharacterSkinController
        {
            _characterType = profile.CharacterType,
            _defaultClothesParams = [.. profile.DefaultClothes],
        });
        profile.Equip(character);
    }
}
