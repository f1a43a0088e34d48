using System.Reflection;

namespace ZideridVelora.Characters.Rig;

/// <summary>The rigs of all characters, with the clips and skins that any folder of the game has added.</summary>
internal static class Cast
{
    private static readonly Dictionary<Physique, CastRig> Bipeds = [];
    private static IReadOnlyList<Type>? _readFrom;
    private static CastBook _book = new();

    public static CastRig Child => Of(Physique.Child);

    public static CastRig Teen => Of(Physique.Teen);

    public static CastRig Adult => Of(Physique.Adult);

    public static CastRig Cat => field ??= CatRig.Build();

    /// <summary>The rig of a character. Only a created one needs its body type named.</summary>
    public static CastRig Of(CharacterType type, CharacterGenderType gender = CharacterGenderType.Other) =>
        type == CharacterType.Cat ? Cat : Of(Physique.Of(CastLook.Of(type, gender).Gender));

    public static CastRig Of(Physique physique)
    {
        ReadBook();
        if (!Bipeds.TryGetValue(physique, out var rig))
            rig = Bipeds[physique] = _book.Build(physique);
        return rig;
    }

    private static void ReadBook()
    {
        if (_readFrom == Discovery.Types)
            return;
        var book = new CastBook();
        // The game's own pages come even where only a location's assembly was discovered.
        var pages = Discovery.In(typeof(Cast).Assembly).Types.Union(Discovery.TypesMarked<CastContentAttribute>())
            .Where(type => type.IsDefined(typeof(CastContentAttribute)))
            .OrderBy(type => type.Assembly != typeof(Cast).Assembly).ThenBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var page in pages)
            page.GetMethod("AddTo")!.CreateDelegate<Action<CastBook>>()(book);
        (_book, _readFrom) = (book, Discovery.Types);
        Bipeds.Clear();
    }
}

/// <summary>Marks a class whose <c>public static void AddTo(CastBook)</c> gives the people of the cast clips or skins.</summary>
[AttributeUsage(AttributeTargets.Class)]
[Discoverable]
internal sealed class CastContentAttribute : Attribute;
