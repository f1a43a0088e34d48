using System.Globalization;
using System.Text;

namespace ZideridVelora.Common.Usables;

/// <summary>What is saved of unlocked items, of the number of launches and of the player's order of locations.</summary>
internal static class UsableItemStore
{
    private const string ItemKey = "UsableItem_KEY";
    public const string LaunchKey = "IdAppLauch";
    private const string CohortKey = "PrefsCohort";

    /// <summary>Every order in which the map may offer the locations.</summary>
    public static List<CohortParam> Cohorts =>
    [
        new() { cohort = 0, locations = [LocationType.Beach, LocationType.Park, LocationType.Pool, LocationType.Picnic] },
        new() { cohort = 1, locations = [LocationType.Park, LocationType.Beach, LocationType.Pool, LocationType.Picnic] },
        new() { cohort = 2, locations = [LocationType.Pool, LocationType.Park, LocationType.Beach, LocationType.Picnic] },
        new() { cohort = 3, locations = [LocationType.Picnic, LocationType.Beach, LocationType.Park, LocationType.Pool] },
    ];

    [Startup(StartupPhase.BeforeFirstScene)]
    public static void Init()
    {
        IncrementCounter();
        if (!Prefs.HasKey(CohortKey))
            Prefs.SetString(CohortKey, CohortJson(Cohorts.GetRandomElement()!));
    }

    /// <summary>
    /// The cohort's record as <see cref="JsonData"/> writes it, written here by hand: a first launch draws its cohort on the
    /// way to its first frame, where the record writer's first use costs more than the rest of the start-up hook.
    /// </summary>
    internal static string CohortJson(CohortParam cohort)
    {
        var text = new StringBuilder("{\n    \"cohort\": ").Append(cohort.cohort.ToString(CultureInfo.InvariantCulture)).Append(",\n    \"locations\": [");
        for (var index = 0; index < cohort.locations.Count; index++)
            text.Append(index == 0 ? "\n        " : ",\n        ").Append(((int)cohort.locations[index]).ToString(CultureInfo.InvariantCulture));
        return text.Append(cohort.locations.Count == 0 ? "]\n}" : "\n    ]\n}").ToString();
    }

    public static void IncrementCounter() => Prefs.SetInt(LaunchKey, Prefs.GetInt(LaunchKey, 0) + 1);

    /// <summary>1 during the first launch.</summary>
    public static int GetAppLauchCount() => Prefs.GetInt(LaunchKey, 0) is var count and not 0 ? count : 1;

    /// <summary>Unlocks an item for good.</summary>
    public static void Save(IUsableItem usableItem) => Prefs.SetInt(ItemKey + usableItem.Id, 1);

    public static bool IsPurchased(IUsableItem usableItem) => Prefs.GetInt(ItemKey + usableItem.Id, 0) == 1;

    /// <summary>It has no locations when none is saved, or the saved one is damaged.</summary>
    public static CohortParam GetCurrentCohort() => JsonData.Load<CohortParam>(CohortKey);

    /// <summary>A group of players, and the order in which they are offered the locations.</summary>
    internal sealed class CohortParam
    {
        public int cohort;
        public List<LocationType> locations = [];
    }
}
