/*
 * Tests how the people of a party become characters in a scene, change for the pool, get their
 * clothes back and appear in the selection panel. The constructor begins a party before each test,
 * and scenes composed later build their characters from it through the shared ClientHolder.
 * Clothes are compared as sorted text snapshots taken before and after each change of scene.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Selection;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Tests.Characters;

public sealed class PartyCharactersTests : CharacterTest
{
    public PartyCharactersTests() => BeginParty();

    private static ClientHolder Holder => ClientHolder.Instance;

    [Fact]
    public void The_holder_keeps_its_people_and_makes_them_as_the_scene_asks()
    {
        // The recipe callback runs for each character made, so every Kicker must end up with a
        // foot under its own node.
        Compose(scene => scene.AddClientHolder(CharacterRecipe.Of<Kicker>(kicker => kicker._foot = kicker.Node.AddNode("Foot"))));
        var kickers = Holder.GetAll<Kicker>();
        Assert.Equal("Mama Ilvessa Dorrik Pelly", string.Join(' ', kickers.Select(each => each.CharacterType)));
        Assert.All(kickers, kicker => Assert.Same(kicker.Node, kicker._foot.Parent));

        // Guests are counted from after the client, and asking for two leaves the third guest
        // inactive.
        Assert.Equal(kickers[1..3], Holder.GetGuests(2));
        Assert.False(kickers[3].Node.Active);
        Assert.All(Holder.Guests, guest => Assert.True(guest.Node.Active));

        kickers[0].Node.Destroy();
        // Reading Client after its node is destroyed must give another character, not the dead
        // one.
        Assert.NotSame(kickers[0], Holder.Client);
        Assert.Equal(3, Holder.GetCreateRandomGuests<Kicker>(4).Except(kickers).Count());
        ExpectError("В Заказе=3");
    }

    [Fact]
    public void The_party_changes_once_at_the_pool_and_goes_home_in_its_own_clothes()
    {
        Compose(scene => scene.AddClientHolder());
        var cameIn = Outfits();
        VisitPool();
        var swimwear = Outfits();
        Assert.All(swimwear, outfit => Assert.Contains("swim/", outfit));
        Assert.Contains("hair/buns", Worn(Holder.Client));
        Assert.Equal(Party.ClientParams.index, Party.CurrentClient?.Index);
        Assert.Equal(Party.Guests.Select(guest => (int?)guest.index), Party.CurrentGuests.Select(profile => profile?.Index));
        // A second visit must leave the swimwear as it is, or the backup of the first clothes
        // could no longer be told from it.
        VisitPool();
        Assert.Equal(swimwear, Outfits());

        // Shuffling changes the holder's order, so the restore has to match people by who they
        // are; Outfits sorts its lines to keep the comparison independent of order.
        Holder.GetGuests(3, shuffle: true);
        new CharacterParamsLoader().SetParamsBackUpToOrderParams();
        Assert.Equal(cameIn, Outfits());
        Assert.False(Prefs.HasKey("KeyForLoadingBackUp") || Prefs.HasKey("CharactersDressedNSaved"));
        // A newly composed scene builds its characters from the order again, which shows that the
        // restored clothes reached the party's records and not just the figures.
        Compose(scene => scene.AddClientHolder(), "Next");
        Assert.Equal(cameIn, Outfits());

        static string[] Outfits() => [.. Holder.All.Select(each => $"{each.CharacterType} {string.Join(' ', Worn(each))}").Order()];
    }

    [Fact]
    public void A_guest_who_is_not_in_the_backup_stays_at_the_party()
    {
        // The pool comes first so that the backup holds three guests; Character5 joins afterwards
        // and has no entry in it.
        VisitPool();
        Party.AddGuest(RecordOf(CharacterType.Character5, "hat/crown"));
        Compose(scene => scene.AddClientHolder(), "Result");
        new CharacterParamsLoader().SetParamsBackUpToOrderParams();
        Assert.Equal(4, Party.Guests.Count);
        Assert.Equal("hat/crown", Assert.Single(Party.Guests[3].clothParams).itemSkin);
    }

    [Fact]
    public void The_panel_offers_the_client_first_and_once_and_takes_one_choice()
    {
        Compose(scene =>
        {
            scene.AddCamera();
            // Mama is both the client and one of the others, so she must get a single button, in
            // first place.
            scene.AddCanvas().RectNode.AddCharacterPanel(others: [CharacterType.Papa, CharacterType.Mama]);
        });
        Step(2);
        var panel = PanelCharacterSelector.Instance;
        var buttons = panel.Node.GetAllInChildren<ButtonSelectCharacter>();
        Assert.Equal("Mama Papa Ilvessa Dorrik Pelly", string.Join(' ', buttons.Select(each => each.RandomCharParam.characterType)));

        var chosen = new List<CharacterType>();
        ButtonSelectCharacter.OnSCharSelected += (_, record) => chosen.Add(record.characterType);
        buttons[3].ButtonPressed();
        // Dorrik's button has already taken the choice, so this press must raise no event.
        buttons[0].ButtonPressed();
        Assert.Equal([CharacterType.Dorrik], chosen);

        // The figures go while one of them is rejoicing.
        panel.Hide();
        Run(5);
        Assert.Empty(panel.Node.GetAllInChildren<ButtonSelectCharacter>());
        Assert.True(Prefs.HasKey("TutorialForCharacterSelection"));
    }

    private static void VisitPool()
    {
        Compose(scene => scene.AddSwimwearDresser(scene.AddClientHolder()), "Pool");
        Step(2);
    }

    private sealed class Kicker : Character
    {
        [Authored] internal Node _foot;
    }
}
