namespace Script.GamePlay.Effects;

/// <summary>
/// Which instances of a fixed pool are free: entry i holds i while instance i is free and −1 while
/// it is in use. A request takes the lowest free index; with none free it gets −1 and is dropped.
/// </summary>
public sealed class EffectPool
{
    public const int None = -1;

    private readonly int[] _free;

    public EffectPool(int size)
    {
        _free = new int[size];
        for (int i = 0; i < size; i++) _free[i] = i;
    }

    public int Size => _free.Length;

    public bool IsFree(int id) => _free[id] == id;

    /// <summary>The lowest free index, now marked in use; <see cref="None"/> when every instance is busy.</summary>
    public int Take()
    {
        for (int i = 0; i < _free.Length; i++)
        {
            if (_free[i] != i) continue;
            _free[i] = None;
            return i;
        }
        return None;
    }

    public void Release(int id) => _free[id] = id;
}
