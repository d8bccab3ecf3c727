namespace Script.GamePlay;

/// <summary>The in-run booster offers; absent until the HUD is built.</summary>
public interface IPowerupPurchaseController
{
    void Display();
    void HideNitro();
    void HideTNT();
}
