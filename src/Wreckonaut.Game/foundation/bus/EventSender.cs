namespace Script.Base;

/// <summary>Base of every bus message; remembers its own run-time type.</summary>
public abstract class EventSender
{
    protected EventSender() => MassageType = GetType();

    public Type MassageType { get; }
}

/// <summary>The player's coin balance after a change.</summary>
public sealed class CashChangeEvent : EventSender
{
    public int Amount;
    public CashChangeEvent(int amount) => Amount = amount;
}

/// <summary>The player's note balance after a change.</summary>
public sealed class NoteChangeEvent : EventSender
{
    public int Amount;
    public NoteChangeEvent(int amount) => Amount = amount;
}

/// <summary>The player has chosen another language.</summary>
public sealed class LanguageChangeEvent : EventSender
{
}

/// <summary>The player's rank has gone up; carries the new rank.</summary>
public sealed class RankIncreaseEvent : EventSender
{
    public int rank;
    public RankIncreaseEvent(int rank) => this.rank = rank;
}
