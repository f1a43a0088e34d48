/*
 * Checks how the diver's tilt turns from one bending state to another. A state eases the node
 * towards its angle over several frames, and the machine leaves one state and enters the next.
 * Turns are begun through InFrame so that their awaits resume with the stepped frames; Step, Run
 * and RunUntil then move them on.
 */
using ZideridVelora.Beach.Diver.Rotation;
using ZideridVelora.Beach.Diver.Rotation.States;

namespace ZideridVelora.Beach.Tests.Diver.Rotation;

public sealed class BendStateMachineTests : EngineTest
{
    // Made after the engine is reset, which a field initialiser would precede.
    private readonly Node _diver;

    public BendStateMachineTests() => _diver = Stage.ActiveScene.AddNode("Diver");

    // A turn awaits frames, which resume in the frame only for awaits begun in the frame's context.
    private static T InFrame<T>(Func<T> start)
    {
        using var scope = MainThread.Enter();
        return start();
    }

    private static void InFrame(Action start)
    {
        using var scope = MainThread.Enter();
        start();
    }

    /// <summary>
    /// Rounding comes before the remainder, so a full turn that ends a hair off 360 reads as 0.
    /// </summary>
    private float Angle => MathF.Round(_diver.Angle, 2) % 360;

    /// <summary>
    /// Recognises a state switch by the yellow tag in its log message.
    /// </summary>
    private int SwitchLines => Logged.Count(entry => entry.Message.Contains("<color=yellow>"));

    [Fact]
    public void A_state_eases_from_a_standstill_and_snaps_to_its_angle_a_frame_before_its_task_ends()
    {
        var state = new RightRotationPositive(_diver);
        var turn = InFrame(state.Enter);
        Assert.Equal(0, Angle);
        var steps = new List<float>();
        // The loop's last part runs after the body, so each entry is the turn of one frame alone.
        // Ten growing entries show the easing in.
        for (var last = 0f; steps.Count < 10; last = _diver.Angle)
        {
            Step();
            steps.Add(_diver.Angle - last);
        }
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.Second > pair.First, "the turn should speed up"));

        RunUntil(() => !state.IsRotating);
        Assert.Equal(30, _diver.Angle, 4);
        // IsRotating drops first, with the angle already exact; the task needs one more frame to
        // complete.
        Assert.False(turn.IsCompleted);
        Step();
        Assert.True(turn.IsCompleted);
    }

    [Fact]
    public void Switching_to_the_active_state_neither_logs_nor_restarts_it()
    {
        var machine = new BendStateMachine(_diver);
        InFrame(() => machine.SwitchState(BendingEnum.RightRotationPositive));
        Run(0.5f);
        var halfway = Angle;
        InFrame(() => machine.SwitchState(BendingEnum.RightRotationPositive));
        Step();
        Assert.Equal(1, SwitchLines);
        // A restarted turn would begin from a standstill again and cover less than 0.3 degrees in
        // its first frame.
        Assert.True(Angle > halfway + 0.3f, "the turn should go on at the speed it had reached");
    }

    /// <summary>
    /// The third value is the angle right after the switch. A tilt of 30 mirrors to 360 - 30 = 330
    /// and back; to or from zero rotation there is no mirroring, so 30 stays 30 and 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData("RightRotationPositive", "LeftRotationNegative", 330)]
    [InlineData("LeftRotationPositive", "RightRotationNegative", 30)]
    [InlineData("RightRotationPositive", "ZeroRotation", 30)]
    [InlineData("ZeroRotation", "LeftRotationNegative", 0)]
    public void Turning_to_the_other_facing_mirrors_the_tilt_it_leaves_at_once(string fromName, string toName, float jumpsTo)
    {
        var (from, to) = (Enum.Parse<BendingEnum>(fromName), Enum.Parse<BendingEnum>(toName));
        var machine = new BendStateMachine(_diver);
        InFrame(() => machine.SwitchState(from));
        RunUntil(() => !machine.ActiveState!.IsRotating);
        InFrame(() => machine.SwitchState(to));
        Assert.Equal(jumpsTo, Angle, 2);
        Assert.Equal(from != BendingEnum.ZeroRotation && to != BendingEnum.ZeroRotation, machine.CheckForChangingOfRotation());
        RunUntil(() => !machine.ActiveState!.IsRotating);
        // The state's own angle may be negative, so it is brought into 0 to 360 first: -30 becomes
        // 330.
        Assert.Equal((machine.ActiveState!.RotationVector.Z + 360) % 360, Angle, 2);
    }

    [Fact]
    public void A_state_that_is_left_stops_turning_at_its_next_frame()
    {
        var machine = new BendStateMachine(_diver);
        // Before the first switch there is no state to compare with, and the answer is false.
        Assert.False(machine.CheckForChangingOfRotation());
        InFrame(() => machine.SwitchState(BendingEnum.RightRotationNegative));
        Run(2);
        machine.ExitCurrentState();
        var stopped = Angle;
        Run(1);
        Assert.Equal(stopped, Angle);
        // Leaving a state does not clear it: ActiveState can still be read and reports that it no
        // longer turns.
        Assert.False(machine.ActiveState!.IsRotating);
    }
}
