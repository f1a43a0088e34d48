/*
 * Tests the row of slots in which characters wait until one is tapped and sent to the dress point.
 * Open builds five places, spawns a party and hands it to Construct; Tap chooses a slot, and each
 * choice lands in _chosen with the character and the walking time. GetFreeSlotData is the way back
 * into the row, and it may seat a character in another slot than before. The last test needs no
 * row and looks up dress points alone.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Pool.Dressing;
using ZideridVelora.Pool.Dressing.Scene;
using ZideridVelora.Pool.Dressing.Slots;

namespace ZideridVelora.Pool.Tests.Dressing;

public sealed class SlotRowTests : EngineTest
{
    private static readonly Vector2[] Places = [new(-6, 0), new(-3, 0), new(3, 0), new(6, 0), new(9, 0)];

    private readonly List<(Character Who, float Seconds)> _chosen = [];
    private SlotSetup _row = null!;
    private List<Character> _party = [];

    [Fact]
    public void Each_character_stands_in_a_slot_and_a_tap_sends_them_and_switches_the_row_off()
    {
        Open(CharacterType.Mama, CharacterType.Ilvessa, CharacterType.Dorrik);

        Assert.Equal(Places[..3].Select(place => new Vector3(place, 0)), _party.Select(each => each.Node.Position));
        Tap(1);
        // Slot 1 is at (-3, 0) and the dress point at (0, -4), so the way is 5 long, and the time
        // is that length divided by the walking speed.
        Assert.Equal([(_party[1], 5 / RoomComposing.WalkSpeed)], _chosen);
        Assert.All(_row.Slots, slot => Assert.False(slot._boxCollider2D.Enabled));
        Assert.True(_row.Slots[1].IsFree);
    }

    [Fact]
    public void A_character_who_comes_back_is_the_one_their_slot_chooses_and_an_empty_slot_chooses_nobody()
    {
        Open(CharacterType.Mama, CharacterType.Ilvessa, CharacterType.Dorrik);
        // A party of three fills slots 0 to 2, so 3 and 4 are empty; tapping them must also leave
        // the row switched on.
        Tap(3);
        Tap(4);
        Assert.Empty(_chosen);
        Assert.All(_row.Slots, slot => Assert.True(slot._boxCollider2D.Enabled));

        // Two go to change; the second comes back first, into the first free slot, and is the one it chooses from then on.
        Tap(0);
        Tap(2);
        var back = _row.GetFreeSlotData(_party[2]);
        Assert.Equal(new Vector3(Places[0], 0), back.Position);
        Assert.Same(_party[2], _row.CharacterIn(_row.Slots[0]));
        Assert.Null(_row.CharacterIn(_row.Slots[2]));
        _row.GetFreeSlotData(_party[0]);
        _chosen.Clear();
        Tap(0);
        Tap(2);
        // The two have swapped places: slot 0 now gives the third character and slot 2 the first.
        Assert.Equal([_party[2], _party[0]], _chosen.Select(each => each.Who));
    }

    [Fact]
    public void The_trail_runs_round_a_taken_slot_after_its_wait_unless_a_tap_comes_first()
    {
        // The game waits with the frame's own context, as every scene's code does.
        using var frame = MainThread.Enter();
        Open(CharacterType.Mama, CharacterType.Ilvessa);
        var trail = _row._slotTrail;
        // The pick is random, so it is drawn ten times. A pick from all five slots would hit the
        // two taken ones ten times running with a chance of 0.4 to the tenth, about one in ten
        // thousand.
        for (var i = 0; i < 10; i++)
            Assert.Contains(_row.GetPositionOfRandomSlot(), _party.Select(each => each.Node.Position));
        Step();
        Assert.False(trail._particleSystem.IsPlaying);
        Run(SlotTrailLauncher.DelayForLaunch + 0.2f);
        Assert.True(trail.IsRunning && trail._particleSystem.IsPlaying);

        Tap(0);
        Assert.False(trail.IsRunning);
        _row.GetFreeSlotData(_party[0]);
        _row.GetPositionOfRandomSlot();
        Run(3);
        Tap(1);
        Run(3);
        Assert.False(trail.IsRunning || trail._particleSystem.IsPlaying);
    }

    /// <summary>
    /// The X of each point tells which record was found. Papa matches by kind and gives 2, while a
    /// RandomCharacter with Girl_8 gives 1, the point listed for Orvina, because gender decides
    /// there.
    /// </summary>
    [Theory]
    [InlineData("Papa", "Other", 2)]
    [InlineData("RandomCharacter", "Girl_8", 1)]
    [InlineData("RandomCharacter", "Boy_12", 3)]
    public void A_dress_point_is_found_by_kind_and_for_a_created_character_by_gender(string type, string gender, float x)
    {
        var holder = new CharacterPositionHolder(new DressingPositionData
        {
            DressingPositions =
            [
                new(new(1, 0, 0), CharacterType.Orvina, CharacterGenderType.Girl_8),
                new(new(2, 0, 0), CharacterType.Papa, CharacterGenderType.Other),
                new(new(3, 0, 0), CharacterType.RandomCharacter, CharacterGenderType.Boy_12),
            ],
        });

        Assert.Equal(x, holder.GetDressPosition(Enum.Parse<CharacterType>(type), Enum.Parse<CharacterGenderType>(gender)).X);
    }

    private void Open(params CharacterType[] kinds)
    {
        Compose(scene => _row = scene.AddSlotRow(Places, dressPoint: new(0, -4)));
        _party = [.. kinds.Select(kind => CharacterRecipe.Plain.Spawn<Character>(CharacterProfiles.Of(kind).ToEmptyCharacterParam()))];
        _row.Construct(_party);
        _row.OnSlotWasSelected += (who, seconds) => _chosen.Add((who, seconds));
    }

    /// <summary>
    /// Calls the click handler directly, so a tap gets through even after an earlier one has
    /// switched the slots' colliders off.
    /// </summary>
    private void Tap(int slot)
    {
        _row.HandleClickOnSlot(_row.Slots[slot].Id);
    }
}
