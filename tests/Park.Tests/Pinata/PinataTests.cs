/*
 * Hits one copied pinata until it breaks, recording after each pass which of its looks is active.
 */
using ZideridVelora.Park.Pinata;
using ZideridVelora.Park.Pinata.Scene;

namespace ZideridVelora.Park.Tests.Pinata;

public sealed class PinataTests : EngineTest
{
    [Fact]
    public void A_pinata_shows_a_crack_a_hit_and_breaks_once_to_give_up_its_gift()
    {
        SmallParty.Prepare(guestCount: 0);
        Stage.ActiveScene.AddCamera();
        var pinata = PinataTemplates.Choices()[0].Item.GetPref<PinataHolder>()!.Copy();
        var (hits, crashes) = (0, 0);
        pinata.Init(() => hits++, () => crashes++);
        var looks = new List<int>();
        var body = pinata.visualPinata;

        for (var hit = 0; hit < 4; hit++)
        {
            // A pinata whose collider is off takes no more hits here.
            if (body._collider.Enabled)
                body.HitPinata(body.Node.Position2D);
            looks.Add(Array.FindIndex(pinata._hitGO, look => look.Active));
        }
        Run(2.5f);

        Assert.Equal((2, 1, 3), (hits, crashes, pinata.CurHit));
        // FindIndex gives -1 when no look is active, which is the case from the third, breaking
        // hit on.
        Assert.Equal([1, 2, -1, -1], looks);
        Assert.True(body._giftGO.Active);
    }
}
