using ZideridVelora.Picnic.BBQ.Items;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The seven foods of the barbecue, each with its card, two stages of cooking, its outline and its finished look.</summary>
internal static class BBQMeals
{
    public static readonly string[] Kinds = ["sausage", "steak", "drumstick", "corn", "pepper", "mushroom", "shrimp"];

    public static BBQItemMealSO[] All() => [.. Kinds.Select(Meal)];

    public static BBQItemMealSO Meal(string kind) => new()
    {
        _itemSpite = BBQLayout.Art + kind,
        _stateCookingSprite = [BBQLayout.Art + kind + "-cook-1", BBQLayout.Art + kind + "-cook-2"],
        _helperSrite = BBQLayout.Art + kind + "-outline",
        _finalySprite = BBQLayout.Art + kind + "-done",
        _pfx = Puff(),
        _RotarPfxSpawnedSize = 1,
        _sizeOnPlate = 0.9f,
        _sizeOnFinalPlatePosition = 0.8f,
    };

    // The little cloud of steam as a piece turns.
    private static Node Puff()
    {
        var puff = new Node("Turning puff");
        puff.AddPuff(scale: 0.7f, order: 30).Playing();
        return puff;
    }
}
