using Workbench.Plays.PartyEnd;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.OpenGift.Gifts;

namespace Workbench.Plays.Road;

/// <summary>The whole road with the device set to Russian.</summary>
internal sealed class PartyRussianPlay : PartyPlay
{
    protected override void SetUp(Player player) => Prefs.SetInt(Languages.settings_lang_pref, (int)Languages.Language.Russian);
}

/// <summary>The whole road on an old tablet's 4:3 screen, the narrowest that the game fills, for an older boy.</summary>
internal sealed class PartySquarePlay() : PartyOnScreenPlay(1024, 768, CharacterGenderType.Boy_12);

/// <summary>The whole road on a long phone's 21:9 screen, the widest that the game fills, for a boy.</summary>
internal sealed class PartyWidePlay() : PartyOnScreenPlay(1680, 720, CharacterGenderType.Boy_8);

/// <summary>The road on a screen of another shape. A window keeps its own, so in one this takes the same <c>--size</c>.</summary>
internal abstract class PartyOnScreenPlay(int width, int height, CharacterGenderType client) : PartyPlay
{
    protected override CharacterGenderType Client => client;

    protected override void SetUp(Player player)
    {
        var run = player.Run;
        player.Expect(run.Host is null || (run.Options.Width, run.Options.Height) == (width, height), $"a window of --size {width}x{height}");
        Screen.Resize(width, height);
    }
}

/// <summary>The whole road with test banners, and an interstitial wherever the game may show one.</summary>
internal sealed class PartyAdsPlay : PartyPlay
{
    protected override void SetUp(Player player) => player.UseTestAds();
}

/// <summary>The whole road with every A/B switch on at once, and test ads for the switches that add interstitials.</summary>
internal class PartySwitchesPlay : PartyPlay
{
    protected override void SetUp(Player player)
    {
        player.UseTestAds();
        player.TurnOn([.. Enum.GetValues<ConfigKey>().Where(key => $"{key}".StartsWith("AB_"))]);
    }
}

/// <summary>The road of every switch in Russian, for the stations and lines that only the switches bring.</summary>
internal sealed class PartyRussianSwitchesPlay : PartySwitchesPlay
{
    protected override void SetUp(Player player)
    {
        base.SetUp(player);
        Prefs.SetInt(Languages.settings_lang_pref, (int)Languages.Language.Russian);
    }
}

/// <summary>The hub's forced play alone: the location split, when on, takes its place.</summary>
internal sealed class PartyForcePlayPlay : PartyPlay
{
    protected override void SetUp(Player player) => player.TurnOn(ConfigKey.AB_Force_play);
}

/// <summary>The location split alone, without the forced play that it overrules.</summary>
internal sealed class PartyLocationSplitPlay : PartyPlay
{
    protected override void SetUp(Player player) => player.TurnOn(ConfigKey.AB_Location_split);
}

/// <summary>Only the very first party, short enough to watch in a window.</summary>
internal sealed class PartyFirstPlay : PartyPlay
{
    public override void Play(Player player)
    {
        Start(player);
        player.HostParty(new() { CreatesClient = true });
    }
}

/// <summary>
/// Twenty parties in one run, round the four locations, which between them play every game of every location and list how
/// often each. What a party leaves behind must not pile up, neither in objects nor
/// in rasterised pictures nor in the process's own size, whether at the start menu or at the most that a party takes. The
/// first round runs each location's code for the first time, which the process keeps; from then on it may grow by little more
/// than the code that becomes hot later and the records that each party adds.
/// </summary>
internal sealed class PartyTwentyPlay : PartyPlay
{
    private const int Parties = 20;

    // Megabytes that each figure may grow by from the second round to the last, twelve parties later. Objects grow by about
    // 2 MB as the games' tables fill on first use; a machine loaded by other work reads up to 4.2.
    private const double ObjectsAllowed = 5;
    private const double PicturesAllowed = 4;
    private const double ProcessAllowed = 16;
    private const double MostObjectsAllowed = 8;
    private const double MostProcessAllowed = 24;

    // The game's whole budget, at every reading.
    private const double ProcessBudget = 400;

    private static readonly LocationType[] Round = [LocationType.Beach, LocationType.Pool, LocationType.Picnic, LocationType.Park];

    public override void Play(Player player)
    {
        Start(player);
        player.HostParty(new() { CreatesClient = true });
        for (var party = 1; party < Parties; party++)
        {
            player.HostParty(new(Round[party % Round.Length]));
        }

        player.Step("Every game of every location was played");
        var plays = RoadSteps.TimesPlayed();
        var unplayed = Enum.GetValues<LocationType>().SelectMany(HubGame.Of).Where(game => !plays.ContainsKey(game.Scene));
        player.Expect(!unplayed.Any(), $"the road never played {string.Join(", ", unplayed.Select(game => game.Scene))}");
        var games = "games played: " + string.Join(", ", plays.OrderBy(play => $"{play.Key}").Select(play => $"{play.Key} ×{play.Value}"));

        player.Step("Memory stays flat from party to party");
        // The last start menu is read once its first frame is drawn: in a window that may be a few frames on.
        player.WaitUntil(() => player.Run.MemoryAtStartMenu.Count > Parties);
        var memory = player.Run.MemoryAtStartMenu;
        player.ExpectEqual(Parties + 1, memory.Count, "start menus");
        // The reading after each party: the second round against the last, place by place.
        var second = memory[(Round.Length + 1)..(2 * Round.Length + 1)];
        var last = memory[^Round.Length..];
        (string Figure, Func<MemoryReading, double> Of, double Allowed)[] figures =
        [
            ("objects", m => m.Objects, ObjectsAllowed),
            ("pictures", m => m.Pictures, PicturesAllowed),
            ("process", m => m.Process, ProcessAllowed),
            ("objects at most", m => m.MostObjects, MostObjectsAllowed),
            ("process at most", m => m.MostProcess, MostProcessAllowed),
        ];
        var growths = figures.Select(figure => MemoryGrowth.Between([.. second.Select(figure.Of)], [.. last.Select(figure.Of)])).ToArray();
        player.Remark = games + "; MB grown from the second round to the last: " +
            string.Join(", ", figures.Zip(growths, (figure, growth) => $"{figure.Figure} {growth:+0.#;-0.#;0}"));
        foreach (var ((figure, of, allowed), growth) in figures.Zip(growths))
        {
            player.Expect(growth <= allowed, $"{figure} grew by {growth:0.#} MB, at most {allowed}, from the second round of parties to the last (MB after each: {Each(of)})");
        }

        player.Remark += $"; process MB at each start menu {Each(m => m.Process)}, at most in each party {Each(m => m.MostProcess)}";
        var most = memory.Max(reading => reading.MostProcess);
        player.Expect(most < ProcessBudget, $"the process held {most:0} MB at most, under {ProcessBudget} at every reading (MB in each party: {Each(m => m.MostProcess)})");

        string Each(Func<MemoryReading, double> of) => string.Join(", ", memory.Select(reading => $"{of(reading):0}"));
    }
}

/// <summary>
/// A boy who has had every toy that suits anyone hosts his first two parties, at the map's first location and at the pool: he
/// gets toys for boys, and swimming trunks at the pool, which stay there; on the next day all of it is as he left it.
/// </summary>
internal sealed class PartyBoyPlay : PartyPlay
{
    public override void Play(Player player)
    {
        Start(player);
        var first = player.HostParty(new() { CreatesClient = true, Body = CharacterGenderType.Boy_8 });
        var boy = RandomCharCollection.GetParams().randomCharParams.Single();
        player.HostParty(new(first == LocationType.Pool ? LocationType.Beach : LocationType.Pool));
        player.Step("The swimwear stays at the pool");
        player.Expect(!Prefs.HasKey(ParamsSaveLoadKeys.KeyForLoadingBackUp), "no change of clothes waits");
        player.Expect(!Prefs.HasKey(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved), "the next party comes in its own clothes");
        player.ExpectEqual(Clothes(boy), Clothes(RandomCharCollection.GetParams().randomCharParams.Single()));
        player.Restart(NextDay, Belongings.Read());
    }

    /// <summary>Before each launch: what the earlier parties of another day left.</summary>
    protected override void SetUp(Player player)
    {
        foreach (var gift in GiftCatalog.All.GiftData.Where(gift => gift.Gender == Gender.None))
            GiftStatusSaver.SetReceivedState(gift.ID);
    }

    private void NextDay(Player player, Dictionary<string, string> belongings)
    {
        Start(player);
        player.ExpectBelongings(belongings);
        player.ExpectEqual(2, GiftChecks.ReceivedFor(Gender.Male));
    }

    private static string Clothes(RandomCharParam record) =>
        string.Join(", ", record.clothParams.Select(item => item.itemSkin).Order());
}
