/*
 * Checks that the index of discoverable types and methods agrees with a reflection scan, and that
 * queries outside the index throw. Each test first hands this assembly to `GameLoop.Discover`,
 * then queries `Discovery`. The answers come from the shapes in `Fixtures`, so adding, renaming or
 * marking one there changes the expected lists.
 */
namespace Engine.Tests;

public sealed class DiscoveryTests : EngineTest
{
    [Fact]
    public void The_index_lists_what_the_scan_finds_in_shapes_that_csharp_cannot_name_from_outside()
    {
        DiscoveryAssert.IndexMatchesScan(typeof(DiscoveryTests).Assembly);

        GameLoop.Discover(typeof(DiscoveryTests).Assembly);

        Assert.Equal(["one", "two", "three", "hidden"], Discovery.MethodsMarked<ProbeMarkAttribute>().Select(found => found.Mark.Name));
        // One entry per mark, not per method: the string overload carries two marks and so appears
        // twice.
        Assert.Equal(
            [nameof(Fixtures.Marked.Overloaded), nameof(Fixtures.Marked.Overloaded), nameof(Fixtures.Marked.Overloaded), "Run"],
            Discovery.MethodsMarked<ProbeMarkAttribute>().Select(found => found.Method.Name));
        // `InheritsMark` has no mark of its own and is found through its base, as attributes are
        // inherited by default.
        Assert.Equal([typeof(Fixtures.InheritsMark), typeof(Fixtures.MarkedBase)], Discovery.TypesMarked<ProbeMarkAttribute>());
        // A class nested in a generic one is generic itself, so the open definition is expected,
        // not the closed `int` form.
        Assert.Equal([typeof(Fixtures.Member), typeof(Fixtures.Outer<int>.Inner).GetGenericTypeDefinition()],
            Discovery.Types.Where(type => type.IsAssignableTo(typeof(Fixtures.IProbeFamily)) && !type.IsInterface && !type.IsAbstract));
        // `Open<T>` is left out, because its base is `ProbeBase<T>` and not `ProbeBase<int>`.
        Assert.Equal(["Engine.Tests.Fixtures+Closed", "Engine.Tests.Fixtures+Marked+Hidden"],
            Discovery.TypesOf<Fixtures.ProbeBase<int>>().Select(type => type.FullName));
    }

    [Fact]
    public void A_query_for_what_the_index_does_not_list_is_refused_rather_than_answered_with_nothing()
    {
        GameLoop.Discover(typeof(DiscoveryTests).Assembly);

        // The mark does sit on an overload, so an empty answer would be false. `ToList` forces the
        // query to run even if it is lazy.
        Assert.Throws<InvalidOperationException>(() => Discovery.MethodsMarked<Fixtures.UnlistedAttribute>().ToList());
        Assert.Throws<InvalidOperationException>(() => Discovery.TypesMarked<Fixtures.UnlistedAttribute>().ToList());
        Assert.Throws<InvalidOperationException>(() => Discovery.TypesOf<Fixtures.Closed>().ToList());
        // Discoverable as a mark, yet it is no family whose subtypes are listed.
        Assert.Throws<InvalidOperationException>(() => Discovery.TypesOf<ProbeMarkAttribute>().ToList());
    }
}

[Discoverable]
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ProbeMarkAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

// Shapes that an index written as C# has to take care with: overloads, private nesting, generics, inherited marks.
internal static class Fixtures
{
    [Discoverable]
    internal interface IProbeFamily;

    [Discoverable]
    internal abstract class ProbeBase<T>;

    internal sealed class UnlistedAttribute : Attribute;

    [ProbeMark("base")]
    internal class MarkedBase;

    internal sealed class InheritsMark : MarkedBase;

    internal sealed class Member : IProbeFamily;

    internal abstract class AbstractMember : IProbeFamily;

    internal sealed class Outer<T>
    {
        internal sealed class Inner : IProbeFamily;
    }

    internal sealed class Closed : ProbeBase<int>;

    internal sealed class Open<T> : ProbeBase<T>;

    internal static class Marked
    {
        [ProbeMark("one")]
        internal static int Overloaded() => 1;

        /// <summary>
        /// Shares its name with marked overloads but must not be taken for one of them.
        /// </summary>
        [Unlisted]
        internal static int Overloaded(int value) => value;

        [ProbeMark("two")]
        [ProbeMark("three")]
        internal static int Overloaded(string text) => text.Length;

        /// <summary>
        /// Private, so outside code cannot name it in a `typeof`; the test compares its full name
        /// instead.
        /// </summary>
        private sealed class Hidden : ProbeBase<int>;

        private static class HiddenHooks
        {
            [ProbeMark("hidden")]
            private static void Run() { }
        }
    }
}
