namespace ZideridVelora.Park.Juice.Ambience;

/// <summary>Loads a template by its address and stands a copy of it here.</summary>
internal sealed class AddressableInstanceLoader : Component
{
    [Authored] internal string _address = "";

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator Load()
    {
        var handle = ContentStore.Load<Node>(_address);
        yield return handle;
        handle.Result?.Copy(Node.Position, Node);
        handle.Release();
    }
}
