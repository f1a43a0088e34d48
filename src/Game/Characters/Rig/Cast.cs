using System.Reflection;

namespace ZideridVelora.Characters.Rig;

/// <summary>The rigs of all characters, with the clips and skins that any folder of the game has added.</summary>
internal static class Cast
{
    private static readonly Dictionary<Physique, CastRig> Bipeds = [];
    private static IReadOnlyList<Type>? _readFrom;
    private static CastBook _book = new();
    private static List<Type> _pages = [];

    // Characters made before a location's assembly is loaded, and templates made then, play its clips from their first frame in it.
    static Cast() => Discovery.Added += (_, _) => ReadBook();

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
        // The game's own pages come even where only a location's assembly was discovered.
        var pages = Discovery.In(typeof(Cast).Assembly).Types.Union(Discovery.TypesMarkedSoFar<CastContentAttribute>())
            .Where(type => type.IsDefined(typeof(CastContentAttribute)))
            .OrderBy(type => type.Assembly != typeof(Cast).Assembly).ThenBy(type => type.FullName, StringComparer.Ordinal).ToList();
        // A location's assembly loaded since adds its pages to the rigs already built, which templates made at launch hold.
        if (_readFrom is null || !_pages.All(pages.Contains))
        {
            (_book, _pages) = (new CastBook(), []);
            Bipeds.Clear();
        }
        var size = _book.Size;
        foreach (var page in pages.Except(_pages))
            Discovery.StaticMethod(page, "AddTo")!.CreateDelegate<Action<CastBook>>()(_book);
        foreach (var (physique, rig) in Bipeds)
            _book.AddSince(size, rig, physique);
        (_pages, _readFrom) = (pages, Discovery.Types);
    }
}

/// <summary>Marks a class whose <c>public static void AddTo(CastBook)</c> gives the people of the cast clips or skins.</summary>
[AttributeUsage(AttributeTargets.Class)]
[Discoverable]
internal sealed class CastContentAttribute : Attribute;
