namespace Wreckonaut.Engine.UI;

/// <summary>
/// The pointer's events on a node as plain C# events, for screens that need press and release
/// without a widget (a pedal held down to drive). Down and click are held back while a canvas group
/// above makes the node non-interactable; up always arrives, so a hold never sticks.
/// </summary>
public sealed class PointerEvents : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public event Action<PointerEvent>? OnDown, OnUp, OnClick, OnEnter, OnExit;

    /// <summary>Pressed here and not yet released.</summary>
    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (!CanvasGroup.AllowsInteraction(Node)) return;
        IsHeld = true;
        OnDown?.Invoke(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!IsHeld) return;
        IsHeld = false;
        OnUp?.Invoke(e);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (CanvasGroup.AllowsInteraction(Node)) OnClick?.Invoke(e);
    }

    public void OnPointerEnter(PointerEvent e) => OnEnter?.Invoke(e);
    public void OnPointerExit(PointerEvent e) => OnExit?.Invoke(e);

    protected override void OnDisable() => IsHeld = false;
}
