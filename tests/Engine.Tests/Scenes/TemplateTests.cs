/*
 * Checks how a template tree is copied: references into the tree must lead into the copy, while
 * references to outside nodes and config assets stay shared. The tests build a dormant tree with
 * new Node, fill authored members with known values, copy it and compare the copy with the
 * template. The large Kit test runs the same comparison on copies made by reflection and by
 * compiled methods. Others cover finding a delegate's method and reporting an unset reference. The
 * nested types at the end supply the member shapes that the copier has to handle.
 */
using System.Reflection;

namespace Engine.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void A_copy_points_inner_references_at_itself_and_shares_outer_ones()
    {
        var outside = Node.Create("Outside");
        var root = new Node("Toy");
        var wheel = root.AddNode("Wheel");
        // The lambda captures the local wheel, so the copier has to redirect the captured variable
        // as well as the fields.
        var template = root.Add(new Toy { _wheel = wheel, _parts = [(wheel, 1), (outside, 2)], _pressed = () => wheel.Name = "Pressed" });

        var copy = template.Copy(new Vector3(3, 4, 0));
        copy._pressed!();

        var copiedWheel = copy.Node.Children[0];
        Assert.Same(copiedWheel, copy._wheel);
        Assert.Equal([(copiedWheel, 1), (outside, 2)], copy._parts);
        Assert.Equal(("Pressed", "Wheel"), (copiedWheel.Name, wheel.Name));
        // OnCreate reads the position, so this holds only if the copy is placed before it wakes.
        // The template itself has not woken, and its WokeAt stays null.
        Assert.Equal(new Vector3(3, 4, 0), copy.WokeAt);
        Assert.Null(template.WokeAt);
        Assert.Equal((1, 1), (template._composed, copy._composed));
    }

    [Fact]
    public void A_template_completed_ahead_is_composed_then_and_once()
    {
        var root = new Node("Toy");
        var template = root.Add(new Toy { _wheel = root.AddNode("Wheel") });

        Assert.Same(template, template.Completed().Completed());
        Assert.Equal(1, template._composed);
        var copy = template.Copy();
        // The authored counter is carried over, so the copy starts at the template's 1. A second
        // OnComposed on the copy would make it 2.
        Assert.Equal((1, 1), (template._composed, copy._composed));
    }

    [Fact]
    public void Every_kind_of_authored_member_is_carried_over_and_what_points_into_the_tree_points_into_the_copy()
    {
        var outside = Node.Create("Outside");
        var settings = new Settings();
        // The template mixes references into the tree with references to outside in fields,
        // properties, an array, a list, a dictionary, tuples, a struct, plain objects and
        // delegates. Clamped and Size are given values that their setters change, so the template
        // itself holds 1 and 3.
        var root = new Node("Kit") { Tag = "kit", Layer = 3 };
        var part = root.AddNode(new Part(), new(1, 2));
        var recipe = new Recipe { Target = part.Node, Note = "plain" };
        root.AddNode("Off").Inactive().Add(new Part { Enabled = false });
        var template = root.Add(new RoundKit("Blue")
        {
            _offset = new(5, 6),
            Tint = Color.Red,
            Clamped = 7,
            Size = 2.6f,
            Way = Axis.Vertical,
            _part = part,
            _outside = outside,
            _anything = part.Node,
            _byInterface = part,
            _array = [part.Node, outside],
            _counted = [(part.Node, 1), (outside, 2)],
            _byName = new() { ["part"] = part.Node, ["out"] = outside },
            _pair = (part.Node, new(3, 4)),
            _maybe = (part.Node, 9),
            _closure = () => part.Node.Name = "Poked",
            _method = part.Poke,
            _recipe = recipe,
            _recipes = [recipe, new Recipe { Target = outside }],
            _mark = new Mark { Target = part.Node, Count = 4 },
            _settings = settings,
        });

        // The first two copies are made by reflection, and the second has the types' own copying methods compiled for the third.
        var (first, second) = (template.CopyDormant(), template.CopyDormant());
        var compiling = new[] { typeof(RoundKit), typeof(Part), typeof(Recipe) }.Select(type => CopyPlan.Of(type).Compiling!).ToList();
        // Waits for the background compiling to finish; otherwise the third copy could still be
        // made by reflection and the compiled path would go untested.
        Assert.True(SpinWait.SpinUntil(() => compiling.All(task => task.IsCompletedSuccessfully), TimeSpan.FromSeconds(20)));
        var third = template.CopyDormant();

        foreach (var copy in (RoundKit[])[first, second, third])
        {
            var (copiedPart, copiedNode) = (copy.Node.Children[0].Get<Part>()!, copy.Node.Children[0]);
            Assert.Equal(("Kit", "kit", 3, new Vector2(1, 2)), (copy.Node.Name, copy.Node.Tag, copy.Node.Layer, copiedNode.LocalPosition2D));
            Assert.Equal((false, false), (copy.Node.Children[1].Active, copy.Node.Children[1].Get<Part>()!.Enabled));
            // ClampedSets is not authored, so its 1 is the copy's own count: the Clamped setter
            // ran exactly once on the copy.
            Assert.Equal((new Vector2(5, 6), Color.Red, 1f, 3f, Axis.Vertical, "Blue", 1),
                (copy._offset, copy.Tint, copy.Clamped, copy.Size, copy.Way, copy.Label, copy.ClampedSets));
            Assert.Equal((copiedPart, copiedNode, copiedPart), (copy._part, copy._anything, copy._byInterface));
            Assert.Same(outside, copy._outside);
            Assert.Equal([copiedNode, outside], copy._array);
            Assert.Equal([(copiedNode, 1), (outside, 2)], copy._counted);
            Assert.Equal(new Dictionary<string, Node> { ["part"] = copiedNode, ["out"] = outside }, copy._byName);
            Assert.Equal(((copiedNode, new Vector2(3, 4)), (copiedNode, 9)), (copy._pair, copy._maybe!.Value));
            // Note has no Authored mark, yet it has to come along with the recipe that holds it.
            Assert.Equal((copiedNode, "plain"), (copy._recipe.Target, copy._recipe.Note));
            Assert.NotSame(recipe, copy._recipe);
            // The template uses one recipe in two members. The copy must likewise hold a single
            // new recipe in both places, not two equal ones.
            Assert.Same(copy._recipe, copy._recipes[0]);
            Assert.Same(outside, copy._recipes[1].Target);
            Assert.Equal((copiedNode, 4), (copy._mark.Target, copy._mark.Count));
            Assert.Same(settings, copy._settings);
            copy._method!();
            // Each copy has a part of its own, so the count is 1 on every pass, and the template's
            // part stays at 0.
            Assert.Equal((1, 0), (copiedPart.Pokes, part.Pokes));
        }

        // Only the second and third closures are run, one from each way of copying. The first copy
        // and the template must keep their names, which shows that no captured variable is shared.
        second._closure!();
        third._closure!();
        Assert.Equal(("Poked", "Poked", "Part", "Part"),
            (second.Node.Children[0].Name, third.Node.Children[0].Name, first.Node.Children[0].Name, part.Node.Name));
        // Copying leaves the template as it was, without another run of its Clamped setter.
        Assert.Equal((part, 1, 3f), (template._part, template.ClampedSets, template.Size));
    }

    /// <summary>
    /// Each row gives a label, a delegate and whether its method can be found among those of its
    /// target's type. The last row is the exception: its target is a Part, but the static method
    /// belongs to the test class.
    /// </summary>
    public static TheoryData<string, Delegate, bool> Handlers()
    {
        var part = new Part();
        Bell bell = new LoudBell();
        var count = 0;
        return new()
        {
            { "a closure", () => count++, true },
            { "a method of its target", part.Poke, true },
            { "an override, bound through its base", bell.Ring, true },
            { "a method of its target's base", bell.Hang, true },
            { "an interface's method", ((IRinging)bell).Ring, true },
            { "a static method bound to its first argument", Delegate.CreateDelegate(typeof(Action), part, typeof(TemplateTests).GetMethod(nameof(PokeTwice), BindingFlags.Static | BindingFlags.NonPublic)!), false },
        };
    }

    // The copy binds each delegate's method to the copied target; a native build asks the delegate itself only where the
    // target's own methods hold none that makes an equal delegate.
    [Theory]
    [MemberData(nameof(Handlers))]
    public void A_delegates_method_is_found_among_its_targets_own(string kind, Delegate handler, bool isAmongTargets)
    {
        // MethodAmong answers null for a method that is not the target's own, whereas MethodOf
        // must find the right one in both cases. The label is compared along with the result so
        // that a failure names its row.
        Assert.Equal((kind, isAmongTargets ? handler.Method : null), (kind, TreeCopier.MethodAmong(handler, handler.Target!)));
        Assert.Equal((kind, handler.Method), (kind, TreeCopier.MethodOf(handler, handler.Target!)));
    }

    /// <summary>
    /// Looked up by reflection as a static, non-public method and bound to its first parameter, so
    /// its visibility and its parameter must stay as they are for the delegate to be made.
    /// </summary>
    private static void PokeTwice(Part part)
    {
        part.Poke();
        part.Poke();
    }

    [Fact]
    public void An_unset_authored_reference_is_reported_with_scene_object_and_field()
    {
        // A bare Toy leaves the non-nullable _wheel null, and the report has to name the node, the
        // scene and the field.
        Compose(scene => scene.Add(new Toy()).Named("Car"), "Garage");

        ExpectError("\"Car\" in Garage: the authored reference Toy._wheel is not set");
    }

    private interface IPart;

    private sealed class Part : Component, IPart
    {
        public int Pokes { get; private set; }

        public void Poke() => Pokes++;
    }

    private interface IRinging
    {
        void Ring();
    }

    private class Bell : IRinging
    {
        public int Rings { get; protected set; }

        public virtual void Ring() => Rings++;

        public void Hang() { }
    }

    private sealed class LoudBell : Bell
    {
        public override void Ring() => Rings += 2;
    }

    private sealed class Settings : ConfigAsset;

    private sealed class Recipe
    {
        [Authored] public Node Target { get; set; }

        /// <summary>
        /// Deliberately plain beside the authored Target, to cover an unmarked property of a
        /// carried object.
        /// </summary>
        public string Note { get; set; } = "";
    }

    private struct Mark
    {
        [Authored] public Node Target;
        [Authored] public int Count;
    }

    private class Kit(string label) : Component
    {
        private Kit() : this("") { }

        [Authored] public Color Tint { get; set; }

        /// <summary>
        /// Without a setter it can be filled only by a constructor or through its backing field,
        /// and a copy must still show "Blue" rather than the parameterless constructor's empty
        /// label.
        /// </summary>
        [Authored] public string Label { get; } = label;

        [Authored] public Axis Way { get; internal set; }

        /// <summary>
        /// Both clamps and counts: 7 is stored as 1 and raises ClampedSets to 1, so the count tells
        /// whether a copy went through the setter.
        /// </summary>
        [Authored] public float Clamped { get; set { field = Math.Clamp(value, 0, 1); ClampedSets++; } }

        [Authored] public virtual float Size { get; set; }

        public int ClampedSets { get; private set; }

        [Authored] internal Vector2 _offset;
        [Authored] internal Part _part;
        [Authored] internal Node _outside;
        [Authored] internal object? _anything;
        [Authored] internal IPart? _byInterface;
        [Authored] internal Node[] _array;
        [Authored] internal List<(Node Node, int Count)> _counted;
        [Authored] internal Dictionary<string, Node> _byName;
        [Authored] internal (Node Node, Vector2 At) _pair;
        [Authored] internal (Node Node, int Count)? _maybe;
        [Authored] internal Action? _closure;
        [Authored] internal Action? _method;
        [Authored] internal Recipe _recipe;
        [Authored] internal List<Recipe> _recipes;
        [Authored] internal Mark _mark;
        [Authored] internal Settings _settings;
    }

    private sealed class RoundKit(string label) : Kit(label)
    {
        private float _size;

        private RoundKit() : this("") { }

        /// <summary>
        /// Stores into its own field, so the base property's storage stays at 0 and the value has
        /// to be carried through this override. 2.6 becomes 3, and rounding 3 again changes
        /// nothing.
        /// </summary>
        public override float Size { get => _size; set => _size = MathF.Round(value); }
    }

    private sealed class Toy : Component
    {
        [Authored] internal Node _wheel;
        [Authored] internal List<(Node Node, int Count)> _parts = [];
        [Authored] internal Action? _pressed;
        /// <summary>
        /// Authored on purpose, so that a copy inherits the template's count and a needless second
        /// composing shows.
        /// </summary>
        [Authored] internal int _composed;

        /// <summary>
        /// Stays null until OnCreate runs, which tells a dormant template from a woken copy.
        /// </summary>
        public Vector3? WokeAt { get; private set; }

        protected internal override void OnComposed() => _composed++;

        protected override void OnCreate() => WokeAt = Node.Position;
    }
}
