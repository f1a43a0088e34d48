namespace ZideridVelora.Party.Hub.Panels;

/// <summary>Where locations are split, keeps only the chosen half's level buttons, and asks an ad for all but the first two.</summary>
internal sealed class TopIconsSublocationController : Component
{
    public const int FreeButtons = 2;

    [Authored] internal List<LevelButtonsGroup> buttonsBySublocation = [];
    [Authored] internal RectNode? panelTransform;
    /// <summary>Divides the panel's width.</summary>
    [Authored] internal float panelSizeMultiplier = 1;

    protected override void OnCreate()
    {
        var chosen = buttonsBySublocation.ElementAtOrDefault(Buffer.SublocationID);
        if (!FBRemoteConfig.IsOn(ConfigKey.AB_Location_split) || chosen is null || panelTransform is not { } panel)
            return;

        var shrink = new Vector2(panelSizeMultiplier, 1);
        (panel.OffsetMin, panel.OffsetMax) = (panel.OffsetMin / shrink, panel.OffsetMax / shrink);
        foreach (var button in chosen.buttons.Skip(FreeButtons))
            button.Get<LevelButton>()?.SetRewarded();
        foreach (var button in buttonsBySublocation.Where(group => group != chosen).SelectMany(group => group.buttons))
            button.Active = false;
    }
}

/// <summary>The level buttons of one part of a location.</summary>
internal sealed record LevelButtonsGroup(Node[] buttons);
