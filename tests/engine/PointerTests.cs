/*
 * Checks which node a pointer reaches, and when a movement counts as a click, a drag or a scroll.
 * Host drags press at the first point and lift at the second, on a 400 x 400 screen whose middle
 * is covered by a plain 100-unit button. Probes record what the buttons hear, while scroll views
 * are judged by their normalized position: 1 is the top of a vertical one, 0 its end and also the
 * start of a horizontal one.
 */
namespace Quipstrip.Engine.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = new(200, 200);

    readonly List<string> _calls = [];

    /// <summary>
    /// Leaves out the probes' life cycle calls. An entry without a colon would make the index fail,
    /// so this does not suit lists that hold other notes.
    /// </summary>
    IEnumerable<string> PointerCalls => _calls.Where(call => call.Split(':')[1] is "down" or "up" or "click");

    [Fact]
    public void APressLandsOnTheFrontmostNodeThatIsShownThere()
    {
        using var host = new TestHost(400, 400);
        // Shown first, so it would lie at the back were it not for its higher layer.
        var raised = host.Show(Button("raised").OnLayer(1));
        var back = host.Show(Button("back"));
        var cover = host.Show(new Node().Fill().Blocking());
        host.Show(new Shape(Red).Fill());
        host.Show(Button("hidden").Hidden());
        host.Show(new Node().Faded(0).With(Button("faded")));
        host.Show(Button("flat").Scaled(0));
        // The button reaches over the middle, but its parent clips it to a 10-unit square around
        // (240, 240).
        host.Show(new Node().Sized(10).At(40, 40).Clipped().With(Button("clipped")));
        // The upright box around this bar contains the middle, but the bar itself passes about 42
        // units away, so the test has to follow the rotation.
        host.Show(Button("turned").Sized(300, 10).At(30, 30).Rotated(-45));

        foreach (var expected in new[] { raised, cover, back })
        {
            Assert.Same(expected, host.Loop.Input.HitTest(Middle));
            // Removing the node that was hit uncovers the next. Once all three are gone, the nodes
            // left over must let the press through.
            expected.Destroy();
        }

        Assert.Null(host.Loop.Input.HitTest(Middle));
    }

    [Fact]
    public void AClickNeedsThePointerToBeLiftedWhereItWentDown()
    {
        using var host = new TestHost(400, 400);
        host.Show(Button("a"));

        // The button spans 150 to 250: the first drag ends inside at x = 230 and clicks, the
        // second ends outside, and the third starts outside and so reaches no button at all.
        host.Drag(Middle, Middle + new Vector2(30, 0));
        host.Drag(Middle, Vector2.Zero);
        host.Drag(Vector2.Zero, Middle);

        Assert.Equal(["a:down", "a:up", "a:click", "a:down", "a:up"], PointerCalls);
    }

    [Fact]
    public void ADragInAScrollViewIsNotAClick_ButATremblingTapIs()
    {
        using var host = new TestHost(400, 400);
        var view = host.Show(new ScrollView(Axis.Vertical, Button("list").Tall(2000)).Fill());

        host.Drag(Middle, Middle + new Vector2(0, 5));
        Assert.Equal(1, view.NormalizedPosition);
        host.Drag(Middle, Middle + new Vector2(0, 150));

        Assert.Equal(["list:down", "list:up", "list:click", "list:down", "list:up"], PointerCalls);
        // The content follows the pointer by nearly 150 units; the range leaves room for the
        // distance that passes before a drag is recognised.
        Assert.InRange(view.Content.AnchoredPosition.Y, 130, 160);
    }

    [Fact]
    public void AFlungViewGlidesToRest_AndAnOverdraggedOneSpringsBack()
    {
        using var host = new TestHost(400, 400);
        var view = host.Show(new ScrollView(Axis.Horizontal, new Node().Wide(2400)).Fill());

        host.Drag(Middle, Middle + new Vector2(150, 0));
        Assert.True(view.NormalizedPosition < 0);
        host.Run(1);
        Assert.Equal(0, view.NormalizedPosition);

        host.Drag(Middle, Middle - new Vector2(150, 0));
        var released = view.NormalizedPosition;
        host.Run(3);
        var rested = view.NormalizedPosition;
        host.Run(1);
        // The content can travel 2400 - 400 = 2000 units, so the drag alone gives about 0.075. The
        // glide must at least double that, yet come to rest well before the end.
        Assert.InRange(rested, 2 * released, 0.5f);
        Assert.Equal(rested, view.NormalizedPosition);
    }

    [Fact]
    public void TheWheelScrollsAsFarAsTheEnd_AndReportsItselfAsADrag()
    {
        using var host = new TestHost(400, 400);
        var view = host.Show(new ScrollView(Axis.Vertical, new Node().Tall(1000)).Fill());
        view.Dragged.Subscribe(view, () => _calls.Add("dragged"));
        view.DragEnded.Subscribe(view, () => _calls.Add("ended"));

        // The way to the end is 1000 - 400 = 600 units; the view must stop there, at exactly 0.
        host.Loop.Input.Wheel(Middle, 10);
        host.Run(1);

        Assert.Equal((0, "dragged ended"), (view.NormalizedPosition, _calls.Drain()));
    }

    [Fact]
    public void OfNestedViewsTheOneThatRunsTheWayOfTheDragTakesIt()
    {
        using var host = new TestHost(400, 400);
        var shelf = new ScrollView(Axis.Horizontal, new Node().Wide(1000)).Fill();
        var page = host.Show(new ScrollView(Axis.Vertical, new Node().Tall(1000).With(shelf)).Fill());

        // The press lands on the shelf, which fills the page, yet the drag is mostly vertical and
        // must pass to the page without moving the shelf at all.
        host.Drag(Middle, Middle + new Vector2(-10, 100));
        Assert.Equal((true, 0), (page.NormalizedPosition < 1, shelf.NormalizedPosition));

        // Back to the top, so that the next drag can be shown to leave the page untouched.
        page.NormalizedPosition = 1;
        host.Drag(Middle, Middle + new Vector2(-100, 10));
        Assert.Equal((1, true), (page.NormalizedPosition, shelf.NormalizedPosition > 0));
    }

    Node Button(string name) => new Node(name).Sized(100).Having(new Probe(name, _calls));
}
