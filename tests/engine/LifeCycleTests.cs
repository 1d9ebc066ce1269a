/*
 * Checks the order in which components hear of being created, enabled, started, updated, paused
 * and destroyed, and what a scene change leaves alive. Probes on the nodes write to one shared
 * list, so a single string shows the order across the whole tree. Tests drain or clear the list
 * between phases, which makes an expected string cover just the calls since then.
 */
using R3;

namespace Quipstrip.Engine.Tests;

public class LifeCycleTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void EveryComponentOfASceneIsCreatedBeforeAnyStarts_AndAllHaveStartedWhenTheLoadCompletes()
    {
        using var host = new TestHost();
        Scenes.Register("menu", () => [Probed("screen").With(Probed("popup").Hidden()), Probed("bar")]);
        var atCompletion = "";

        host.Await(LoadAsync());

        // The hidden popup is created and started like the rest but is neither enabled nor
        // updated. Being a child, it comes before its parent.
        Assert.Equal(
            "popup:create screen:create bar:create screen:enable bar:enable popup:start screen:start bar:start", atCompletion);
        Assert.Equal("screen:update bar:update screen:late bar:late", _calls.Drain());

        async Task LoadAsync()
        {
            await Scenes.LoadAsync("menu");
            // Drained straight after the await, so the list splits at the moment the load
            // completes: updates that came earlier would turn up in atCompletion.
            atCompletion = _calls.Drain();
        }
    }

    [Fact]
    public void ALoadDestroysTheOldSceneButNotWhatIsKept()
    {
        using var host = new TestHost();
        var (kept, old) = (new Node(), new Node());
        Scenes.Register("menu", () => [kept, old]);
        Scenes.Register("match", () => [new Node("table")]);
        Scenes.Load("menu");
        Scenes.Keep(kept);

        Scenes.Load("match");

        Assert.Equal(("match", false, true), (Scenes.Current, kept.IsDestroyed, old.IsDestroyed));
        // An unknown name throws and leaves the tree as it was: the kept node and the table are
        // still the two children of the root.
        Assert.Throws<ArgumentException>(() => Scenes.Load("nowhere"));
        Assert.Equal(2, Scenes.Root.Children.Count);
    }

    [Fact]
    public void HidingDisablesAllBelow_AndDestroyingEndsSubscriptionsAndTheLifetime()
    {
        using var host = new TestHost();
        var parent = host.Show(new Node().With(Probed("child").Into(out var child)));
        var stream = new Subject<string>();
        stream.Subscribe(child, _calls.Add);
        var lifetime = child.Lifetime;
        _calls.Clear();

        parent.Active = false;
        host.Step();
        // A hidden owner still hears its streams; only destroying it ends the subscription, so
        // "unheard" must not appear.
        stream.OnNext("heard");
        parent.Active = true;
        parent.Destroy();
        stream.OnNext("unheard");
        host.Step();

        Assert.Equal("child:disable heard child:enable child:disable child:destroy", _calls.Drain());
        Assert.True(lifetime.IsCancellationRequested);
        // A child given to a destroyed parent is destroyed as well, so late additions do not live
        // on outside the tree.
        Assert.True(parent.Add(new Node()).IsDestroyed);
    }

    [Fact]
    public void AChildThatMovesItselfWhenShownDoesNotKeepItsSiblingsDisabled()
    {
        using var host = new TestHost();
        var first = new Node();
        // BringToFront changes the order of the siblings while the parent is still going through
        // them. A plain walk by index would then pass over "second", which has slid into the first
        // place.
        first.Attach(new Probe("first", _calls) { WhenEnabled = first.BringToFront });
        var parent = host.Show(new Node().Hidden().With(first, Probed("second"), Probed("third")));
        _calls.Clear();

        parent.Active = true;

        Assert.Equal("first:enable second:enable third:enable", _calls.Drain());
    }

    [Fact]
    public void PauseAndQuitReachHiddenObjects_AndTheSceneEndsBeforeWhatIsKept()
    {
        using (var host = new TestHost())
        {
            Scenes.Keep(Probed("service").Hidden());
            host.Show(Probed("popup").Hidden());
            _calls.Clear();

            host.Loop.SetPaused(true);
            // Repeating the same state is not reported again, so one pause and one resume are
            // expected.
            host.Loop.SetPaused(true);
            host.Loop.SetPaused(false);
            Assert.Equal("service:pause popup:pause service:resume popup:resume", _calls.Drain());
        }

        // Disposing of the host quits the game. Kept nodes hear the quit first but are destroyed
        // last, so a scene can still use its services while it ends. Both nodes are hidden, hence
        // no disable.
        Assert.Equal("service:quit popup:quit popup:destroy service:destroy", _calls.Drain());
    }

    Node Probed(string name) => new Node(name).Having(new Probe(name, _calls));
}
