using ZideridVelora.Party.Hub;
using ZideridVelora.Party.LocationSelection;

namespace ZideridVelora.Party.StartMenu;

/// <summary>The arcade machine's window, with the games of each location that a party has been to.</summary>
internal sealed class VendingMinigamePanel : Component
{
    private const float PopSeconds = 0.5f;

    [Authored] internal Node _fade;
    [Authored] internal RectNode _minigamePanel;
    [Authored] internal MinigameContainer[] _minigameContainers = [];

    /// <summary>The window's height with no shelf; it grows by a shelf's height for each location that has been visited.</summary>
    [Authored] internal float _frameHeight;
    [Authored] internal float _shelfHeight;
    private Tween? _pop;

    /// <summary>
    /// Switched on, and a party has been to a location that has games: before that the window would have no shelf, and the
    /// arcade stays away as it does before any party.
    /// </summary>
    public static bool IsOffered =>
        FBRemoteConfig.IsOn(ConfigKey.AB_Arcade_machine)
        && Enum.GetValues<LocationType>().Any(location => IsVisited($"{location}") && HubGame.Of(location).Count > 0);

    public void Show()
    {
        _fade.Active = true;
        Pop(1);
    }

    public void Hide() => Pop(0).OnComplete(() => _fade.Active = false);

    protected override void OnStart()
    {
        _fade.Active = false;
        _minigamePanel.SetLocalScale(0);
        foreach (var container in _minigameContainers)
            container.Panel.Active = IsVisited(container.LocationName);
        var shelves = _minigameContainers.Count(container => container.Panel.Active);
        _minigamePanel.SizeDelta = _minigamePanel.SizeDelta with { Y = _frameHeight + shelves * _shelfHeight };
    }

    internal static bool IsVisited(string location) => Prefs.GetString(LocationItem.VISITEDLOCATION_KEY, "").Contains(location);

    private Tween Pop(float scale)
    {
        _pop?.Kill();
        return _pop = _minigamePanel.ScaleTo(scale, PopSeconds).OwnedBy(this);
    }
}

/// <summary>The part of the arcade's window that belongs to one location.</summary>
internal sealed record MinigameContainer(LocationType Location, Node Panel)
{
    public string LocationName => $"{Location}";
}
