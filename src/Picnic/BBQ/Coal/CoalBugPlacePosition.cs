using ZideridVelora.Picnic.BBQ.Instruments;

namespace ZideridVelora.Picnic.BBQ.Coal;

/// <summary>The place over an instrument's coal bed where the bag pours; it serves once.</summary>
internal sealed class CoalBugPlacePosition : Component
{
    [Authored] internal BaseBBQInstrumet _instrumet;

    public void SetCoals()
    {
        _instrumet.SetCoal();
        Node.Active = false;
    }
}
