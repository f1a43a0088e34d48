/*
 * Checks the dive boat: who sits where, how it comes alongside a diver, how it sails off, and how
 * far characters shift when climbing. Seated composes a scene, makes a boat through the factory
 * and puts a bare node aboard as the diver, with Crew supplying the characters. The movement tests
 * then place the boat, start a move and check just before and just after its expected end. The
 * climbing offsets are read straight from the templates.
 */
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Creation;
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Beach.Tests.Diver.Diver;
using BoatOfDive = ZideridVelora.Beach.Diver.Boat.Boat;

namespace ZideridVelora.Beach.Tests.Diver.Boat;

public sealed class BoatTests : EngineTest
{
    public BoatTests() => DiveScene.Discover();

    [Theory]
    [InlineData((int)CharacterType.Papa, true)]
    [InlineData((int)CharacterType.Pelly, true)]
    [InlineData((int)CharacterType.Orvina, false)]
    [InlineData((int)CharacterType.Mama, false)]
    public void The_grown_ups_sit_at_their_own_place_and_the_friend_at_the_wheel_is_never_of_the_divers_kind(int kind, bool grownUp)
    {
        var diverKind = (CharacterType)kind;
        // The friend is drawn at random, so several seeds are tried; with one, a draw that ignores
        // the diver's kind could pass by luck.
        for (var seed = 1; seed <= 4; seed++)
        {
            Dice.Seed(seed);
            var (boat, diver) = Seated(diverKind);

            var seat = grownUp ? BoatTemplates.Data.SittingPapaDiverPosition : BoatTemplates.Data.SittingDiverPosition;
            Assert.Equal(seat, diver.LocalPosition);
            Assert.Same(boat.Node, diver.Parent);
            Assert.NotEqual(diverKind, boat.BoatCharacter!.Character.CharacterType);
            Assert.Same(boat.Node, boat.BoatCharacter.Character.Node.Parent);
        }
    }

    /// <summary>
    /// The time goes by distance whichever side the boat is on: 3 and 6 away take 0.7 seconds, 9
    /// takes 1.5 and 15 takes 2.5. From 16 away on either side the boat is first put 20 to the
    /// right of the diver, so at -16 it changes sides.
    /// </summary>
    [Theory]
    [InlineData(15, 15, 2.5f)]
    [InlineData(3, 3, 0.7f)]
    [InlineData(9, 9, 1.5f)]
    [InlineData(-6, -6, 0.7f)]
    [InlineData(16, 20, 2.5f)]
    [InlineData(-16, 20, 2.5f)]
    public void The_boat_comes_alongside_sooner_from_nearer_and_from_beyond_a_screen_it_first_jumps_nearer(
        float away, float startsFrom, float seconds)
    {
        var (boat, diver) = Seated(CharacterType.Orvina);
        // The diver has to leave the boat first, or moving the boat would carry along the very
        // point it is meant to reach.
        diver.SetParent(null);
        diver.Position = new(4, 6.5f, 0);
        boat.Node.Position = new(4 + away, 6, 0);
        var arrived = false;

        boat.MoveToClimbingPosition(() => arrived = true);
        // The jump happens within the call, before any frame runs.
        Assert.Equal(4 + startsFrom, boat.Node.Position.X, 3);
        Assert.Equal(seconds, boat.DurationOfLastMove, 3);
        Run(seconds - 0.1f);
        Assert.False(arrived);
        Run(0.2f);
        Assert.True(arrived);
        // The boat stops short of the diver's x by the climbing offset, not on it.
        Assert.Equal(4 - BoatOfDive.ClimbingAnimOffset, boat.Node.Position.X, 3);
    }

    [Fact]
    public void The_boat_sails_twenty_to_the_left_in_three_seconds_and_then_says_so()
    {
        var (boat, _) = Seated(CharacterType.Papa);
        boat.SetToPosition(2);
        var reports = new List<bool>();
        boat.OnMovementCompleted += reports.Add;

        boat.MoveToFinalPosition();
        Run(2.9f);
        Assert.Empty(reports);
        Run(0.2f);

        // Exactly one report, carrying false, once the boat has gone from 2 to 2 - 20 = -18.
        Assert.Equal([false], reports);
        Assert.Equal(-18, boat.Node.Position.X, 3);
        Assert.Equal(BoatTemplates.Data.YSpawnPosition, boat.Node.Position.Y, 3);
    }

    /// <summary>
    /// For the created character the gender picks the offset, 1.4 or 1.45, while Papa has one under
    /// Other. The cat has none and gets zero instead of an error.
    /// </summary>
    [Theory]
    [InlineData((int)CharacterType.RandomCharacter, (int)CharacterGenderType.Girl_12, 1.4f)]
    [InlineData((int)CharacterType.RandomCharacter, (int)CharacterGenderType.Boy_8, 1.45f)]
    [InlineData((int)CharacterType.Papa, (int)CharacterGenderType.Other, 1.3f)]
    [InlineData((int)CharacterType.Cat, (int)CharacterGenderType.Other, 0)]
    public void A_created_character_climbs_by_its_gender_and_a_kind_without_an_offset_does_not_slide(int kind, int gender, float x) =>
        Assert.Equal(new Vector3(x, 0, 0), BoatTemplates.ClimbingOffsets().GetOffset((CharacterType)kind, (CharacterGenderType)gender));

    /// <summary>
    /// The diver joins the scene before Construct, which makes him a child of the boat and seats
    /// him. The return type uses the alias because a bare Boat would mean this namespace.
    /// </summary>
    private static (BoatOfDive Boat, Node Diver) Seated(CharacterType diverKind)
    {
        Compose(scene => scene.AddCamera());
        var diver = new Node("Diver");
        Stage.ActiveScene.AddChild(diver);
        var boat = new BoatFactory().GetBoat();
        boat.Construct(diver, new Crew(diverKind));
        return (boat, diver);
    }

    /// <summary>
    /// Tells the boat the diver's kind, so that the friend can differ from it, and makes real
    /// characters from their profiles.
    /// </summary>
    private sealed class Crew(CharacterType diverKind) : ICharacterFactory
    {
        public CharacterType DiverCharacterType => diverKind;

        public Character GetCharacter(CharacterType characterType) =>
            CharacterProfiles.Of(characterType).GetCharacterInstance<Character>();
    }
}
