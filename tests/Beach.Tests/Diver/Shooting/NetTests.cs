/*
 * Throws the net from a gun node at (-2, 0) and checks its flight, its catch, its burning, its
 * cords and its colours. The net's two events and the fake items write into one shared list, so a
 * single comparison proves both what was reported and in which order. A test lays colliders in the
 * net's way, calls Shoot, lets time pass and reads that list or the net's node.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Shooting;
using ZideridVelora.Beach.Diver.Shooting.Net;
using ZideridVelora.Beach.Diver.Shooting.Scene;
using ZMR.Localization;
using NetThrown = ZideridVelora.Beach.Diver.Shooting.Net.Net;

namespace ZideridVelora.Beach.Tests.Diver.Shooting;

public sealed class NetTests : EngineTest
{
    private readonly List<string> _told = [];
    private readonly Node _gun;
    private readonly NetThrown _net;

    public NetTests()
    {
        GameLoop.Discover(typeof(NetThrown).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        _gun = Stage.ActiveScene.AddNode("Gun", new(-2, 0));
        _net = Catalog.Require<NetThrown>(ShootingTemplates.NetPath).Copy();
        // Init gives the net the gun it leaves from and returns to, so it comes before any Shoot.
        _net.Init(_gun);
        _net.OnGuardFishCaught += caught => _told.Add($"fish {caught}");
        _net.OnFinishPullWithItem += caught => _told.Add($"back {caught}");
    }

    private void AddItem(string name, Vector2 at) =>
        Stage.ActiveScene.AddNode(new Item(name, _told), at).Node.AddBoxCollider(new(0.6f, 0.6f), trigger: true);

    private void AddFish(Vector2 at) => Stage.ActiveScene.AddNode(new Fish(), at).Node.AddCircleCollider(0.4f, trigger: true);

    /// <summary>
    /// The way out takes 0.5 s and so does the way back: nothing is told at 0.45 s, the catch is
    /// told by 0.55 s, the net is still out at 0.95 s and home by 1.05 s. The item at x = 6 lies
    /// beyond the landing place and must stay out of the list.
    /// </summary>
    [Fact]
    public void A_net_flies_out_and_back_in_its_share_of_a_second_and_pulls_back_what_lies_under_it()
    {
        AddItem("shell", new(1.9f, 0.1f));
        AddItem("far", new(6, 0));
        _net.Shoot(new(1.9f, 0, 0));
        Assert.Equal(0.5f, _net.ShootTime, 3);
        Assert.Equal(90, _net.Node.Angle, 1);

        Run(0.45f);
        Assert.Empty(_told);
        Run(0.1f);
        Assert.Equal(["shell caught at (1.95, 0) after 0.5 s"], _told);
        Run(0.4f);
        Assert.True(_net.Node.Active);
        Run(0.1f);
        Assert.Equal(["shell caught at (1.95, 0) after 0.5 s", "back True", "shell taken"], _told);
        Assert.False(_net.Node.Active);
        Assert.Equal(_gun.Position, _net.Node.Position);
    }

    /// <summary>
    /// Shell and fish both lie under the net, yet the list may hold only the fish. Half a second
    /// after the catch the net must still be at (2, 0), where a net being pulled in would have
    /// left.
    /// </summary>
    [Fact]
    public void A_guard_fish_under_the_net_is_all_it_catches_and_burns_it_away_where_it_landed()
    {
        AddItem("shell", new(2, 0));
        AddFish(new(2.2f, 0));
        _net.Shoot(new(2, 0, 0));
        RunUntil(() => _told.Count > 0);
        Assert.Equal(["fish True"], _told);
        Assert.True(_net.IsBurning);
        Run(0.5f);
        Assert.Equal(new Vector2(2, 0), _net.Node.Position2D);

        // The wait ends at the second entry, but three are expected: the end of the burning and
        // the empty return are told together.
        RunUntil(() => _told.Count > 1, withinSeconds: 2);
        Assert.Equal(["fish True", "fish False", "back False"], _told);
        Assert.False(_net.IsBurning || _net.Node.Active);
    }

    [Fact]
    public void The_cords_hang_from_the_gun_to_the_net_each_in_its_own_colour_and_follow_them()
    {
        var net = _net.Node;
        var cords = net.GetAllInChildren<Wire>(includeInactive: true).Select(wire => wire.Node.Require<LineRenderer>()).ToList();
        Assert.Equal(3, cords.Select(cord => cord.SharedMaterial!.Color).Distinct().Count());
        _net.Shoot(new(3, 1, 0));
        Run(0.2f);
        // Ticks the cords once more by hand, so that their points are set from where the gun and
        // the net stand now.
        _net.WireController.Tick(Clock.DeltaTime);
        var ends = net.Tree().Where(node => node.Name.StartsWith("Cord end", StringComparison.Ordinal)).Select(end => end.Position);
        Assert.All(cords, cord => Assert.Equal(_gun.Position, cord.Points[0]));
        // Cords and cord ends come from separate searches whose orders need not agree, so both are
        // sorted by x before they are compared.
        Assert.Equal(ends.OrderBy(end => end.X), cords.Select(cord => cord.Points[1]).OrderBy(end => end.X));
    }

    [Fact]
    public void Each_shot_draws_a_net_colour_and_a_colour_listed_twice_is_refused()
    {
        var picture = _net.Node.GetInChildren<SpriteRenderer>(includeInactive: true)!;
        var seen = new HashSet<string?>();
        // If both colours are equally likely, twelve draws would show just one of them about once
        // in 2048 runs.
        for (var shot = 0; shot < 12; shot++)
        {
            _net.PrepareNet();
            seen.Add(picture.Sprite?.Name);
        }
        Assert.Equal(2, seen.Count);
        // The pictures differ and only the colour repeats, so it is the repeated key that the
        // constructor refuses.
        var twice = new NetData { _netDataObjects = [new(NetColor.BlueNet, ShootingArt.NetBlue), new(NetColor.BlueNet, ShootingArt.NetPink)] };
        Assert.Throws<ArgumentException>(() => new NetRandomColor(picture, twice));
    }

    private sealed class Item(string name, List<string> told) : Component, IItemCaughtService
    {
        public void ProcessUponCaught() => told.Add($"{name} taken");

        /// <summary>
        /// Invariant formatting keeps the decimal point the same under any machine culture; the
        /// expected texts depend on it.
        /// </summary>
        public void ResponseToNetCaught(Vector3 netMiddle, Node net, float shotTime) =>
            told.Add(FormattableString.Invariant($"{name} caught at ({netMiddle.X:0.##}, {netMiddle.Y:0.##}) after {shotTime:0.##} s"));
    }

    private sealed class Fish : Component, IFishGuardable
    {
        public void SeparateFromItem() { }
    }
}
