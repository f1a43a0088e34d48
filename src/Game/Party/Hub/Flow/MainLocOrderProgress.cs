namespace ZideridVelora.Party.Hub.Flow;

/// <summary>Records in the order each mini-game that a level button starts.</summary>
internal sealed class MainLocOrderProgress : Component
{
    protected override void OnEnable() => LevelButton.OnClickLevelButton += Record;

    protected override void OnDisable() => LevelButton.OnClickLevelButton -= Record;

    private void Record(LevelButton button) => OrderController.Order.AddPassedScene(button.Scene);
}
