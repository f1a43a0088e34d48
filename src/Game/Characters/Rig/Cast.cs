using System.Reflection;

namespace ZideridVelora.Characters.Rig;

/// <summary>The rigs of all characters, with the clips and skins that any folder of the game has added.</summary>
internal static class Cast
{
    private static readonly Dictionary<Physique, CastRig> Bipeds = [];
    private static IReadOnlyList<Type>? _readFrom;
    private static CastBook _book = new();
    private static List<Type> _pages = [];

    // Looking a type through for the mark of a page reads its attributes, the first time some twenty microseconds a type: the
    // discovered types come to a few hundred at launch, and more with each location's assembly.
    private const int TypesLookedThroughAStep = 64;

    private static Reading? _reading;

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

    /// <summary>
    /// Reads the pages of the book not read yet, one at each step: the first reading takes milliseconds, which the frames of a
    /// wait can share ahead of the first rig. A rig asked for meanwhile has the rest read at once.
    /// </summary>
    public static IEnumerable<object?> ReadingBook()
    {
        while (ReadsAPage())
            yield return null;
    }

    private static void ReadBook()
    {
        while (ReadsAPage())
        {
        }
    }

    // One step of a reading, starting one if the discovered types have changed since the last: a share of the types looked
    // through for pages, or a page read. False once the book has every page.
    private static bool ReadsAPage()
    {
        if (_reading is null)
        {
            if (_readFrom == Discovery.Types)
                return false;
            // The game's own pages come even where only a location's assembly was discovered.
            _reading = new Reading(Discovery.Types, Discovery.In(typeof(Cast).Assembly).Types);
        }
        var reading = _reading;
        var (own, types) = (reading.Own.Count, reading.Types.Count);
        if (reading.Looked < own + types)
        {
            for (var end = Math.Min(reading.Looked + TypesLookedThroughAStep, own + types); reading.Looked < end; reading.Looked++)
            {
                var type = reading.Looked < own ? reading.Own[reading.Looked] : reading.Types[reading.Looked - own];
                if (type.IsDefined(typeof(CastContentAttribute)) && !reading.Pages.Contains(type))
                    reading.Pages.Add(type);
            }
            if (reading.Looked < own + types)
                return true;
            // The game's own first, then by name.
            reading.Pages.Sort((a, b) => (a.Assembly != typeof(Cast).Assembly).CompareTo(b.Assembly != typeof(Cast).Assembly) is var first and not 0
                ? first
                : StringComparer.Ordinal.Compare(a.FullName, b.FullName));
            // A location's assembly loaded since adds its pages to the rigs already built, which templates made at launch hold.
            if (_readFrom is null || !_pages.All(reading.Pages.Contains))
            {
                (_book, _pages) = (new CastBook(), []);
                Bipeds.Clear();
            }
            reading.Size = _book.Size;
            return true;
        }
        foreach (var page in reading.Pages)
        {
            if (_pages.Contains(page))
                continue;
            Discovery.StaticMethod(page, "AddTo")!.CreateDelegate<Action<CastBook>>()(_book);
            _pages.Add(page);
            return true;
        }
        foreach (var (physique, rig) in Bipeds)
            _book.AddSince(reading.Size, rig, physique);
        (_pages, _readFrom, _reading) = (reading.Pages, reading.Types, null);
        return _readFrom != Discovery.Types;
    }

    /// <summary>A reading of the book under way.</summary>
    private sealed class Reading(IReadOnlyList<Type> types, IReadOnlyList<Type> own)
    {
        /// <summary>The discovered types that it reads the pages of.</summary>
        public IReadOnlyList<Type> Types { get; } = types;

        /// <summary>The game's own types, which are looked through first, then the discovered ones.</summary>
        public IReadOnlyList<Type> Own { get; } = own;

        /// <summary>How many of the two have been looked through.</summary>
        public int Looked { get; set; }

        /// <summary>The pages found, in the order they are read once all have been looked through.</summary>
        public List<Type> Pages { get; } = [];

        /// <summary>The size of the book before the reading, from which rigs built earlier take what it adds.</summary>
        public (int Skins, int Clips) Size { get; set; }
    }
}

/// <summary>Marks a class whose <c>public static void AddTo(CastBook)</c> gives the people of the cast clips or skins.</summary>
[AttributeUsage(AttributeTargets.Class)]
[Discoverable]
internal sealed class CastContentAttribute : Attribute;
