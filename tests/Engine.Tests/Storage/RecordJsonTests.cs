/*
 * Pins down the JSON form of saved records: which fields are written, in what order, and what
 * stands in for null. Reading starts from the type's own defaults and replaces just the members it
 * finds with a fitting value. The nested types at the end supply the cases.
 */
using System.Text.Json;

namespace Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void WritesSavedFieldsInOrderWithDefaultsForWhatIsMissing()
    {
        var party = new Party { steps = [new PlaceStep { day = DayOfWeek.Tuesday, place = 3 }], at = new(0.1f, -2), cache = 5 };

        // Null fields come out as empty values. The step loses its place because the list declares
        // the base type, whereas the record written directly below keeps it. The fields "cache"
        // and "lookup" are left out, and "next" stops at {} where filling in defaults would
        // recurse without end.
        Assert.Equal(
            """{"name":"","steps":[{"day":2}],"first":{"day":0},"guests":[],"at":{"x":0.1,"y":-2},"_price":40,"next":{},"stand":{}}""",
            RecordJson.Write(party));
        Assert.Equal("""{"day":0,"place":3}""", RecordJson.Write(new PlaceStep { place = 3 }));
    }

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        var party = new Party { name = "Маша \"M\"", guests = [1, 2], at = new(1 / 3f, float.NaN), next = new() { name = "b" } };
        party.steps = [new() { day = DayOfWeek.Friday }];

        var copy = RecordJson.Read<Party>(RecordJson.Write(party, indented: true))!;

        Assert.Equal((party.name, party.at, "b"), (copy.name, copy.at, copy.next!.name));
        Assert.Equal([1, 2], copy.guests!);
        Assert.Equal(DayOfWeek.Friday, Assert.Single(copy.steps!).day);
        Assert.Null(copy.stand);
    }

    [Fact]
    public void AbsentUnknownAndMistypedMembersLeaveTheDefaults()
    {
        // 1e30 does not fit an int, so the price stays 40; the number given for the name leaves
        // null, and "cache" is ignored although its type fits.
        var party = RecordJson.Read<Party>("""{"_price": 1e30, "name": 4, "other": true, "cache": 8}""")!;

        Assert.Equal((40, null, 0), (party.Price, party.name, party.cache));
        Assert.Empty(party.steps!);
        Assert.Equal(new Score { stars = 2 }, RecordJson.Read<Score>("""{"stars": 2}"""));
    }

    [Fact]
    public void EmptyTextIsNoRecordAndBrokenTextIsAnError()
    {
        Assert.Null(RecordJson.Read<Party>(RecordJson.Write(null)));
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Party>("{\"name\":"));
        // Valid JSON, but a record needs an object at the root.
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Party>("[]"));
    }

    public struct Score
    {
        public int stars;
    }

    public class PartyStep
    {
        public DayOfWeek day;
    }

    public sealed class PlaceStep : PartyStep
    {
        public int place;
    }

    public sealed class Party
    {
        public string? name;
        public List<PartyStep>? steps;
        public PartyStep? first;
        public int[]? guests;
        public Vector2 at;
        /// <summary>
        /// Private, so it takes the attribute to be saved; the public fields are saved without one.
        /// </summary>
        [Saved] private int _price = 40;
        [NotSaved] public int cache;
        public Dictionary<int, int>? lookup;
        public Party? next;
        public Node? stand;

        public int Price => _price;
    }
}
