/*
 * Assembles the footballers and the cat from cast rigs, animation states and colliders. The
 * Footballer recipe scales the figure, hands its animation to a state controller, and adds the
 * collision zones, shadow, wish cloud and arrow around it. Both kinds of figure get their states
 * from AddState, one inactive node for each clip, but only the footballers' one-off states are
 * given an automatic follow-up here. Their clip names and looping come from FootballClips, so the
 * two must stay in step.
 */
using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Help;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;
using static ZideridVelora.Park.Football.Figures.FootballAnimCharacterState;
using static ZideridVelora.Park.Football.Scene.FootballLayout;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>How the people and the cat of the match are put together.</summary>
internal static class FootballFigures
{
    private const float ChildScale = 0.62f;

    /// <summary>All have the same reach, so grown-ups are drawn only a little taller than children.</summary>
    private const float ExtraHeightShown = 0.2f;

    /// <summary>
    /// Links each cat state to its clip. The last column says whether the clip repeats: lasting
    /// states do, while sitting down, standing up and the two tricks play once.
    /// </summary>
    private static readonly (CatStates State, string Clip, bool Loops)[] CatClips =
    [
        (CatStates.Idle, CastRig.IdleClip, true),
        (CatStates.Walk, "walk", true),
        (CatStates.SitStart, "sit_down", false),
        (CatStates.Sit, "sit", true),
        (CatStates.SitEnd, "stand_up", false),
        (CatStates.FunAction1, "hop", false),
        (CatStates.FunAction2, "stretch", false),
    ];

    public static CharacterRecipe Footballer => CharacterRecipe.Of<FootballCharacter>(person =>
    {
        var rigHeight = Cast.Of(person.CharacterType, person.CharacterGenderType).Height;
        // A child's rig comes out at 0.62 of its height. For other rigs only a fifth of the
        // difference is added, so one that is 1 unit taller than the child's ends up 0.2 taller in
        // the match.
        var height = Cast.Child.Height * ChildScale + (rigHeight - Cast.Child.Height) * ExtraHeightShown;
        var figure = person.CharacterAnimations.Node.Scaled(height / rigHeight);
        // The rig's own animator and states are switched off, so that they don't drive the figure
        // alongside the skeleton animation added next.
        figure.Require<Animator>().Enabled = figure.Require<CharacterStates>().Enabled = false;
        person.skeletonAnimation = figure.Add(new SkeletonAnimation());
        person.stateController = AddStates(person.skeletonAnimation);
        // The colliders and zones start inactive, so they touch nothing until the node is switched
        // on.
        person.characterSkillet = AddSkillet(person.Node.AddNode("Skillet").Inactive());
        person.shadow = person.Node.AddShadow(width: 1.6f).Node.Inactive();
        person._cloudWish = person.Node.AddWishCloud(new(0.75f, height - 0.2f)).Scaled(0.7f);

        // Cloud and arrow are placed from the scaled height, so they keep their distance from the
        // head whatever the rig.
        var arrow = person.Node.AddSprite("Park/Football/arrow", new(-0.1f, height + 1.4f), order: 20);
        person.footballHelpingArrow = arrow.Node.Add(new FootballHelpingArrow { spriteRenderer = arrow, ease = Ease.InOutSine });
    });

    public static void AddCat(this SceneBuilder scene, Vector2 left, Vector2 right)
    {
        var figure = scene.AddSkeleton(Cast.Cat.Data, order: GoalFrontOrder).Scaled(0.8f);
        var states = figure.Node.Add(new CatStateController());
        states.NewStateList(CatClips.Select(row => new CatStateContainer(row.State, AddState(figure, row.Clip, row.Loops))));
        scene.Add(new FootballCatManager
        {
            cat = figure.Node.Add(new FootballCat { skeletonAnimation = figure, _stateController = states, moveSpeed = 1.1f }),
            leftMovePoint = scene.AddNode("Cat's left turn", left),
            rightMovePoint = scene.AddNode("Cat's right turn", right),
        });
    }

    /// <summary>
    /// The state's node is named after the clip and is made inactive before the state is added, so
    /// a new state does not start out active.
    /// </summary>
    private static SkeletonState AddState(SkeletonAnimation figure, string clip, bool loops) =>
        figure.Node.AddNode(clip).Inactive().Add(new SkeletonState().SetValues(figure, [clip], loops));

    private static CharacterStateController AddStates(SkeletonAnimation figure)
    {
        var controller = figure.Node.Add(new CharacterStateController());
        foreach (var name in Enum.GetValues<FootballAnimCharacterState>().Where(name => name != None))
        {
            var state = AddState(figure, FootballClips.NameOf(name), FootballClips.Loops(name));
            controller.AddState(new(name, state));
            // A header is made in the air, so it goes on into the fall. The other moves that get a
            // follow-up return to Idle.
            var next = name == BallKickHead ? JumpFlyDown : Idle;
            // A looping clip has no end to wait for. JumpStart and BallKick do end, but get no
            // follow-up here, so whatever plays them must also choose the next state.
            if (!state._loop && name is not (JumpStart or BallKick))
                state.With(new AutoChangeStateAfterComplete { stateController = controller, nextState = next });
        }

        return controller;
    }

    private static FootballPlayerSkillet AddSkillet(Node skillet)
    {
        skillet.AddNode("Head", new(0, 2.25f)).AddCircleCollider(0.4f).Friction = 0;
        // The solid body reaches from 0.85 to 2.35 and overlaps the head, which starts at 1.85.
        // Below 0.85 there are only the leg triggers, so the ball can come in to the feet.
        var body = skillet.AddNode("Body", new(0, 1.6f)).AddCapsuleCollider(new(BodyWidth - 0.06f, 1.5f));
        body.Friction = 0;
        // Zones for the right-hand side, measured from the middle of the feet: legs from 0 to 1.5
        // in height, header from 1.9 to 3.05, overhead from 3.3 to 4.2.
        var (legs, head, above) = (new Rect(0, 0, 1.5f, 1.5f), new Rect(0, 1.9f, 1.05f, 1.15f), new Rect(0, 3.3f, 1.4f, 0.9f));
        return skillet.Add(new FootballPlayerSkillet
        {
            body = body.Node,
            leftCheckBallCollision = AddZone("Legs", legs, Direction.Left),
            rightCheckBallCollision = AddZone("Legs", legs, Direction.Right),
            leftHeadKickZone = AddZone("Header", head, Direction.Left),
            rightHeadKickZone = AddZone("Header", head, Direction.Right),
            leftHeadCheckBallJumpZone = AddZone("Overhead", above, Direction.Left),
            rightHeadCheckBallJumpZone = AddZone("Overhead", above, Direction.Right),
        });

        CheckBallCollision AddZone(string name, Rect area, Direction side)
        {
            // The side's number is the sign of x, so the left zone mirrors the right one. The leg
            // centre of 0.75 becomes -0.75, and the two zones meet at 0 without overlapping.
            var zone = skillet.AddNode($"{name} {side}", area.Center * new Vector2((int)side, 1));
            return zone.Add(new CheckBallCollision { direction = side, _collider2D = zone.AddBoxCollider(area.Size, trigger: true) });
        }
    }
}
