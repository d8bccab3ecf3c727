using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// One field of the save record: the settings-store key it lives under, and how it passes between
/// the settings store, the record and the profile. Declared once in <see cref="GameSaveLayout"/>.
/// </summary>
public abstract class SaveField
{
    private protected SaveField(string key, int index)
    {
        Key = key;
        Index = index;
    }

    public string Key { get; }

    /// <summary>Where the field sits in the layout, and so in every record.</summary>
    internal int Index { get; }

    internal abstract GameSave.Slot NewSlot();

    /// <summary>Settings store to record. A damaged value is reported to <paramref name="damaged"/>.</summary>
    internal abstract void Read(GameSave save, SettingsStore store, DamagedValues damaged);

    /// <summary>Record to settings store.</summary>
    internal abstract void Write(GameSave save, SettingsStore store);

    /// <summary>Profile to record.</summary>
    internal abstract void Fill(GameSave save, DataManager profile);
}

/// <summary>
/// A field of type <typeparamref name="T"/>: its stored form, its default (the record's construction
/// value, and what loading gives when the key is missing), and what loading gives when the stored
/// value is damaged. A field that is kept keeps the record's value unless its key holds a non-empty text.
/// </summary>
public abstract class SaveField<T> : SaveField
{
    private readonly SaveForm<T> _form;
    private readonly bool _kept;
    private readonly Func<T>? _whenDamaged;
    private readonly Func<DataManager, T> _get;

    private protected SaveField(string key, int index, SaveForm<T> form, Func<T> @default, bool kept, Func<T>? whenDamaged,
        Func<DataManager, T> get) : base(key, index)
    {
        _form = form;
        Default = @default;
        _kept = kept;
        _whenDamaged = whenDamaged;
        _get = get;
    }

    internal Func<T> Default { get; }

    internal SaveForm<T> Form => _form;

    internal override GameSave.Slot NewSlot() => new GameSave.Slot<T> { Value = _form.Copy(Default()) };

    internal override void Read(GameSave save, SettingsStore store, DamagedValues damaged)
    {
        bool emptyTextIsMissing = _form.EmptyTextIsMissing || _kept;
        var state = _form.Read(store, Key, emptyTextIsMissing, damaged, out var value);
        if (state == StoredState.Read) save.Set(this, value);
        else if (state == StoredState.Damaged) save.Set(this, (_whenDamaged ?? Default)());
        else if (!_kept) save.Set(this, Default());
    }

    internal override void Write(GameSave save, SettingsStore store) => _form.Write(store, Key, save.Get(this));

    internal override void Fill(GameSave save, DataManager profile) => save.Set(this, _form.Copy(_get(profile)));

    private protected T FromProfile(DataManager profile) => _get(profile);
}

/// <summary>
/// A value of the profile, copied into it when a record is applied unless a developer setting keeps
/// the editor's value. Once the record is in, a copied value outside the field's range is logged,
/// kept aside, and replaced by the default in the profile and the record.
/// </summary>
public sealed class ProfileValue<T> : SaveField<T>, IProfileValue
{
    private readonly Action<DataManager, T> _set;
    private readonly SaveRange<T>? _range;
    private readonly Func<DataManager, bool>? _keptByEditor;

    internal ProfileValue(string key, int index, SaveForm<T> form, Func<T> @default, bool kept, Func<T>? whenDamaged,
        Func<DataManager, T> get, Action<DataManager, T> set, SaveRange<T>? range, Func<DataManager, bool>? keptByEditor)
        : base(key, index, form, @default, kept, whenDamaged, get)
    {
        _set = set;
        _range = range;
        _keptByEditor = keptByEditor;
    }

    private bool KeptByEditor(DataManager profile) => _keptByEditor?.Invoke(profile) == true;

    void IProfileValue.Apply(GameSave save, DataManager profile)
    {
        if (!KeptByEditor(profile)) _set(profile, Form.Copy(save.Get(this)));
    }

    void IProfileValue.KeepUsable(GameSave save, DataManager profile, DamagedValues damaged)
    {
        if (_range == null || KeptByEditor(profile)) return;
        var value = FromProfile(profile);
        if (_range.Problem(value, profile) is not { } problem) return;
        damaged.AddUnusable(Key, Form.Stored(value), problem);
        save.Set(this, Default());
        _set(profile, Form.Copy(Default()));
    }
}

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

/// <summary>A field copied into the profile when a record is applied.</summary>
internal interface IProfileValue
{
    /// <summary>Record to profile.</summary>
    void Apply(GameSave save, DataManager profile);

    /// <summary>Replaces a value just applied that the game cannot use by the default.</summary>
    void KeepUsable(GameSave save, DataManager profile, DamagedValues damaged);
}

/// <summary>A saved table the profile loads or creates new when a record is applied.</summary>
internal interface IProfileTable
{
    void Apply(GameSave save, DataManager profile, bool isNew);
}
