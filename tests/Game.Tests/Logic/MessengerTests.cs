/*
 * Exercises the messenger that delivers named events to component methods, one table entry for
 * each rule. xUnit passes a key to the single theory method, which makes the host current and runs
 * the matching entry. Listeners are components on scene objects that write "name:event:value" into
 * one list, so asserts can check who was called, with what and in which order. xUnit builds a new
 * class instance for each case, which gives each one a fresh host and log.
 */
using Engine;
using QV.App;

namespace Game.Tests.Logic;

public sealed class MessengerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Just the names go through xUnit; the delegate is looked up again when the case runs. A new
    /// table entry becomes a test without further registration.
    /// </summary>
    public static TheoryData<string> Cases => new(Table.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Messenger(string name)
    {
        // The messenger is reached through static calls but keeps its listeners by host, so this
        // case's host must be the current one first.
        host.MakeCurrent();
        Table[name](this);
    }

    private static QVMultiValueDictionary<string, QVMessengerListener> Listeners => QVMessenger.Instance.Table;

    /// <summary>
    /// Points the new listener at the test's shared log. Without this it would write to its own
    /// list and the asserts on order across listeners would see nothing.
    /// </summary>
    private T Make<T>(string name) where T : Recorder, new()
    {
        var listener = new SceneObject(name).AddComponent<T>();
        listener.Log = log;
        return listener;
    }

    private static readonly Dictionary<string, Action<MessengerTests>> Table = new()
    {
        ["the same registration twice stores one record"] = t =>
        {
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("EVENT_PING", a);
            QVMessenger.AddListener("EVENT_PING", a);
            Assert.Single(Listeners["EVENT_PING"]);
            QVMessenger.Broadcast("EVENT_PING");
            Assert.Equal(["a:PING"], t.log);
        },
        ["another method or owner stores a second record, called in order"] = t =>
        {
            // The three records differ in method or owner: the second names another method, the
            // third has no owner. None counts as a repeat, so one broadcast of 5 makes three calls
            // in the order of registration.
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("EVENT_VALUE", "EVENT_VALUE", a, a.SceneObject);
            QVMessenger.AddListener("EVENT_VALUE", "Other", a, a.SceneObject);
            QVMessenger.AddListener("EVENT_VALUE", "EVENT_VALUE", a, null);
            QVMessenger.Broadcast("EVENT_VALUE", 5);
            Assert.Equal(["a:VALUE:5", "a:Other:5", "a:VALUE:5"], t.log);
        },
        ["a target without the method stores nothing and is never reached"] = t =>
        {
            var plain = new SceneObject("plain").AddComponent<NoHandlers>();
            QVMessenger.AddListener("EVENT_PING", plain);
            // A refused registration does not even create the event's entry. The broadcast below
            // does create it, which is why the list can then be read as empty.
            Assert.False(Listeners.ContainsKey("EVENT_PING"));
            QVMessenger.Broadcast("EVENT_PING");
            Assert.Empty(Listeners["EVENT_PING"]);
        },
        ["empty names and missing or destroyed targets are ignored"] = t =>
        {
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("", a);
            // Here the method name is null and the target is valid; the next line has a null
            // target, and the last registration a destroyed one. A count of 0 shows that no entry
            // was left behind for any of them.
            QVMessenger.AddListener("EVENT_PING", null!, a, null);
            QVMessenger.AddListener("EVENT_PING", null!);
            SceneObject.Destroy(a.SceneObject);
            QVMessenger.AddListener("EVENT_PING", a);
            Assert.Equal(0, Listeners.Count);
        },
        ["a handler inherited from a base class is found, private ones too"] = t =>
        {
            // DerivedListener declares nothing itself, so the protected handler must be found on
            // its base class.
            var d = t.Make<DerivedListener>("d");
            QVMessenger.AddListener("EVENT_HIDDEN", d);
            QVMessenger.Broadcast("EVENT_HIDDEN");
            Assert.Equal(["d:HIDDEN"], t.log);
        },
        ["a mismatched handler is skipped and the broadcast goes on"] = t =>
        {
            var one = t.Make<Listener>("one");
            var two = t.Make<PairListener>("two");
            QVMessenger.AddListener("EVENT_VALUE", one);
            QVMessenger.AddListener("EVENT_VALUE", two);
            // The arguments 1, 2 fit just the two-int handler, "text" fits neither, and 3 fits the
            // one-int handler. Each mismatch is passed over without an exception, so the last
            // broadcast still arrives.
            QVMessenger.Broadcast("EVENT_VALUE", 1, 2);
            QVMessenger.Broadcast("EVENT_VALUE", "text");
            QVMessenger.Broadcast("EVENT_VALUE", 3);
            Assert.Equal(["two:VALUE:1,2", "one:VALUE:3"], t.log);
        },
        ["an int binds to an enum parameter and numbers widen"] = t =>
        {
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("EVENT_MODE", a);
            QVMessenger.AddListener("EVENT_LONG", a);
            // 2 becomes Arrange, and an actual enum value passes unchanged. The int 7 widens to
            // long, but 1.5f does not narrow to it, so there is no fourth log line.
            QVMessenger.Broadcast("EVENT_MODE", 2);
            QVMessenger.Broadcast("EVENT_MODE", Mode.Home);
            QVMessenger.Broadcast("EVENT_LONG", 7);
            QVMessenger.Broadcast("EVENT_LONG", 1.5f);
            Assert.Equal(["a:MODE:Arrange", "a:MODE:Home", "a:LONG:7"], t.log);
        },
        ["an exception in a handler reaches the sender as thrown and ends the broadcast"] = t =>
        {
            var a = t.Make<Listener>("a");
            var b = t.Make<Listener>("b");
            QVMessenger.AddListener("EVENT_THROW", a);
            QVMessenger.AddListener("EVENT_THROW", b);
            // Assert.Throws wants the exact type, so a wrapper such as TargetInvocationException
            // would fail. The message names a, the first listener, and the stack trace must still
            // contain the handler itself.
            var e = Assert.Throws<InvalidOperationException>(() => QVMessenger.Broadcast("EVENT_THROW"));
            Assert.Equal("boom a", e.Message);
            Assert.Contains(nameof(Listener.EVENT_THROW), e.StackTrace);
            Assert.Empty(t.log);
        },
        ["RemoveListener removes at most one record per event"] = t =>
        {
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("EVENT_VALUE", "EVENT_VALUE", a, a.SceneObject);
            QVMessenger.AddListener("EVENT_VALUE", "Other", a, a.SceneObject);
            QVMessenger.AddListener("EVENT_PING", a);
            // One call takes one record from each event. EVENT_PING ends empty, while EVENT_VALUE
            // loses its first record and keeps the one for Other.
            QVMessenger.RemoveListener(a);
            Assert.Empty(Listeners["EVENT_PING"]);
            QVMessenger.Broadcast("EVENT_VALUE", 4);
            Assert.Equal(["a:Other:4"], t.log);
        },
        ["a broadcast nobody listens to leaves an empty entry"] = t =>
        {
            QVMessenger.Broadcast("EVENT_NOBODY");
            Assert.True(Listeners.ContainsKey("EVENT_NOBODY"));
            Assert.Empty(Listeners["EVENT_NOBODY"]);
        },
        ["a targeted broadcast reaches its owner's listeners and the ownerless ones"] = t =>
        {
            var a = t.Make<Listener>("a");
            var b = t.Make<Listener>("b");
            var c = t.Make<Listener>("c");
            QVMessenger.AddListener("EVENT_PING", a);
            QVMessenger.AddListener("EVENT_PING", b);
            QVMessenger.AddListener("EVENT_PING", "EVENT_PING", c, null);
            // The short registration makes the listener's own scene object the owner, so a is
            // reached and b is not. c was registered with a null owner and hears targeted
            // broadcasts as well.
            QVMessenger.BroadcastToTarget("EVENT_PING", a.SceneObject);
            Assert.Equal(["a:PING", "c:PING"], t.log);
        },
        ["destroyed listeners stay until their event is broadcast, then leave every event"] = t =>
        {
            var a = t.Make<Listener>("a");
            var b = t.Make<Listener>("b");
            QVMessenger.AddListener("EVENT_PING", a);
            QVMessenger.AddListener("EVENT_VALUE", a);
            QVMessenger.AddListener("EVENT_PING", b);
            SceneObject.Destroy(a.SceneObject);
            // Destroying the object removes no records by itself. Broadcasting EVENT_PING then
            // clears a from EVENT_VALUE too, although that event was not sent.
            Assert.Equal(2, Listeners["EVENT_PING"].Count);
            Assert.Single(Listeners["EVENT_VALUE"]);
            QVMessenger.Broadcast("EVENT_PING");
            Assert.Equal(["b:PING"], t.log);
            Assert.Single(Listeners["EVENT_PING"]);
            Assert.Empty(Listeners["EVENT_VALUE"]);
        },
        ["a handler may broadcast; the outer broadcast carries on in order"] = t =>
        {
            var a = t.Make<Listener>("a");
            var b = t.Make<Listener>("b");
            QVMessenger.AddListener("EVENT_NESTED", a);
            QVMessenger.AddListener("EVENT_NESTED", b);
            QVMessenger.AddListener("EVENT_PING", a);
            QVMessenger.AddListener("EVENT_PING", b);
            // The inner broadcast runs to its end inside a's handler, so both PING lines come
            // before b gets the outer event.
            a.OnNested = () => QVMessenger.Broadcast("EVENT_PING");
            QVMessenger.Broadcast("EVENT_NESTED");
            Assert.Equal(["a:NESTED", "a:PING", "b:PING", "b:NESTED"], t.log);
        },
        ["a listener added during a broadcast is first called by the next one"] = t =>
        {
            var a = t.Make<Listener>("a");
            var c = t.Make<Listener>("c");
            QVMessenger.AddListener("EVENT_NESTED", a);
            // The handler registers c again during the second broadcast; being the same
            // registration it adds no record, and c is logged once.
            a.OnNested = () => QVMessenger.AddListener("EVENT_NESTED", c);
            QVMessenger.Broadcast("EVENT_NESTED");
            Assert.Equal(["a:NESTED"], t.log);
            QVMessenger.Broadcast("EVENT_NESTED");
            Assert.Equal(["a:NESTED", "a:NESTED", "c:NESTED"], t.log);
        },
        ["a listener destroyed by an earlier handler of the broadcast is not called"] = t =>
        {
            var a = t.Make<Listener>("a");
            var b = t.Make<Listener>("b");
            QVMessenger.AddListener("EVENT_NESTED", a);
            QVMessenger.AddListener("EVENT_NESTED", b);
            // b was alive when the broadcast began, so each target has to be checked just before
            // its call and not once at the start.
            a.OnNested = () => SceneObject.Destroy(b.SceneObject);
            QVMessenger.Broadcast("EVENT_NESTED");
            Assert.Equal(["a:NESTED"], t.log);
        },
        ["each host keeps its own listeners"] = t =>
        {
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("EVENT_PING", a);
            // A new host becomes current on creation, so the broadcast inside goes to a messenger
            // without listeners. The first host must be made current again afterwards.
            using (new HeadlessHost())
            {
                QVMessenger.Broadcast("EVENT_PING");
                Assert.Empty(t.log);
            }
            t.host.MakeCurrent();
            QVMessenger.Broadcast("EVENT_PING");
            Assert.Equal(["a:PING"], t.log);
        },
        ["a delayed broadcast goes out once its delay has passed"] = t =>
        {
            var a = t.Make<Listener>("a");
            QVMessenger.AddListener("EVENT_VALUE", a);
            QVMessenger.BroadcastDelayed("EVENT_VALUE", 0.5f, null, 9);
            // Time adds up over updates: 0.3 is short of 0.5, 0.6 passes it, and the third update
            // must not send again. The 9 arrives as the handler's argument.
            QVMessenger.Update(0.3f);
            Assert.Empty(t.log);
            QVMessenger.Update(0.3f);
            QVMessenger.Update(0.3f);
            Assert.Equal(["a:VALUE:9"], t.log);
            Assert.Equal(0, QVMessenger.Instance.PendingDelayed);
        },
    };

    /// <summary>
    /// Login is 0 by default, so the int 2 in the enum case maps to Arrange.
    /// </summary>
    public enum Mode { Login, Home = 1, Arrange = 2 }

    public abstract class Recorder : Component
    {
        public List<string> Log = new();

        protected void Write(string text) => Log.Add($"{Name}:{text}");
    }

    /// <summary>
    /// Handler names equal the event names because the short registration looks the method up by
    /// event name. Other matches no event and is reached by naming it explicitly.
    /// </summary>
    public class Listener : Recorder
    {
        public Action? OnNested;

        public void EVENT_PING() => Write("PING");
        public void EVENT_VALUE(int v) => Write($"VALUE:{v}");
        public void Other(int v) => Write($"Other:{v}");
        public void EVENT_MODE(Mode m) => Write($"MODE:{m}");
        public void EVENT_LONG(long v) => Write($"LONG:{v}");
        public void EVENT_THROW() => throw new InvalidOperationException("boom " + Name);

        public void EVENT_NESTED()
        {
            // Written before the callback runs, so the log shows the outer event ahead of whatever
            // the callback sends.
            Write("NESTED");
            OnNested?.Invoke();
        }

        protected void EVENT_HIDDEN() => Write("HIDDEN");
    }

    public sealed class DerivedListener : Listener;

    /// <summary>
    /// Same handler name as in Listener but with two ints, so one event can meet a fitting and a
    /// mismatched signature.
    /// </summary>
    public sealed class PairListener : Recorder
    {
        public void EVENT_VALUE(int a, int b) => Write($"VALUE:{a},{b}");
    }

    public sealed class NoHandlers : Component;
}
