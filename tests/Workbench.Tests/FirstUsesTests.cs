/*
 * Checks that FirstUses turns lines of text into methods and prepares them, so that their first
 * call needs no compiling. Resolve is tested by how many methods a line names, and Prepare by
 * running it on a worker thread and then counting what the calling thread still compiles. The last
 * test holds the shipped list against the game's assemblies. List<Mark> and Kept serve as generic
 * code that belongs to these tests.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using ZideridVelora.Desktop;

namespace Workbench.Tests;

public sealed class FirstUsesTests
{
    private const string ListOfMarks = "System.Collections.Generic.List`1[Workbench.Tests.FirstUsesTests+Mark]";

    /// <summary>
    /// The number in parentheses is a parameter count. List.Sort has four overloads, so the bare
    /// name gives 4, while (0) and (3) match one each and (5) none.
    /// </summary>
    [Theory]
    [InlineData("System.Collections.Generic.List`1[Engine.Maths.Color]::Add", 1)]
    [InlineData("System.Collections.Generic.List`1[ZMR.Core.SafeEvent`1+Entry[System.__Canon]]::Add", 1)]
    [InlineData("System.Collections.Generic.Dictionary`2[System.ValueTuple`2[System.__Canon,Engine.Animation.Channel],System.Single]::TryGetValue", 1)]
    [InlineData("System.Collections.Generic.List`1[System.Int64]::Sort", 4)]
    [InlineData("System.Collections.Generic.List`1[System.Int64]::Sort(0)", 1)]
    [InlineData("System.Collections.Generic.List`1[System.Int64]::Sort(3)", 1)]
    [InlineData("System.Collections.Generic.List`1[System.Int64]::Sort(5)", 0)]
    [InlineData("System.Collections.Generic.Queue`1[System.ValueTuple`2[System.Boolean,System.__Canon]]::.ctor", 3)]
    [InlineData("System.Collections.Generic.List`1[Engine.Maths.Color]::.cctor", 1)]
    // A generic method is named with its arguments, the code shared by classes standing for any class that its constraints
    // allow; without them, or with as many as it doesn't take, it names nothing. A plain type's method is found by name.
    [InlineData("System.Linq.Enumerable::Select[System.__Canon,System.Double](2)", 2)]
    [InlineData("System.Linq.Enumerable::Select[System.ValueTuple`2[System.__Canon,System.Double],System.__Canon](2)", 2)]
    [InlineData("System.Enum::TryParse[Engine.Device.SystemLanguage](3)", 2)]
    [InlineData("System.Enum::TryParse[System.__Canon](2)", 0)]
    [InlineData("System.Linq.Enumerable::Select[System.Double](2)", 0)]
    [InlineData("System.Linq.Enumerable::Select", 0)]
    [InlineData("System.Single::MultiplyAddEstimate(3)", 1)]
    // A type that no loaded assembly holds is not looked for further.
    [InlineData("System.Collections.Generic.List`1[No.Such.Thing]::Add", 0)]
    [InlineData("System.Collections.Generic.List`1[System.Int32,System.Int32]::Add", 0)]
    [InlineData("System.Collections.Generic.List`1[System.Int32::Add", 0)]
    [InlineData("System.Collections.Generic.List`1[System.Int32]", 0)]
    public void ALineNamesTheMethodsOfAClosedGenericTypeAsTheRuntimeDoes(string line, int methods)
    {
        // Read so that the game's assemblies are loaded, since names such as Engine.Maths.Color
        // are only looked for in loaded ones.
        _ = GameAssemblies.All;
        Assert.Equal(methods, FirstUses.Resolve(line, []).Count());
    }

    [Fact]
    public void AListThatCanNotBeReadToItsEndIsUsedAsFarAsItWasRead()
    {
        static IEnumerable<string> Broken()
        {
            // The first line arrives before the enumerator throws, so a result of 1 shows that the
            // error neither escapes Prepare nor discards the work done.
            yield return $"{ListOfMarks}::get_Count(0)";
            throw new IOException("Input/output error");
        }

        Assert.Equal(1, FirstUses.Prepare(Broken()));
    }

    [Fact]
    public void WhatIsPreparedOnAWorkerIsNotCompiledAgainWhereItIsFirstCalled()
    {
        // Adding to an empty list has to grow it, so the methods reached through Add are listed as
        // well; one left out would be compiled during the measured calls.
        string[] lines = [$"{ListOfMarks}::.ctor(0)", $"{ListOfMarks}::.cctor(0)", $"{ListOfMarks}::Add(1)", $"{ListOfMarks}::AddWithResize(1)",
            $"{ListOfMarks}::Grow(1)", $"{ListOfMarks}::GetNewCapacity(1)", $"{ListOfMarks}::set_Capacity(1)", $"{ListOfMarks}::get_Count(0)"];
        var prepared = 0;
        var worker = new Thread(() => prepared = FirstUses.Prepare(lines));
        worker.Start();
        worker.Join();

        // Made before the counter is read, so that compiling Mark's constructor is not counted
        // against the list.
        var mark = new Mark(1);
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var marks = new List<Mark>();
        marks.Add(mark);
        // Taken before the asserts, whose own compiling would add to this thread's count.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // A line may name more than one method, so the total can exceed the number of lines.
        Assert.True(prepared >= lines.Length, $"{prepared} methods prepared");
        Assert.Single(marks);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void AGenericMethodPreparedOnAWorkerForAStructOrForAnyClassIsNotCompiledAgainWhereItIsFirstCalled()
    {
        const string Test = "Workbench.Tests.FirstUsesTests";
        // A struct argument gets code of its own, while classes share the code named by
        // System.__Canon, which is what the string call uses.
        string[] lines = [$"{Test}::Kept[{Test}+Mark](1)", $"{Test}::Kept[System.__Canon](1)"];
        var prepared = 0;
        var worker = new Thread(() => prepared = FirstUses.Prepare(lines));
        worker.Start();
        worker.Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var (mark, name) = (Kept(new Mark(2)), Kept("two"));
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(2, prepared);
        Assert.Equal((new Mark(2), "two"), (mark, name));
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void NearlyEveryMethodOnTheShippedListIsFoundInTheGamesAssemblies()
    {
        _ = GameAssemblies.All;
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, FirstUses.FileName));
        Dictionary<string, Type?> types = [];
        var found = lines.Count(line => FirstUses.Resolve(line, types).Any());


        // Code changes leave some names behind; once many are, the list wants making again (see the workbench guide).
        Assert.True(lines.Length >= 500, $"{lines.Length} lines");
        // Multiplying before dividing keeps the integer arithmetic close: 505 lines need at least
        // 454 found.
        Assert.True(found >= lines.Length * 9 / 10, $"{found} of {lines.Length} found; missing: "
            + string.Join(", ", lines.Where(line => !FirstUses.Resolve(line, types).Any()).Take(10)));
    }

    /// <summary>
    /// Inlined into the test, it would have no compiled body of its own to count, and the test
    /// would prove nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Kept<T>(T value) => value;

    /// <summary>
    /// As a struct it gives List&lt;Mark&gt; its own compiled code rather than code shared with
    /// other lists, and as a record it compares by value.
    /// </summary>
    private readonly record struct Mark(int Value);
}
