namespace ZideridVelora.Park.Juice.Glasses;

/// <summary>Where one shape of glass sits in the hand.</summary>
internal sealed record GlassPos(GlassType GlassType, Vector3 LocalPos);

/// <summary>How one kind of guest holds a glass.</summary>
internal sealed record GlassTransformPack(
    CharacterType CharacterType, CharacterGenderType CharacterGenderType, Vector3 LocalScaleUponTake, float ZRotationUponTake,
    List<GlassPos> GlassPosList)
{
    public Vector3 GetLocalPosition(GlassType type) => GlassPosList.Find(pos => pos.GlassType == type)?.LocalPos ?? Vector3.Zero;
}

/// <summary>Finds a guest's grip: by who it is, or for one that the player has made by its build.</summary>
internal sealed class GlassTransformHolder(List<GlassTransformPack> packs)
{
    public GlassTransformPack GetTransformPack(CharacterType type, CharacterGenderType gender) =>
        packs.First(pack => type == CharacterType.RandomCharacter ? pack.CharacterGenderType == gender : pack.CharacterType == type);
}
