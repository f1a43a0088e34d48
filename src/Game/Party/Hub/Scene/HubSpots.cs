/*
 * Turns the places a hub has reserved into mini-game spots or, where no game is left to fill them,
 * ornaments. AddSpots pairs games with places in order, AddSpot builds one pair's sign, pad,
 * silhouette and controller, and AddCountdown makes the ring and play button which that controller
 * shows while someone stands there. The places are read once, so they must be reserved before
 * AddSpots runs.
 */
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Spots;

namespace ZideridVelora.Party.Hub.Scene;

/// <summary>Gives the room that a hub has reserved to the mini-games that want a spot.</summary>
internal static class HubSpots
{
    private const float SignPicture = 1.25f;
    private const float RingSize = 250;

    private static readonly Vector2 Feet = new(0.6f, 0);
    private static readonly Vector2 SignFoot = new(-1.05f, 0.25f);
    private static readonly Vector2 SignMiddle = new(0, 2.05f);
    /// <summary>People are let go a little above where they should stand.</summary>
    private static readonly Vector2 Aim = new(0, 0.4f);

    public static void AddSpots(this HubGrounds grounds, IReadOnlyList<HubGame> games)
    {
        // Zip ends with the shorter list: of 3 games for 2 places, the third gets no spot. ToList
        // builds the spots now, so that their count can tell which places are left.
        var spots = games.Where(game => game.SpotPicture is not null)
            .Zip(grounds.SpotPlaces, (game, place) => AddSpot(grounds, game, place.At)).ToList();
        foreach (var (at, standIn) in grounds.SpotPlaces.Skip(spots.Count))
            grounds.AddOrnament(standIn, at);
        grounds.Root.Add(new AutoEffectSpotsMiniGame { isEnableEffects = true, spotsMiniGame = [.. spots] });
    }

    private static SpotMiniGameController AddSpot(HubGrounds grounds, HubGame game, Vector2 at)
    {
        var root = grounds.Root.AddNode($"Spot {game.Scene}", at).AtDepth(Footing.DepthAt(at.Y + SignFoot.Y));
        var sign = root.AddSprite(HubArt.SpotSign, SignFoot).Node;
        var picture = Sprite.Load(game.SpotPicture!);
        // Brings the longer side to 1.25: a picture of 2.5 by 1 gets a scale of 0.5.
        var fit = SignPicture / MathF.Max(picture.Size.X, picture.Size.Y);
        sign.AddSprite(picture, SignMiddle - picture.Rect.Center * fit, scale: fit);
        root.AddSprite(HubArt.SpotPad, Feet, HubGrounds.FloorOrder + 1);

        var (countdown, play) = AddCountdown(root, SignFoot + SignMiddle);
        // The controller sits at Feet + Aim because it measures a drop from its own node, while
        // the person is then set down at Feet.
        return root.AddNode(new SpotMiniGameController
        {
            sceneMiniGame = game.Scene,
            spriteSilhouette = root.AddSprite(HubArt.Silhouette, Feet),
            positionCharacter = root.AddNode("Feet", Feet).AtDepth(-0.02f),
            particleGlowLight = root.AddSparkles(Feet + new Vector2(0, 1.4f), 1.2f).Waiting(),
            buttonPlayMiniGame = countdown,
            buttonPlay = play,
        }, Feet + Aim);
    }

    private static (ButtonPlayMiniGame, Button) AddCountdown(Node spot, Vector2 at)
    {
        var canvas = spot.AddWorldCanvas(size: new(RingSize), at: at + new Vector2(0, 2), order: 40).RectNode.Inactive();
        var ring = canvas.AddFillRing(Tone.Yellow, size: RingSize, fill: 1);
        var play = canvas.AddRoundButton(Icons.Play, Tone.Green, size: RingSize * 0.66f).Named("Play now");
        // The spark circles at a radius of 105, anticlockwise: progress 0 is the top (0, 105),
        // 0.25 the left (-105, 0).
        return (canvas.Add(new ButtonPlayMiniGame
        {
            imageFill = ring.Bar,
            particleSystem = canvas.AddGlitterTrail().Waiting(),
            bezierCurve = progress => RingSize * 0.42f * new Vector2(-MathF.Sin(progress * MathF.Tau), MathF.Cos(progress * MathF.Tau)),
        }), play);
    }
}
