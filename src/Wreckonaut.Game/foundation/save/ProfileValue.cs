namespace Script.Base;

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
        _set(profile, Default());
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
