/*
 * Checks how EventSystem drives entities: which awake methods run when a child is added, in what
 * order, and how a pass treats entities that appear, vanish or throw during it. Entities are added
 * under Root, which runs their awake methods, and passes are then run through Tick or directly on
 * EventSystem.Instance. The nested entity classes record calls in lists, in counters or in the
 * shared Notes, and Expect compares Notes with what was gathered since its previous call.
 */
namespace CatnapInn.Core.Tests;

public sealed class LifecycleTests : CoreTest
{
    /// <summary>
    /// Pairs an argument with the overloads of Overloaded that must run, in order. A base class is
    /// no match: ArgumentException reaches only the object overload, not the Exception one. An enum
    /// value does not count as an int, a long finds no overload, and null reaches all three that
    /// take a parameter.
    /// </summary>
    public static TheoryData<object?, string[]> Arguments => new()
    {
        { 1, ["int"] },
        { 1L, [] },
        { "text", ["object"] },
        { DayOfWeek.Monday, ["object"] },
        { new Exception(), ["exception", "object"] },
        { new ArgumentException(), ["object"] },
        { null, ["int", "exception", "object"] },
    };

    /// <summary>
    /// Rows are read when the test runs, not at discovery, so the exception objects in them need
    /// not be serializable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arguments), DisableDiscoveryEnumeration = true)]
    public void Every_awake_whose_parameter_is_exactly_the_arguments_class_runs(object? argument, string[] expected) =>
        Assert.Equal(expected, Root.AddChild<Overloaded, object?>(argument).Calls);

    [Fact]
    public void Without_arguments_only_the_plain_awake_runs() => Assert.Equal(["plain"], Root.AddChild<Overloaded>().Calls);

    [Fact]
    public void Own_handlers_run_before_inherited_ones_and_an_override_runs_once() =>
        Assert.Equal(["own", "unmarked override", "marked override", "inherited"], Root.AddChild<Derived>().Calls);

    [Fact]
    public void A_pass_takes_in_entities_created_during_it_and_skips_those_disposed_during_it()
    {
        var first = Updater("first");
        var second = Updater("second");
        Updater("third");
        // The handler is appended to the one set by Updater, so "first" is noted before the entity
        // disposes itself. "second" is disposed before its turn and leaves no note, while
        // "newcomer" joins the same pass at its end.
        first.OnUpdate += () =>
        {
            first.Dispose();
            second.Dispose();
            Updater("newcomer");
        };

        Tick();
        Expect("first", "third", "newcomer");
        Tick();
        Expect("third", "newcomer");
    }

    [Fact]
    public void A_failing_update_stops_neither_the_others_nor_its_own_next_frame()
    {
        // The name is noted before the throw, so "failing" in both frames proves that the entity
        // is still updated after its first failure.
        Updater("failing").OnUpdate += () => throw new TimeoutException();
        Updater("next");

        for (var frame = 0; frame < 2; frame++)
        {
            Tick();
            Expect("failing", "next");
            Host.ExpectFailure<TimeoutException>();
        }
        Assert.Empty(Host.LogLines);
    }

    [Fact]
    public void An_entity_is_updated_once_for_each_of_its_update_markers_and_late_only_in_the_late_pass()
    {
        var entity = Root.AddChild<Busy>();

        Tick();
        Assert.Equal((4, 0), (entity.Updates, entity.LateUpdates));
        // Tick leaves LateUpdates at 0, so the late pass is called directly here.
        EventSystem.Instance.LateUpdate();
        Assert.Equal((4, 1), (entity.Updates, entity.LateUpdates));
    }

    [Fact]
    public void The_passes_allocate_nothing()
    {
        Root.AddChild<Busy>();
        // The timer is an hour away, so the passes also cover a TimerComponent that has something
        // filed but nothing due.
        Root.AddComponent<TimerComponent>().AddTimer(TimeHelper.Hour, () => { });
        // A first round lets one-time allocations happen before the baseline is taken; without it
        // they would count against the passes.
        RunPasses();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunPasses();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Being static, the local function can capture nothing, so calling it adds no closure to
        // the measured bytes.
        static void RunPasses()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                EventSystem.Instance.Update();
                EventSystem.Instance.LateUpdate();
            }
        }
    }

    [Fact]
    public void Disposing_the_event_system_leaves_an_empty_registry()
    {
        Updater("forgotten");
        // The entity is left undisposed on purpose: the Tick that follows must still work and must
        // no longer reach it.
        EventSystem.Instance.Dispose();
        Tick();
        Expect();
    }

    [Fact]
    public void Modules_that_the_program_does_not_carry_are_absent()
    {
        Assert.Same(typeof(Entity).Assembly, EventSystem.Instance.GetAssembly("Core.dll"));
        Assert.Null(EventSystem.Instance.GetAssembly("MonoCore.dll"));
        // Asks that Entity occurs exactly once among the types, not that it is the only type.
        Assert.Single(EventSystem.Instance.GetTypes(), typeof(Entity));
    }

    /// <summary>
    /// Adds an entity that notes its name at each update. Tests that append a handler with +=
    /// therefore see the name noted first, even if their handler throws.
    /// </summary>
    private Updating Updater(string name)
    {
        var entity = Root.AddChild<Updating>();
        entity.OnUpdate = () => Notes.Add(name);
        return entity;
    }

    private sealed class Updating : Entity
    {
        public Action? OnUpdate { get; set; }

        [CustomMethod(CustomMethodType.Update)]
        public void Update() => OnUpdate?.Invoke();
    }

    private sealed class Busy : Entity
    {
        public int Updates { get; private set; }
        public int LateUpdates { get; private set; }

        [CustomMethod(CustomMethodType.Update)]
        public void Update() => Updates++;

        /// <summary>
        /// A marked method may also return a CTask. This one returns a completed task, so its count
        /// is already raised when the call returns.
        /// </summary>
        [CustomMethod(CustomMethodType.Update)]
        public CTask UpdateAsTask()
        {
            Updates++;
            return CTask.Completed;
        }

        [CustomMethod(CustomMethodType.LateUpdate)]
        public void LateUpdate() => LateUpdates++;
    }

    /// <summary>
    /// Calls keeps the order in which the overloads ran, so a test can check both the selection and
    /// the sequence.
    /// </summary>
    private sealed class Overloaded : Entity
    {
        public List<string> Calls { get; } = [];

        [CustomMethod(CustomMethodType.Awake)]
        public void Awake() => Calls.Add("plain");

        [CustomMethod(CustomMethodType.Awake)]
        public void Awake(int _) => Calls.Add("int");

        [CustomMethod(CustomMethodType.Awake)]
        public void Awake(Exception _) => Calls.Add("exception");

        [CustomMethod(CustomMethodType.Awake)]
        public void Awake(object _) => Calls.Add("object");
    }

    /// <summary>
    /// The virtual methods note "overridden" so that running a base body in place of its override,
    /// or besides it, would show up in Calls.
    /// </summary>
    private class Base : Entity
    {
        public List<string> Calls { get; } = [];

        [CustomMethod(CustomMethodType.Awake)]
        public void Inherited() => Calls.Add("inherited");

        [CustomMethod(CustomMethodType.Awake)]
        public virtual void Marked() => Calls.Add("overridden");

        [CustomMethod(CustomMethodType.Awake)]
        public virtual void Unmarked() => Calls.Add("overridden");
    }

    /// <summary>
    /// Marked repeats the attribute and Unmarked leaves it out, yet both must run once. The
    /// expected order is that of the declarations here, followed by what only Base declares.
    /// </summary>
    private sealed class Derived : Base
    {
        [CustomMethod(CustomMethodType.Awake)]
        public void Own() => Calls.Add("own");

        public override void Unmarked() => Calls.Add("unmarked override");

        [CustomMethod(CustomMethodType.Awake)]
        public override void Marked() => Calls.Add("marked override");
    }
}
