namespace Script.Base;

internal interface IEventAggregator
{
    void Deliver(EventSender message);
}

/// <summary>Every subscription for message type T, in registration order.</summary>
public sealed class EventAggregator<T> : IEventAggregator where T : EventSender
{
    public readonly List<EventReceiver<T>> Receivers = new();

    /// <summary>
    /// Walks the list by position, reading the count again before each step: a receiver added
    /// during delivery is reached in the same delivery; one removed shifts the later ones down.
    /// </summary>
    public void Deliver(T message)
    {
        for (int i = 0; i < Receivers.Count; i++) Receivers[i].Receive(message);
    }

    void IEventAggregator.Deliver(EventSender message) => Deliver((T)message);
}

/// <summary>The game's typed publish/subscribe bus.</summary>
public sealed class EventAggregatorShell
{
    public readonly Dictionary<Type, object> Aggregators = new();

    public void RegisterReceiver<T>(EventReceiver<T> receiver) where T : EventSender
    {
        if (!Aggregators.TryGetValue(receiver.Type, out var aggregator))
            Aggregators[receiver.Type] = aggregator = new EventAggregator<T>();
        ((EventAggregator<T>)aggregator).Receivers.Add(receiver);
    }

    public void RemoveReceiver<T>(EventReceiver<T> receiver) where T : EventSender
    {
        if (Aggregators.TryGetValue(receiver.Type, out var aggregator))
            ((EventAggregator<T>)aggregator).Receivers.Remove(receiver);
    }

    public void Broadcast<T>(T message) where T : EventSender
    {
        if (Aggregators.TryGetValue(message.MassageType, out var aggregator))
            ((IEventAggregator)aggregator).Deliver(message);
    }
}
