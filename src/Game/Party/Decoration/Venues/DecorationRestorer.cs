namespace ZideridVelora.Party.Decoration.Venues;

/// <summary>Loads a saved decoration set on its first frame.</summary>
internal sealed class DecorationRestorer : Component
{
    [Authored] internal LocationDecorationSaver _saver;
    [Authored] internal string _index;

    protected override void OnStart() => _saver.Load(_index);
}
