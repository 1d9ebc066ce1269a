/*
 * Tests the life of services registered in a context: start on registration, waiting for slow
 * ones, and disposal with the owner. Services write their steps to one shared list, so the tests
 * compare whole sequences. One context lives on a scene node and ends with it; the other is a
 * plain object that must be disposed by hand.
 */
using FWK.Contexts;

namespace FWK.Tests;

public class ContextTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void Services_start_in_order_and_end_in_reverse_with_their_root()
    {
        using var host = new TestHost();
        var root = ShowRoot(host, async root =>
        {
            root.Add(new Service("a", _calls));
            await root.AddAsync(new SlowService("b", _calls, Wait.Seconds(1)));
            root.Add(new Service("c", _calls));
        });
        // The installation runs up to its first real wait as soon as the root is shown, so c has
        // to wait for b.
        Assert.Equal(["a started", "b started", "b waiting"], _calls);

        host.Run(1.1);
        root.Add(new Service("late", _calls));
        root.Node.Destroy();

        // The service added after the installation is started but not ended with the root;
        // disposal covers those registered during it, newest first.
        Assert.Equal(["b ready", "c started", "late started", "c ended", "b ended", "a ended"], _calls.Skip(3));
    }

    [Fact]
    public void A_failed_installation_is_reported_and_disposes_nothing()
    {
        using var host = new TestHost();
        var root = ShowRoot(host, async root =>
        {
            root.Add(new Service("a", _calls));
            // The task has already failed, so the await throws right after "b waiting" and the
            // installation stops before c. Even a, which had started, is not disposed.
            await root.AddAsync(new SlowService("b", _calls, Task.FromException(new IOException("no disk"))));
            root.Add(new Service("c", _calls));
        });

        root.Node.Destroy();

        host.ExpectError("no disk");
        Assert.Equal(["a started", "b started", "b waiting"], _calls);
    }

    [Fact]
    public void A_slow_service_registered_without_waiting_still_starts_but_draws_a_warning()
    {
        using var host = new TestHost();
        var root = ShowRoot(host, _ => Task.CompletedTask);

        root.Add(new SlowService("a", _calls, Wait.Seconds(1)));

        // Both initializers were called, but registration returned before the second had finished,
        // so "a ready" is absent.
        Assert.Equal(["a started", "a waiting"], _calls);
        var warning = $"Instance of {typeof(SlowService).FullName} is IAsyncInitializable and should use async registration.";
        Assert.Contains(new LogEntry(LogSeverity.Warning, warning), host.Log.Entries);
    }

    [Fact]
    public void A_plain_context_keeps_its_components_across_scenes_until_it_is_disposed()
    {
        using var host = new TestHost();
        var context = new WidgetContext();
        host.Await(context.InitializeAsync());
        // The third registration in the context below is refused with this error, which is why two
        // widgets are found and not three.
        host.ExpectError("Components cannot be instantiated with constructors. Use RegisterNewComponent instead.");
        Scenes.Register("Empty", () => []);

        Scenes.Load("Empty");
        // Loading a scene without nodes leaves the context's node as the only child of the root,
        // so it and its widgets survived the change.
        var parent = Assert.Single(Scenes.Root.Children);
        Assert.Equal("[Context]", parent.Name);
        Assert.Equal(["[Widget]", "[Widget]"], parent.Children.Select(child => child.Name));

        context.Dispose();
        Assert.Empty(Scenes.Root.Children);
    }

    static Root ShowRoot(TestHost host, Func<Root, Task> install) => host.Show(new Node().Attach(new Root(install)));

    /// <summary>
    /// Hands itself to the delegate, so each test can write its installation inline and also
    /// register more later through the same methods.
    /// </summary>
    sealed class Root(Func<Root, Task> install) : MonoContext
    {
        public void Add(object service) => RegisterInstance(service);

        public Task AddAsync(object service) => RegisterInstanceAsync(service);

        protected override Task InstallAsync() => install(this);
    }

    sealed class Widget : Component;

    sealed class WidgetContext : Context
    {
        protected override async Task InstallAsync()
        {
            RegisterNewComponent<Widget>();
            await RegisterNewComponentAsync<Widget>();
            RegisterNewObject<Widget>();
        }
    }

    /// <summary>
    /// Notes its start and end under its name. The base class of the slow variant, which therefore
    /// goes through "started" before "waiting".
    /// </summary>
    class Service(string name, List<string> calls) : IInitializable, IDisposable
    {
        public void Initialize() => Note("started");

        public void Dispose() => Note("ended");

        protected void Note(string what) => calls.Add($"{name} {what}");
    }

    /// <summary>
    /// The task passed in decides how initialization goes: a timed wait delays it, a failed task
    /// makes it throw.
    /// </summary>
    sealed class SlowService(string name, List<string> calls, Task ready) : Service(name, calls), IAsyncInitializable
    {
        public async Task InitializeAsync()
        {
            Note("waiting");
            await ready;
            Note("ready");
        }
    }
}
