using System.Numerics;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>A row of the level map: its buttons, given consecutive level numbers.</summary>
public sealed class LevelSelectRow : Component
{
    public int NumberOfButtonsPerRow = LevelSelectRules.NumberOfButtonsPerRow;
    public LevelSelectButton[] Buttons = [];
    public MyGridGroup Grid = null!;

    /// <summary>Gives the k-th button the level <paramref name="levelNumber"/> + k.</summary>
    public void Init(int levelNumber, IReadOnlyList<LevelView> views, DataManager profile, TimeHandler replayLocks)
    {
        for (int k = 0; k < Buttons.Length; k++)
        {
            int level = levelNumber + k;
            var view = level <= views.Count ? views[level - 1] : default;
            Buttons[k].Init(level, view, profile, replayLocks);
        }
        Grid.MySetDirty();
    }

    public LevelSelectButton GetButton(int index) => Buttons[index];

    /// <summary>Makes a button breathe (a quarter bigger and back, a second each way) for as long as it lives.</summary>
    public void AddPulse(int index)
    {
        var node = Buttons[index].Node;
        var scale = node.LocalScale;
        node.ScaleTo(scale * 1.25f, 1f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }
}
