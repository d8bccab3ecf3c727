namespace Script.Base;

/// <summary>
/// One of the player's saved tables: loaded from the record, or created new when the record counts
/// as a new player's or holds none of it.
/// </summary>
public sealed class ProfileTable<T> : SaveField<T>, IProfileTable
{
    private readonly Func<T, bool> _present;
    private readonly Action<DataManager, T> _load;
    private readonly Action<DataManager> _create;

    internal ProfileTable(string key, int index, SaveForm<T> form, Func<T> @default, Func<T>? whenDamaged,
        Func<DataManager, T> save, Func<T, bool> present, Action<DataManager, T> load, Action<DataManager> create)
        : base(key, index, form, @default, kept: true, whenDamaged, save)
    {
        _present = present;
        _load = load;
        _create = create;
    }

    void IProfileTable.Apply(GameSave save, DataManager profile, bool isNew)
    {
        var value = save.Get(this);
        if (isNew || !_present(value)) _create(profile);
        else _load(profile, value);
    }
}

/// <summary>A saved table the profile loads or creates new when a record is applied.</summary>
internal interface IProfileTable
{
    void Apply(GameSave save, DataManager profile, bool isNew);
}
