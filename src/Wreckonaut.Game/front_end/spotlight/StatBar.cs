using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A vehicle figure as a labelled bar filled from the left, 0 to 1.</summary>
public sealed class StatBar : Component
{
    public Image Fill = null!;

    public float Amount => Fill.FillAmount;

    public void Show(float amount) => Fill.FillAmount = Math.Clamp(amount, 0f, 1f);
}
