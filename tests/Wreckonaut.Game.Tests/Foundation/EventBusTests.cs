/*
 * Exercises the event bus through receivers that append "name:amount" to one list, so both
 * delivery and order can be compared at the end. Registration, broadcast and removal all run
 * synchronously on the same bus. xUnit builds a new instance for each test, which gives each its
 * own bus and list.
 */
using Script.Base;
using Xunit;

namespace Wreckonaut.Game.Tests.Foundation;

public class EventBusTests
{
    private readonly EventAggregatorShell _bus = new();
    private readonly List<string> _heard = new();

    /// <summary>
    /// The extra action runs after the message is recorded, so a receiver can change the
    /// registrations while the broadcast is still under way.
    /// </summary>
    private EventReceiver<CashChangeEvent> Receiver(string name, Action? extra = null) => new()
    {
        RegistratedAction = m => { _heard.Add($"{name}:{m.Amount}"); extra?.Invoke(); },
    };

    [Fact]
    public void A_receiver_registered_twice_hears_twice_until_removed_once()
    {
        var r = Receiver("r");
        _bus.RegisterReceiver(r);
        _bus.RegisterReceiver(r);
        _bus.Broadcast(new CashChangeEvent(5));
        // Removal takes away one registration, not both: amount 5 is heard twice, amount 6 once.
        _bus.RemoveReceiver(r);
        _bus.Broadcast(new CashChangeEvent(6));
        Assert.Equal(new[] { "r:5", "r:5", "r:6" }, _heard);
    }

    [Fact]
    public void Receivers_added_during_delivery_are_reached_and_removed_ones_shift_the_rest_down()
    {
        var late = Receiver("late");
        // Declared ahead of its value because the lambda in first captures the variable; it must
        // be assigned before the broadcast runs that lambda.
        EventReceiver<CashChangeEvent>? second = null;
        var third = Receiver("third");
        var first = Receiver("first", () =>
        {
            _bus.RegisterReceiver(late);
            _bus.RemoveReceiver(second!);
        });
        second = Receiver("second");
        _bus.RegisterReceiver(first);
        _bus.RegisterReceiver(second);
        _bus.RegisterReceiver(third);

        _bus.Broadcast(new CashChangeEvent(1));
        // first removes second (position 1), so third moves into position 1 and is reached next; late is appended and reached too.
        Assert.Equal(new[] { "first:1", "third:1", "late:1" }, _heard);
    }

    [Fact]
    public void Messages_go_only_to_their_own_type_and_unheard_ones_do_nothing()
    {
        var ranks = new List<int>();
        var rankReceiver = new RankIncreaseReceiver { RegistratedAction = m => ranks.Add(m.rank) };
        _bus.RegisterReceiver(rankReceiver);
        _bus.RegisterReceiver(Receiver("cash"));
        _bus.Broadcast(new RankIncreaseEvent(3));
        _bus.Broadcast(new NoteChangeEvent(9));
        // Removing a receiver that was never registered, for a type with no receivers, must pass
        // without an exception.
        _bus.RemoveReceiver(new EventReceiver<LanguageChangeEvent>());
        Assert.Equal(new[] { 3 }, ranks);
        Assert.Empty(_heard);
        Assert.Equal(typeof(RankIncreaseEvent), new RankIncreaseEvent(1).MassageType);
    }
}
