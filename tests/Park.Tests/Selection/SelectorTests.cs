/*
 * Presses items in the three kinds of selector holder and compares what the owner is told with
 * what was pressed. Fill gives each holder three free items named by their index, so a pick can be
 * read as a digit. Init must come before the presses, as it registers the owner's callback.
 */
using ZideridVelora.Common.Usables;
using ZideridVelora.Park.Selection;

namespace ZideridVelora.Park.Tests.Selection;

public sealed class SelectorTests : EngineTest
{
    // Presses are item numbers; the record lists what is picked each time the owner is told.
    [Theory]
    [InlineData(true, "0 2 0 2", "0 02 2")]
    [InlineData(false, "0 0 2", "0 2")]
    public void The_owner_hears_of_each_change_and_the_last_pick_cannot_be_taken_back(bool many, string presses, string record)
    {
        var several = new SelecterHolderManySelected();
        var holder = Fill(many ? several : new SelectorHolderOnlyOne(), new Node());
        var heard = new List<string>();
        // For "0 2 0 2" the owner hears 0, then 02, then 2 once 0 is taken back. The last press
        // would empty the selection, so it is refused and not reported. With a single choice,
        // pressing 0 again is no change.
        holder.Init(() => heard.Add(many ? string.Concat(several.selectedItem.Select(item => item.Name)) : holder.LastSelected!.Name));

        foreach (var press in presses.Split(' '))
            holder.items[int.Parse(press)].Select();

        Assert.Equal(record, string.Join(' ', heard));
        Assert.Equal([false, false, true], holder.items.Select(item => item._selectedLook.Active));
    }

    [Fact]
    public void A_strip_confirms_the_item_it_rests_on_and_only_while_it_is_shown()
    {
        var strip = new SelectorHolderScroller();
        Compose(scene =>
        {
            scene.AddCamera();
            var canvas = scene.AddCanvas().RectNode;
            (strip.scroller, strip._fade) = (canvas.AddSnapList(Axis.Horizontal, size: new(600, 200)), canvas.AddBox(Color.Black));
            strip._butt = canvas.AddRect("Confirm").Add<Button>();
            canvas.Add(Fill(strip, strip.scroller.View.Content));
        });
        var picks = 0;
        strip.Init(() => picks++);
        strip.Show();
        Step();
        strip.items[2].Node.Require<Button>().Click();
        // The click only moves the strip; it needs time to come to rest before the button confirms
        // item 2.
        Run(1);
        strip._butt.Click();
        strip.Hide();
        // The strip is hidden by now, so this pick must change neither the count nor LastSelected.
        strip.items[0].Select();

        Assert.Equal((1, "2"), (picks, strip.LastSelected?.Name));
    }

    private static SelectorHolder Fill(SelectorHolder holder, Node parent)
    {
        holder.items = [.. Enumerable.Range(0, 3).Select(index => parent.AddRect("Item", size: new(200)).With(new Button()).Add(new SelecterItem
        {
            _item = new SelectlItemSO { Name = $"{index}", pref = new Node(), _usableParams = UsableParams.Free() },
            _selectedLook = new Node { Active = false },
            _ignoreUsable = true,
        }))];
        return holder;
    }
}
