namespace ZideridVelora.Characters.Animations;

/// <summary>The moments of a clip that game code waits for.</summary>
internal enum AnimEventType
{
    off_leftFlipper,
    off_rightFlipper,
    on_rightFlipper,
    on_leftFlipper,
    Activity_darts,
    OnHummerHit,
    CatJumpOutChair,
    HitBall,
    hitBallTop,
    hit_ball_top2,
    MushroomsTake,
    MushroomsUnTake,
}
