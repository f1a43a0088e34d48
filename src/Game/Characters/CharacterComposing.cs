namespace ZideridVelora.Characters;

/// <summary>The calls that put characters into scenes and canvases.</summary>
internal static class CharacterComposing
{
    private const float BodyWidth = 2;
    private const float HairHeight = 0.3f;

    /// <summary>Someone of the cast in everyday clothes, facing right.</summary>
    /// <param name="scale">Multiplies the recipe's.</param>
    /// <param name="order">Adds to the recipe's.</param>
    public static Character AddCharacter(
        this INodeParent parent, CharacterType type, Vector2 at = default, float scale = 1, int order = 0,
        CharacterRecipe? recipe = null)
    {
        recipe ??= CharacterRecipe.Plain;
        var character = (recipe with { Scale = recipe.Scale * scale, Order = recipe.Order + order })
            .Compose(CharacterProfiles.Of(type));
        parent.AddChild(character.Node.At(at.X, at.Y));
        return character;
    }

    /// <summary>A trigger the size of the standing body.</summary>
    public static BoxCollider AddBodyTrigger(this Character character)
    {
        var height = Cast.Of(character.CharacterType, character.CharacterGenderType).Height + HairHeight;
        return character.Node.AddBoxCollider(new(BodyWidth, height), new(0, height / 2), trigger: true);
    }

    /// <summary>A hidden wish bubble beside the head.</summary>
    public static CloudWish AddWishCloud(this Character character)
    {
        var top = Cast.Of(character.CharacterType, character.CharacterGenderType).Height;
        var cloud = new Node("Wish").AddWishCloud(front: new(0.9f, top), back: new(-1.6f, top + HairHeight));
        character.Node.AddChild(cloud.Node.Root);
        return cloud;
    }

    /// <summary>Someone on a canvas, dressed as the record says. A unit of height is 100 pixels at scale 1.</summary>
    public static Character AddUiCharacter(this RectNode parent, RandomCharParam record, Vector2 at = default, float scale = 1)
    {
        var character = CharacterRecipe.ComposeForUi(CharacterProfiles.Of(record)).Scaled(scale);
        character.CharacterSkinController.Equip(record);
        ((RectNode)character.Node).AnchoredPosition = at;
        parent.AddChild(character.Node);
        return character;
    }

    public static Character AddUiCharacter(this RectNode parent, CharacterType type, Vector2 at = default, float scale = 1) =>
        parent.AddUiCharacter(CharacterProfiles.Of(type).ToEmptyCharacterParam(), at, scale);
}
