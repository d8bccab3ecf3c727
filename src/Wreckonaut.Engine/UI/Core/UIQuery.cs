namespace Wreckonaut.Engine.UI;

/// <summary>
/// What is on screen, as a player would see it: visible labels and the widgets a click would
/// reach. Scripts and end-to-end tests drive the game through these.
/// </summary>
public static class UIQuery
{
    /// <summary>Drawn and not hidden: on, in a shown canvas, not faded out, on screen and inside its masks.</summary>
    public static bool IsVisible(Graphic graphic)
    {
        if (!graphic.IsActiveAndEnabled || graphic.Rect.Canvas is not { IsShown: true }) return false;
        if ((graphic.Color * graphic.Tint).A * CanvasGroup.EffectiveAlpha(graphic.Node) < 0.01f) return false;
        var area = graphic.Rect.ScreenRect.Intersect(new RectF(0, 0, Screen.Width, Screen.Height));
        for (var n = graphic.Node.Parent; n != null && area.Width > 0 && area.Height > 0; n = n.Parent)
            if (n.GetComponent<RectMask>() is { Enabled: true } mask) area = area.Intersect(mask.ScreenClip);
        return area.Width > 0 && area.Height > 0;
    }

    public static IEnumerable<Label> VisibleLabels()
    {
        UIEventSystem.UpdateLayouts();
        return SceneManager.FindAll<Label>().Where(l => l.Text.Length > 0 && IsVisible(l));
    }

    /// <summary>A visible label whose text contains the given text.</summary>
    public static Label? FindVisibleText(string text) =>
        VisibleLabels().FirstOrDefault(l => l.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// A widget a click would reach, by its node path from the scene root ("Menu/Panel/Play") or by
    /// the exact text of a visible label on or under it; null while there is none.
    /// </summary>
    public static Selectable? FindClickable(string pathOrText)
    {
        UIEventSystem.UpdateLayouts();
        var byPath = Selectable.Live.FirstOrDefault(s => s.Node.Path == pathOrText && UINavigation.IsClickable(s));
        if (byPath != null) return byPath;
        return VisibleLabels()
            .Where(l => l.Text.Trim() == pathOrText)
            .Select(l => l.GetComponentInParent<Selectable>())
            .FirstOrDefault(s => s != null && UINavigation.IsClickable(s));
    }

    /// <summary>Whether a click at the widget's centre would reach it.</summary>
    public static bool IsClickable(Selectable selectable) => UINavigation.IsClickable(selectable);
}
