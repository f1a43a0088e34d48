/*
 * Composes a ClientHolder from party records that match no profile and checks that the scene is
 * still filled: the client becomes the first profile in CharacterProfiles.All, the guest keeps its
 * character type, and both errors are logged.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Party.Orders;
using ZideridVelora.Tests.Characters;

namespace ZideridVelora.Tests.Party.Orders;

public sealed class ClientHolderTests : CharacterTest
{
    [Fact]
    public void A_record_that_no_profile_fits_still_brings_somebody()
    {
        BeginParty();
        Party.SetClient(new() { characterType = (CharacterType)40, characterGenderType = CharacterGenderType.Girl_8 });
        var guests = Party.Guests;
        var ilvessa = guests[0].characterGenderType;
        // With a gender other than its own, the first guest fits no profile, although its type is
        // still Ilvessa.
        guests[0].characterGenderType = Enum.GetValues<CharacterGenderType>().First(gender => gender != ilvessa);
        Party.ClearGuests();
        guests.ForEach(Party.AddGuest);
        Compose(scene => scene.AddClientHolder());

        var holder = ClientHolder.Instance;

        Assert.Equal(CharacterProfiles.All[0].CharacterType, holder.Client.CharacterType);
        Assert.Equal(
            [CharacterType.Ilvessa, CharacterType.Dorrik, CharacterType.Pelly], holder.Guests.Select(guest => guest.CharacterType));
        ExpectError("ClientHolder- ВНИМАНИЕ!!");
        ExpectError("В Массив забыл добавить - Ilvessa");
    }
}
