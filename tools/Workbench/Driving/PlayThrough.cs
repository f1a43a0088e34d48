namespace Workbench.Driving;

/// <summary>
/// The game played as a player plays it: a script may read the scene to find where things are, but acts only by
/// pointer and keys. A class named <c>SomethingPlay</c> is found, and goes by the name "Something".
/// </summary>
[Discoverable]
internal abstract class PlayThrough
{
    private const string Suffix = "Play";

    public static IEnumerable<string> Names => Discovered.TypesOf<PlayThrough>().Select(NameOf);

    public static PlayThrough Create(string name) =>
        Discovered.Create<PlayThrough>(Discovered.TypesOf<PlayThrough>().Single(type => NameOf(type) == name));

    /// <summary>
    /// The names that <c>bench</c> takes beside the scenes': plays that measure a scene under a name of their own, for what
    /// the scene's own play does not reach in a bench's time.
    /// </summary>
    public static IEnumerable<string> Benches => Names.Where(name => Create(name).BenchedScene is not null);

    /// <summary>For a play named otherwise than a scene: the scene that a bench by the play's name measures.</summary>
    public virtual string? BenchedScene => null;

    public abstract void Play(Player player);

    private static string NameOf(Type type) => type.Name.EndsWith(Suffix) ? type.Name[..^Suffix.Length] : type.Name;
}
