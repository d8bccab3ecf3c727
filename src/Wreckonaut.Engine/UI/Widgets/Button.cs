namespace Wreckonaut.Engine.UI;

/// <summary>A widget that runs its click listeners when pressed and released over it, or submitted from the keys.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public event Action? OnClick;

    public void ClearClickListeners() => OnClick = null;

    /// <summary>Clicks it from code, as the pointer would: only while it is on and interactable.</summary>
    public bool Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return false;
        OnClick?.Invoke();
        return true;
    }

    public virtual void OnPointerClick(PointerEvent e) => Click();

    public virtual void OnSubmit()
    {
        if (Click()) FlashPressed();
    }
}
