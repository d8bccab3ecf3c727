/*
 * Builds a dialog once and then shows or hides it through its canvas group instead of creating or
 * deactivating nodes. Build wires the close button to Hide and leaves the dialog hidden; Show and
 * Hide switch input at once through SetShown and let the alpha follow in a short fade.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>
/// A pop-up on its own canvas above the gallery: while shown, its backdrop blocks the pointer and
/// the keys from everything beneath; hidden, it lets input through.
/// </summary>
internal sealed class GalleryPopUp : Component
{
    private const float FadeSeconds = 0.2f;
    private CanvasGroup _group = null!;
    private Button _close = null!;

    public static GalleryPopUp Build(Node root)
    {
        var canvas = root.AddCanvas("PopUp", sortOrder: 10);
        var group = canvas.GetComponent<CanvasGroup>()!;
        canvas.Node.AddPanel("Backdrop", UITheme.Backdrop).CornerRadius = 0;
        var dialog = canvas.Node.AddPanel("Dialog", UITheme.PanelRaised).At(Alignment.Center, Vector2.Zero, new Vector2(760, 360));
        dialog.Node.AddLocalizedLabel("Message", "Pop-up text", UITheme.BodySize).Stretched(40, 40, 40, 150);
        var close = dialog.Node.LocalizedButton("Close", "Close").At(Alignment.Bottom, new Vector2(0, -40), new Vector2(300, 88));
        var popUp = canvas.Node.AddComponent<GalleryPopUp>();
        // Both fields must be set before SetShown or Show runs, since those use them without a
        // null check.
        popUp._group = group;
        popUp._close = close;
        close.OnClick += popUp.Hide;
        popUp.SetShown(false);
        // Set directly, so the dialog starts invisible without a fade.
        group.Alpha = 0;
        return popUp;
    }

    public void Show()
    {
        SetShown(true);
        _group.FadeTo(1f, FadeSeconds).SetUpdate(true);
        _close.Select();
    }

    private void Hide()
    {
        // Input is released before the fade, so the gallery beneath responds while the dialog is
        // still disappearing.
        SetShown(false);
        _group.FadeTo(0f, FadeSeconds).SetUpdate(true);
    }

    private void SetShown(bool shown)
    {
        _group.Interactable = shown;
        _group.BlocksInput = shown;
    }
}
