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
    private readonly Func<T> _default;
    private readonly bool _kept;
    private readonly Func<T>? _whenDamaged;
    private readonly Func<DataManager, T> _get;

    private protected SaveField(string key, int index, SaveForm<T> form, Func<T> @default, bool kept, Func<T>? whenDamaged,
        Func<DataManager, T> get) : base(key, index)
    {
        Form = form;
        _default = @default;
        _kept = kept;
        _whenDamaged = whenDamaged;
        _get = get;
    }

    internal SaveForm<T> Form { get; }

    /// <summary>The default, as a value of its own (a default array is never shared).</summary>
    internal T Default() => Form.Copy(_default());

    internal override GameSave.Slot NewSlot() => new GameSave.Slot<T> { Value = Default() };

    internal override void Read(GameSave save, SettingsStore store, DamagedValues damaged)
    {
        bool emptyTextIsMissing = Form.EmptyTextIsMissing || _kept;
        var state = Form.Read(store, Key, emptyTextIsMissing, damaged, out var value);
        if (state == StoredState.Read) save.Set(this, value);
        else if (state == StoredState.Damaged) save.Set(this, (_whenDamaged ?? Default)());
        else if (!_kept) save.Set(this, Default());
    }

    internal override void Write(GameSave save, SettingsStore store) => Form.Write(store, Key, save.Get(this));

    internal override void Fill(GameSave save, DataManager profile) => save.Set(this, Form.Copy(_get(profile)));

    private protected T FromProfile(DataManager profile) => _get(profile);
}
