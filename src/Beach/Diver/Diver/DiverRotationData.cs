namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>The diver's scales for each way it faces: it faces right while its x scale is positive.</summary>
internal static class DiverRotationData
{
    public static readonly Vector3 RightRotationVectorInWater = new(1, 1, 1);
    public static readonly Vector3 LeftRotationVectorInWater = new(-1, 1, 1);
    public static readonly Vector3 RightRotationVectorOutWater = new(1, 1, 1);
    public static readonly Vector3 LeftRotationVectorOutWater = new(-1, 1, 1);
}
