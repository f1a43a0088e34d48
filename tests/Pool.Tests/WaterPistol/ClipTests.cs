/*
 * Checks how a clip's capacity drains, refills and takes bonuses, and which events it raises on
 * the way. The constructor subscribes to the clip's empty and full events and writes them to one
 * list, so a test can assert their order and number. At a using speed of 50 a full clip of 100
 * lasts two seconds.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Shooting.WeaponClip;
using Clip = ZideridVelora.Pool.WaterPistol.Shooting.WeaponClip.Clip;

namespace ZideridVelora.Pool.Tests.WaterPistol;

public sealed class ClipTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly Clip _clip = new(new WeaponData { ClipUsingSpeed = 50, ClipReloadingSpeed = 25 });

    public ClipTests()
    {
        _clip.OnEmpty += () => _heard.Add("empty");
        _clip.OnFull += () => _heard.Add("full");
    }

    public override void Dispose()
    {
        _clip.Dispose();
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    [Fact]
    public void A_new_clip_is_full_and_using_it_empties_it_once()
    {
        using var frame = MainThread.Enter();
        Assert.Equal(100, _clip.CurrentCapacity);

        _clip.StartUsing();
        Run(1);
        _clip.StartUsing();
        Run(1.2f);

        // The drain lasted 2.2 seconds against the two it needs, and the last frame may carry the
        // capacity slightly below zero.
        Assert.InRange(_clip.CurrentCapacity, -1, 0);
        Assert.Equal(["empty"], _heard);
    }

    [Fact]
    public void A_bonus_tops_up_at_five_a_second_to_no_more_than_full_and_a_reload_then_adds_what_is_left_at_once()
    {
        using var frame = MainThread.Enter();
        _clip.StartUsing();
        Run(0.4f);
        _clip.AddRequiredAmount(30);
        var from = _clip.CurrentCapacity;
        Run(1);
        Assert.Equal(from + 5, _clip.CurrentCapacity, 0.2f);

        _clip.StartReloading();
        // About 80 was left, so the 25 still owed would pass the top and stops at 100.
        Assert.Equal(Math.Min(from + 30, 100), _clip.CurrentCapacity, 0.2f);
        Run(2);
        Assert.Equal(["full"], _heard);
    }

    [Fact]
    public void A_bonus_that_interrupts_a_drain_resumes_it_when_it_is_added()
    {
        using var frame = MainThread.Enter();
        _clip.StartUsing();
        Run(1.4f);
        _clip.AddRequiredAmount(2);
        // Two units at five a second take 0.4 seconds, so draining has resumed by now, with about
        // 27 left.
        Run(0.5f);
        Assert.IsType<Using>(_clip.ActiveState);
        Run(1);
        Assert.Equal(["empty"], _heard);
    }
}
