using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>One field of the save record and the settings-store key it lives under.</summary>
internal abstract class SaveField
{
    protected SaveField(string key) => Key = key;

    public string Key { get; }

    public abstract void Read(GameSave save, SettingsStore store, DamagedValues damaged);

    public abstract void Write(GameSave save, SettingsStore store);
}

/// <summary>
/// A field, its stored form, and what loading gives when the key holds nothing: a default, or
/// (without one) the value the record already has. A damaged value falls back the same way unless
/// the field names a fallback of its own.
/// </summary>
internal sealed class SaveField<T> : SaveField
{
    public delegate ref T Accessor(GameSave save);

    private readonly Accessor _field;
    private readonly SaveForm<T> _form;
    private readonly Func<T>? _whenMissing;
    private readonly Func<T>? _whenDamaged;

    public SaveField(string key, Accessor field, SaveForm<T> form, Func<T>? whenMissing, Func<T>? whenDamaged = null) : base(key)
    {
        _field = field;
        _form = form;
        _whenMissing = whenMissing;
        _whenDamaged = whenDamaged ?? whenMissing;
    }

    public override void Read(GameSave save, SettingsStore store, DamagedValues damaged)
    {
        // A field that keeps the record's value is replaced only by a non-empty stored text.
        bool emptyTextIsMissing = _form.EmptyTextIsMissing || _whenMissing == null;
        var state = _form.Read(store, Key, emptyTextIsMissing, damaged, out var value);
        var replacement = state == StoredState.Missing ? _whenMissing : _whenDamaged;
        if (state == StoredState.Read) _field(save) = value;
        else if (replacement != null) _field(save) = replacement();
    }

    public override void Write(GameSave save, SettingsStore store) => _form.Write(store, Key, _field(save));
}
