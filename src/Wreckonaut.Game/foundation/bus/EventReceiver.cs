namespace Script.Base;

/// <summary>One subscription to messages of type T.</summary>
public class EventReceiver<T> where T : EventSender
{
    private Type? _type;

    public Action<T>? RegistratedAction;

    /// <summary>The key the subscription is filed under: the message type T.</summary>
    public Type Type => _type ??= typeof(T);

    public void Receive(T message) => RegistratedAction?.Invoke(message);
}

public sealed class RankIncreaseReceiver : EventReceiver<RankIncreaseEvent>
{
}
