/*
 * Makes a fan of each given character, hands out the places at random and sets the fans going.
 */
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Crowd;

/// <summary>Puts those who don't play on the stands, on the left and the right in turn.</summary>
internal sealed class FootballFansManager : Component
{
    [Authored] internal List<FanPlace> fanPlacesLeftSide = [];
    [Authored] internal List<FanPlace> fanPlacesRightSide = [];
    [Authored] internal Vector3 fansScale = new(0.3f);
    [Authored] internal PlayerController birthdayPlayer;
    [Authored] internal EnemyAiPlayer enemyAIPlayer;
    [Authored] internal Ball ball;
    private readonly List<Fan> _fans = [];

    public void GenerateFans(IEnumerable<FootballCharacter> characters)
    {
        _fans.AddRange(characters.Select(character => character.Node.Add(new Fan())));
        // Each side is shuffled and numbered from 0; the stable sort by number then yields left 0,
        // right 0, left 1, right 1, so with places enough five fans split three to two.
        var places = fanPlacesLeftSide.Shuffle().Index().Concat(fanPlacesRightSide.Shuffle().Index()).OrderBy(place => place.Index);
        // Zip stops at the shorter list, so fans beyond the last place get none.
        foreach (var (fan, (_, place)) in _fans.Shuffle().Zip(places))
            (fan.Place, fan.Node.Position2D) = (place, place.StayPoint.Position2D);
        foreach (var fan in _fans)
        {
            fan.Node.SetParent(Node);
            fan.Node.LocalScale = fansScale;
            // The references must be set before EnableFanFunctional, which gives up without them.
            fan.Constructor(ball, birthdayPlayer, enemyAIPlayer);
            fan.Node.Active = true;
            fan.EnableFanFunctional();
        }
    }
}
