namespace Script.Base;

/// <summary>
/// Everything about the player that must survive a restart: one value per field of
/// <see cref="GameSaveLayout"/>, which says how each is stored and where it lives in the profile.
/// One record exists for the whole program: it is filled at start and rewritten in place before
/// every save.
/// </summary>
public sealed class GameSave
{
    private readonly Slot[] _slots;

    /// <summary>A record holding every field's default.</summary>
    public GameSave() => _slots = GameSaveLayout.Fields.Select(field => field.NewSlot()).ToArray();

    public T Get<T>(SaveField<T> field) => ((Slot<T>)_slots[field.Index]).Value;

    public void Set<T>(SaveField<T> field, T value) => ((Slot<T>)_slots[field.Index]).Value = value;

    /// <summary>Every field back to its default.</summary>
    public void Clear()
    {
        foreach (var field in GameSaveLayout.Fields) _slots[field.Index] = field.NewSlot();
    }

    /// <summary>A hash of the record that stays the same from one process to the next; see <see cref="GameSaveHash"/>.</summary>
    public override int GetHashCode() => GameSaveHash.Of(this);

    internal abstract class Slot;

    internal sealed class Slot<T> : Slot
    {
        public T Value = default!;
    }
}
