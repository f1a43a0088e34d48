namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>The pictures of the net gun and its aim.</summary>
internal static class ShootingArt
{
    public const string Aim = "Beach/Diver/Shooting/aim";
    public const string GunYellow = "Beach/Diver/Shooting/gun-yellow";
    public const string GunBlue = "Beach/Diver/Shooting/gun-blue";
    public const string NetBlue = "Beach/Diver/Shooting/net-blue";
    public const string NetPink = "Beach/Diver/Shooting/net-pink";

    /// <summary>A length of cord in greys, laid along a wire and tinted by its colour.</summary>
    public const string Wire = "Beach/Diver/Shooting/wire";
}
