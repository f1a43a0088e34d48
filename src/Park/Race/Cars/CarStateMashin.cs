using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>A race car as its states, modules, sensors and the camera see it.</summary>
internal interface CarStateMashin
{
    /// <summary>Its local z angle is the car's heading, in degrees.</summary>
    Node RotateTransform { get; }

    RigidBody Body { get; }

    /// <summary>Never below 0.</summary>
    float CurrentSpeed { get; }

    /// <summary>The heading that the car steers towards.</summary>
    float CurrentEndRotate { get; }

    /// <summary>From the body to a point ahead of it: every velocity is a multiple of it.</summary>
    Vector2 DirectlyVelocity { get; }

    CarStateType CurrentState { get; }

    DrifCarStateSO DrifCarStateSO { get; }

    DefaultCarStateSO DefaultCarStateSO { get; }

    bool DebagIt { get; }

    int CircleNum { get; }

    MapBase Map { get; }

    void ChangeSpeed(float delta);

    void SetSpeed(float speed);

    void Finish();

    void InvokeState(CarState state);

    void InvokeDefaultState();

    void StartWaitProces();

    void StartActionProces();
}
