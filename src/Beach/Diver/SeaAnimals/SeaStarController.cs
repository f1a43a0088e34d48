namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Dresses the scenery's sea stars, each in a look drawn at random.</summary>
internal sealed class SeaStarController : Component
{
    [Authored] internal List<Sprite> _sprites = [];
    private List<SeaStar> _seaStars = [];

    public void Init(List<SeaStar> seaStars)
    {
        _seaStars = seaStars;
        foreach (var star in _seaStars)
            star.Init(Dice.Pick(_sprites));
    }
}
