/*
 * Turns a tap into the chosen racer: OnUpdate finds the character under the pointer, tells each
 * character whether it was picked and waits for the picked one's OnMoveEnd. MoveEnded then hands
 * the racer to the dressing step and completes this one.
 */
namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>Another way to choose the racer: tap one of the characters standing in the scene.</summary>
internal sealed class LevelStateSpawn : LevelStateBase
{
    [Authored] internal CharacterStateControll[] _characters = [];
    [Authored] internal DressingJetSkiControll _dressingJetSkiControll;

    private CharacterStateControll? _selectedCharacter;
    private bool _completed;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic() { }

    protected override void OnUpdate()
    {
        if (!IsActiveNow || _selectedCharacter is not null || !Mouse.WasReleased() || Camera.Main is not { } camera)
            return;
        Log.Info("TryToSelect();");
        var point = camera.ScreenToWorld(new Vector3(Mouse.Position, 0)).XY;
        // A ray without direction tests just the tapped point, and the search through parents
        // accepts a collider on a child of the character.
        if (Physics2D.Raycast(point, Vector2.Zero)?.Node.GetInParent<CharacterStateControll>() is not { } picked)
            return;
        _selectedCharacter = picked;
        foreach (var character in _characters)
            character.OnSelected(character == picked);
        picked.OnMoveEnd += MoveEnded;
    }

    protected override void OnDisable() => _selectedCharacter?.OnMoveEnd -= MoveEnded;

    private void MoveEnded(CharacterStateControll character)
    {
        Log.Info("OnSelectedCharacterMoveEnd");
        character.OnMoveEnd -= MoveEnded;
        if (_completed)
            return;
        _completed = true;
        // Hand over before completing, so the dressing step has its character when it starts. Null
        // particles are allowed there: OnDecorSelected plays them only if present.
        _dressingJetSkiControll.InitFromCharacterSelectState(character.Character, null!);
        SetCompleteState();
    }
}
