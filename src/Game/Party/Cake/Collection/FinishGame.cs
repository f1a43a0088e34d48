namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Ends its scene two seconds after it starts.</summary>
internal sealed class FinishGame : BaseGameController
{
    protected override void OnStart() => GameOver(2, Scenes.BeachMainLocationDecoration);
}
