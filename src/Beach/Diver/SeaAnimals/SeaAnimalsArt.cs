namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>The pictures of the sea's animals.</summary>
internal static class SeaAnimalsArt
{
    private const string Folder = "Beach/Diver/SeaAnimals/";

    /// <summary>The decorative fish, each a body, a tail that pivots where it joins, and an eyelid for blinking.</summary>
    public static readonly FishLook[] DecorFishLooks =
    [
        new(Folder + "fish-sunny", Folder + "fish-sunny-tail", 0.5f, Folder + "lid-sunny", -0.27f),
        new(Folder + "fish-stripe", Folder + "fish-stripe-tail", 0.5f, Folder + "lid-stripe", -0.27f),
        new(Folder + "fish-bluey", Folder + "fish-bluey-tail", 0.58f, Folder + "lid-bluey", -0.31f),
        new(Folder + "fish-pinky", Folder + "fish-pinky-tail", 0.5f, Folder + "lid-pinky", -0.27f),
        new(Folder + "fish-minty", Folder + "fish-minty-tail", 0.5f, Folder + "lid-minty", -0.27f),
    ];

    public static readonly string[] SeaStars = [Folder + "star-orange", Folder + "star-pink", Folder + "star-yellow", Folder + "star-violet"];

    public static readonly string[] Bubbles = [Folder + "bubble-1", Folder + "bubble-2", Folder + "bubble-3"];

    /// <summary>The ice block as it cracks, from whole to nearly broken.</summary>
    public static readonly string[] Ice = [Folder + "ice-1", Folder + "ice-2", Folder + "ice-3", Folder + "ice-4"];

    public const string GuardFishBody = Folder + "guard-fish";
    public const string GuardFishLid = Folder + "lid-guard";
    public const string JellyfishLid = Folder + "lid-jellyfish";
    public const string CrabLid = Folder + "lid-crab";
    public const string GuardFishTail = Folder + "guard-fish-tail";
    public const string JellyfishBell = Folder + "jellyfish-bell";
    public const string JellyfishTentacles = Folder + "jellyfish-tentacles";
    public const string Zap = Folder + "zap";
    public const string CrabBody = Folder + "crab-body";
    public const string CrabClaw = Folder + "crab-claw";
    public const string CrabLegs = Folder + "crab-legs";
    public const string Shadow = Folder + "shadow";
}

/// <summary>A decorative fish's pictures: where its tail joins and where its eye is, along the body.</summary>
internal sealed record FishLook(string Body, string Tail, float TailX, string Lid, float EyeX);
