namespace ZideridVelora.Common.AbTests;

/// <summary>Shows its node only to a test group, or only to everybody else.</summary>
internal sealed class ABGameObject : Component
{
    [Authored] internal ConfigKey _key;
    [Authored] internal int _value;

    /// <summary>Whether it is the test group that sees the node.</summary>
    [Authored] internal bool _isActive = true;

    protected override void OnCreate() => Node.Active = (FBRemoteConfig.GetValue(_key) == _value) == _isActive;
}
