using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>An amount shown in a label that counts to each new value instead of jumping, and flashes as it changes.</summary>
public sealed class CountingAmount(Label label, Color flash)
{
    public const float CountSeconds = 0.8f;
    public const float FlashSeconds = 0.3f;

    private Tween? _count;
    private int _shown;

    public Label Label => label;

    /// <summary>The value the label will settle on.</summary>
    public int Target { get; private set; }

    public void Set(int amount)
    {
        _count?.Kill();
        Target = _shown = amount;
        label.Text = BalanceLabel.Format(amount);
    }

    public void CountTo(int amount)
    {
        _count?.Kill();
        Target = amount;
        _count = Tween.Float(_shown, amount, CountSeconds, v => Show((int)MathF.Round(v))).SetTarget(label).OnComplete(() => Show(amount));
        label.ColorTo(flash, FlashSeconds).OnComplete(() => label.ColorTo(Color.White, FlashSeconds));
    }

    private void Show(int amount)
    {
        _shown = amount;
        label.Text = BalanceLabel.Format(amount);
    }
}
