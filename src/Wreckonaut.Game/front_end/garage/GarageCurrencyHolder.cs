using System.Globalization;
using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The player's coins or notes at the top of the garage, following the balance as it changes.</summary>
public sealed class GarageCurrencyHolder : Component
{
    public DataManager Profile = null!;
    public Label Amount = null!;
    public bool IsCurrency1;

    private int? _shown;

    protected override void Start() => Show();

    protected override void LateUpdate() => Show();

    private void Show()
    {
        int balance = IsCurrency1 ? Profile.Currency1 : Profile.Currency2;
        if (balance == _shown) return;
        _shown = balance;
        Amount.Text = balance.ToString("N0", CultureInfo.InvariantCulture);
    }
}
