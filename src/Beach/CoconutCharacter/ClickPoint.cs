/*
 * Turns a touch or pointer press into OnClick, which moves the basket and turns the figure. Taps
 * are dropped once the game has a result or while there is no RaycastOutput.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A spot to tap: the basket goes there and the catcher turns to it.</summary>
internal sealed class ClickPoint : Component
{
    static ClickPoint() => GameLoop.WasReset += () => OnClick = null;

    public static event Action<Vector3>? OnClick;

    protected override void OnEnable()
    {
        RaycastOutput.OnSomewereTouch += Test;
        RaycastOutput.OnSomewerePointerDown += Test;
    }

    protected override void OnDisable()
    {
        RaycastOutput.OnSomewereTouch -= Test;
        RaycastOutput.OnSomewerePointerDown -= Test;
    }

    private void Test(Vector3 from, Vector3 to)
    {
        if (LevelResult.Instance.GetLevelResult() != CoconutLevelResult.None || RaycastOutput.s_instance is not { } output)
            return;
        output.OnClick<ClickPoint>(from, to, hit =>
        {
            // Each enabled point runs this test for the same tap, so only the one hit may answer,
            // and it sends its own position.
            if (hit == this)
                OnClick?.Invoke(Node.Position);
        });
    }
}
