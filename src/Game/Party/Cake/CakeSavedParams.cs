using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake;

/// <summary>Whether a cake is the player's own or a ready-made one.</summary>
internal enum CakeType { Custom = 0, Completed = 1 }

/// <summary>The kinds of decorating choice. The numbers are saved.</summary>
internal enum CakePartType { PlateSkin = 0, JamSkin = 1, FruitSkin = 2, CandeSkin = 3, TopSkin = 4, GlazeSkin = 5, TopDecorSkin = 6 }

/// <summary>One decorating choice: which skin went on which layer, counted from the bottom.</summary>
internal sealed class CakeParam(CakePartType cakePartType, int currentPhase, int index)
{
    public CakePartType cakePartType = cakePartType;
    public int currentPhase = currentPhase;
    public int index = index;

    public CakeParam() : this(default, 0, 0) { }
}

/// <summary>A cake as it is saved, both as the party's current cake and in the collection.</summary>
internal sealed class CakeSavedParams(string prefabPath, string cakeSOPath)
{
    public const string CurrentCakeString = "CurrentCakeString";
    public const string DefaultPrefabCakePath = "Cakes/Completed Cake_12";
    public const string DefaultCakeSOPath = "Cakes/Cake12";
    public const string CustomCakePath = "---CustomCake---";
    public const CandlesType DefaultCakeCandlesType = CandlesType.c1;

    public List<CakeParam> cakeParams = [];

    /// <summary>The cake's number in the collection.</summary>
    public int index;

    public string prefabPath = prefabPath;
    public string cakeSOPath = cakeSOPath;
    public CandlesType candlesType = DefaultCakeCandlesType;

    public CakeSavedParams() : this(DefaultPrefabCakePath, DefaultCakeSOPath) { }

    public bool IsCakeCustom => prefabPath == CustomCakePath;

    /// <summary>Names the cake's photo in the album.</summary>
    public string PhotoName => AlbumList.PhotoName(index);

    /// <summary>The party's cake; the default one if none was saved, or if what was saved is no cake that the game knows.</summary>
    public static CakeSavedParams LoadCurrent()
    {
        var cake = JsonData.Load<CakeSavedParams>(CurrentCakeString);
        cake.cakeParams.RemoveAll(choice => choice is null);
        return cake.IsCakeCustom || ReadyMadeCakes.Knows(cake) ? cake : new();
    }

    public Sprite? LoadPhoto() => SpritesRepository.GetFromRepository(CollectionType.Cake, PhotoName);
}
