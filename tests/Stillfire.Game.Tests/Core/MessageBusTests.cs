/*
 * Pins down the order and isolation that MessageBus gives its listeners. The constructor
 * subscribes a, b and c in that order, and each listener appends its name to the shared _heard
 * list, so Send returns one delivery as a string such as "abc". Setting Once on a listener makes
 * it act in the middle of a delivery.
 */
namespace Stillfire.Game.Tests.Core;

public class MessageBusTests : WorldTest
{
    private readonly MessageBus _bus = new();
    private readonly List<string> _heard = [];
    private readonly Listener _a;
    private readonly Listener _b;
    private readonly Listener _c;

    public MessageBusTests() => (_a, _b, _c) = (Subscribe("a"), Subscribe("b"), Subscribe("c"));

    [Fact]
    public void Each_subscription_hears_its_own_type_oldest_first()
    {
        _bus.Subscribe(_a);
        _bus.Send<LevelFailedMessage>();
        Assert.Equal("abca", Send());

        // _a is subscribed twice at this point, and one Unsubscribe takes the newer entry:
        // dropping the older would leave "bca".
        _bus.Unsubscribe(_a);
        _bus.Unsubscribe(new Listener("stranger", _heard));
        Assert.Equal("abc", Send());
    }

    [Fact]
    public void A_listener_that_throws_ends_that_delivery_alone()
    {
        _b.Once = () => throw new InvalidOperationException("broken");

        Assert.Equal("ab", Send());
        Assert.Contains("broken", TakeLoggedException());
        Assert.Equal("abc", Send());
    }

    [Fact]
    public void Coming_and_going_during_a_delivery_disturbs_nobody_else()
    {
        _a.Once = () =>
        {
            _bus.Unsubscribe(_a);
            _bus.Unsubscribe(_c);
            Subscribe("d");
        };

        // c is removed before its turn and is skipped, while d has to wait for the next message.
        Assert.Equal("ab", Send());
        Assert.Equal("bd", Send());
    }

    [Fact]
    public void A_message_sent_by_a_listener_is_delivered_whole_before_the_first_goes_on()
    {
        _b.Once = () =>
        {
            _bus.Unsubscribe(_a);
            _bus.Send<LevelCompleteMessage>();
        };

        // The inner delivery reaches b and c while the outer one is still at b; only then does the
        // outer one go on to c.
        Assert.Equal("abbcc", Send());
    }

    [Fact]
    public void Sending_allocates_nothing()
    {
        // The first round absorbs one-time costs such as JIT compilation and list growth; Clear
        // keeps the list's capacity.
        SendBothKinds();
        var before = GC.GetAllocatedBytesForCurrentThread();

        SendBothKinds();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void SendBothKinds()
        {
            _heard.Clear();
            _bus.Send<LevelCompleteMessage>();
            _bus.Send(new TouchDownMessage(Vector2.One));
        }
    }

    private Listener Subscribe(string name)
    {
        var listener = new Listener(name, _heard);
        _bus.Subscribe(listener);
        return listener;
    }

    private string Send()
    {
        _heard.Clear();
        _bus.Send<LevelCompleteMessage>();
        return string.Concat(_heard);
    }

    private sealed class Listener(string name, List<string> heard) : IMessageListener<LevelCompleteMessage>
    {
        public Action? Once { get; set; }

        public void OnMessage(LevelCompleteMessage message)
        {
            heard.Add(name);
            (var action, Once) = (Once, null);
            // Once is already null here, so a nested delivery to this listener cannot repeat the
            // action and recurse.
            action?.Invoke();
        }
    }
}
