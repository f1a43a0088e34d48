using ZideridVelora.Party.Hub.Wishes;
using ZideridVelora.Party.Hub.Wishes.Items;
using ZideridVelora.Party.Hub.Wishes.Seats;

namespace ZideridVelora.Party.Hub.Scene;

/// <summary>The pastimes that several locations have: each call adds the furniture, the wish and its zone.</summary>
internal static class HubFurniture
{
    /// <summary>Where the frisbee flies, from where it lay: out to the right, round and home again.</summary>
    private static readonly Vector2[] FrisbeeFlight = [new(5, 3.6f), new(9.5f, 6), new(7, 8.4f), new(1, 7.6f), new(-2.6f, 4), new(0, 0.2f)];

    extension(HubGrounds grounds)
    {
        /// <summary>Room for two dancers, between two loudspeakers.</summary>
        public void AddDanceFloor(Sprite floor, Vector2 at)
        {
            grounds.Place("Dance floor", at).AddSprite(floor, order: HubGrounds.FloorOrder);
            foreach (var side in new[] { -1, 1 })
            {
                // Far enough apart that the client between them dances in a gap, not in front of one.
                grounds.Offer(grounds.Place("Dance", at + new Vector2(side * 1.75f, -0.15f)), new WishDance());
                var speaker = grounds.AddOrnament(HubArt.Speaker, at + new Vector2(side * 3.3f, 0.75f));
                speaker.Swaying(2.5f, 0.5f).AddMusicNotes(new(0, 1.7f));
            }
        }

        public void AddDrinks(Sprite cup, Vector2 at)
        {
            var table = grounds.Place("Drinks", at);
            table.AddSprite(HubArt.DrinksTable);
            grounds.Block(table, new(0, 0.1f), new(1.6f, 0.5f));
            // The hand turns what it takes over.
            var glass = table.AddSortingGroup("Cup", new(-0.55f, 1.85f)).Node;
            glass.AddSprite(cup).Mirrored();
            var stand = table.AddNode("Drinker", new(-2.3f, -0.3f));
            var wish = new WishDrink
            {
                _drinkPoint = stand,
                _cup = glass.Add(new WishDrinkCup { _fixedLocalPosition = new(0.14f, 0.06f, 0) }),
                _lookOnRightSide = true,
            };
            grounds.Offer(table, wish, stand.LocalPosition2D);
        }

        /// <summary>A sleeper is drawn over everybody, so this belongs in the front row.</summary>
        public void AddSunbed(Vector2 at, Sprite parasol)
        {
            var bed = grounds.Place("Sunbed", at);
            bed.AddSprite(parasol, new(-2.5f, 0.5f), scale: 1.3f);
            bed.AddSprite(HubArt.Sunbed, scale: 1.15f);
            var mattress = bed.AddNode("Mattress", new(0, 0.18f));
            grounds.Offer(bed, new WishSunbed { _wayPoint = bed, _sunbed = mattress, _directionRight = true });
        }

        public void AddHammock(Vector2 at)
        {
            var place = grounds.Place("Hammock", at);
            grounds.Offer(place, new WishHammokActivity { _hammok = place.AddSprite(HubArt.Hammock).Node });
        }

        public void AddBall(Vector2 at)
        {
            var place = grounds.PlaceToy("Ball", at, HubArt.VioletMat, new(0.7f, 0));
            var ball = place.AddNode("Lying ball", new(1.15f, 0));
            ball.AddShadow(width: 0.9f);
            ball.AddSprite(HubArt.Ball, new(0, 0.38f));
            grounds.Offer(place, new WishBallActivity { _ball = ball });
        }

        /// <summary>It needs 7 units of sky to its right.</summary>
        public void AddFrisbee(Vector2 at)
        {
            var place = grounds.PlaceToy("Frisbee", at, HubArt.TealMat);
            var lying = place.AddNode("Lying frisbee");
            lying.AddSprite(HubArt.Frisbee, new(-0.45f, 0.15f), scale: 1.3f);
            var flying = place.AddNode("Flying frisbee").Inactive();
            flying.AddSprite(HubArt.Frisbee, new(-0.35f, 0.1f), order: 30, scale: 1.3f).Swaying(10, 0.6f);
            flying.AddGlitterTrail();
            grounds.Offer(place, new WishFrisbeThrow
            {
                _frisbeeActionSprite = lying,
                _frisbee = flying,
                _rotationLookAt = true,
                _pathPoints = [.. FrisbeeFlight.Select(point => place.AddNode("Flight", point))],
            });
        }
    }
}
