/*
 * Lays out a demo scene of characters and drives them from the keyboard. Compose places the
 * figures and puts those on the lawn into the Director's list, people first and the cat last. The
 * Director then reads the keys in each update and acts on that list. Dancing and outfit swaps rely
 * on its order, since they match its first entries to People by index.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Animations;
using ZideridVelora.Characters.Rig;
using ZideridVelora.Common.Look;

namespace Workbench.Demos;

/// <summary>
/// Eight of the cast on a lawn and one on a card. W walks them across and back, T makes them talk, D starts a dance, J a cheer,
/// and C passes everybody's outfit on to the next.
/// </summary>
[Scene(Name)]
internal sealed class CastScene : SceneDefinition
{
    public const string Name = "Cast";

    private const float Size = 0.7f;

    private static readonly CharacterType[] People =
    [
        CharacterType.Papa, CharacterType.Orvina, CharacterType.Dorrik, CharacterType.Ilvessa, CharacterType.FixedCharacter1,
        CharacterType.FixedCharacter2, CharacterType.Pelly, CharacterType.Mama,
    ];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        var director = new Director();
        // The row runs from x = -8 in steps of 1.9 to 5.3, and every second person stands one unit
        // lower with a higher order, so drawn in front: index 1 is at (-6.1, -3.8) with order 1.
        foreach (var (index, type) in People.Index())
        {
            var figure = scene.AddFigure(CastLook.Of(type), new(-8 + index * 1.9f, -2.8f - index % 2), order: index % 2);
            figure.Node.Scaled(Size);
            director.Figures.Add(figure);
        }

        // The cat must come after the people, as the range that dances and the indices that swap
        // outfits stop at People.Length.
        director.Figures.Add(scene.AddFigure(CastLook.Of(CharacterType.Cat), new(6.3f, -4.6f), order: 2));
        var card = scene.AddCanvas().RectNode.AddCard(new(240, 300), Anchor.TopRight, new(-170, -200));
        // This figure is not given to the Director, so the keys do not reach it.
        card.AddUiFigure(Cast.Child, new(0, -115), pixelsPerUnit: 48).Node.Require<SkeletonGraphic>().Skeleton
            .SetSkin([.. CastLook.Of(CharacterType.FixedCharacter3).Skins]);
        scene.Add(director);
    }

    internal sealed class Director : Component
    {
        private const float Distance = 2;

        private int _swaps;

        public List<Figure> Figures { get; } = [];

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.W))
                Figures.ForEach(figure => StartRoutine(WalkAndReturn(figure)));
            if (Keyboard.WasPressed(Key.J))
                Figures.ForEach(figure => figure.Animations.JoyRandom());
            if (Keyboard.WasPressed(Key.D))
                Figures[..People.Length].ForEach(figure => figure.Animations.Play(new AnimRandomDanceLoop()));
            if (Keyboard.WasPressed(Key.C))
                SwapOutfits();
            // Talking is set in every update, so letting go of T stops it without a separate
            // check.
            foreach (var figure in Figures)
                figure.Animations.Talking(Keyboard.IsHeld(Key.T));
        }

        private static IEnumerator WalkAndReturn(Figure figure)
        {
            var walker = figure.Node.Parent!;
            // The figures are drawn at 0.7 of their size, so their stride covers 0.7 of the
            // ground. Scaling the speed alike makes the walk take longer and keeps the feet from
            // sliding.
            var seconds = Distance / (Gait.Walk.SpeedOf(Physique.Teen) * Size);
            figure.Animations.SetVelocity(1);
            foreach (var direction in new[] { 1, -1 })
            {
                walker.LocalEulerAngles = new(0, direction > 0 ? 0 : 180, 0);
                // The target is worked out anew on each leg: a walker at x = 1 goes to 3, then
                // turns and goes back to 1. Linear easing keeps the pace even, as the gait is.
                yield return walker.MoveXTo(walker.Position.X + direction * Distance, seconds).Eased(Ease.Linear);
            }

            figure.Animations.SetVelocity(0);
        }

        private void SwapOutfits()
        {
            // Counts the presses of C and serves as the offset into People. After one press index
            // 0 wears the outfit of index 1, and index 7 wraps round to 0; after eight everybody
            // has their own again.
            _swaps++;
            foreach (var (index, type) in People.Index())
            {
                var lent = CastLook.Of(People[(index + _swaps) % People.Length]).Skins.Where(IsOutfit);
                // Skins are rebuilt from CastLook rather than from what the figure wears now, so
                // lent outfits do not pile up. Only the "outfit/" skins are exchanged; the rest
                // stay the person's own.
                Figures[index].Skeleton.SetSkin([.. CastLook.Of(type).Skins.Where(skin => !IsOutfit(skin)), .. lent]);
            }

            static bool IsOutfit(string skin) => skin.StartsWith("outfit/", StringComparison.Ordinal);
        }
    }
}
