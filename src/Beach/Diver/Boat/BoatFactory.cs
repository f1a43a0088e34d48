namespace ZideridVelora.Beach.Diver.Boat;

/// <summary>Makes the dive's boat, one of two at random.</summary>
internal sealed class BoatFactory
{
    private readonly string[] _boatPaths = [BoatTemplates.FirstBoat, BoatTemplates.SecondBoat];

    public Boat GetBoat()
    {
        return Catalog.Require<Boat>(_boatPaths.PickRandom()!).Copy();
    }
}
