namespace Engine.Tests.Scenes;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void A_copy_points_inner_references_at_itself_and_shares_outer_ones()
    {
        var outside = Node.Create("Outside");
        var root = new Node("Toy");
        var wheel = root.AddNode("Wheel");
        var template = root.Add(new Toy { _wheel = wheel, _parts = [(wheel, 1), (outside, 2)], _pressed = () => wheel.Name = "Pressed" });

        var copy = template.Copy(new Vector3(3, 4, 0));
        copy._pressed!();

        var copiedWheel = copy.Node.Children[0];
        Assert.Same(copiedWheel, copy._wheel);
        Assert.Equal([(copiedWheel, 1), (outside, 2)], copy._parts);
        Assert.Equal(("Pressed", "Wheel"), (copiedWheel.Name, wheel.Name));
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
        Assert.Equal((1, 1), (template._composed, copy._composed));
    }

    [Fact]
    public void An_unset_authored_reference_is_reported_with_scene_object_and_field()
    {
        Compose(scene => scene.Add(new Toy()).Named("Car"), "Garage");

        ExpectError("\"Car\" in Garage: the authored reference Toy._wheel is not set");
    }

    private sealed class Toy : Component
    {
        [Authored] internal Node _wheel;
        [Authored] internal List<(Node Node, int Count)> _parts = [];
        [Authored] internal Action? _pressed;
        [Authored] internal int _composed;

        public Vector3? WokeAt { get; private set; }

        protected internal override void OnComposed() => _composed++;

        protected override void OnCreate() => WokeAt = Node.Position;
    }
}
