namespace ZideridVelora.Common.ScreenAnalytics;

/// <summary>Reports which order of locations this player was given.</summary>
internal sealed class CohortAnalytics : Component
{
    protected override void OnStart()
    {
        var cohort = UsableItemStore.GetCurrentCohort();
        AwakeSceneAnalytics.SendAnalMessageNoScene($"SetCohort_{cohort.cohort}_{cohort.locations.FirstOrDefault(LocationType.Beach)}");
    }
}
