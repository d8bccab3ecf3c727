namespace Script.GamePlay;

/// <summary>The in-run booster offers.</summary>
public interface IPowerupPurchaseController
{
    void Display();
    void HideNitro();
    void HideTNT();
}
