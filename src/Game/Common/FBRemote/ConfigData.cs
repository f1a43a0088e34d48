namespace ZideridVelora.Common.FBRemote;

/// <summary>One entry of the remote-config store.</summary>
internal sealed record ConfigData(ConfigKey Key, string Value)
{
    public string Value { get; set; } = Value;
}
