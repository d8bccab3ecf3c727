namespace Wreckonaut.Engine.UI;

/// <summary>The player's text size: every label shows its text at its own size times this scale (best fit still shrinks it to its rect).</summary>
public static class UIText
{
    private sealed record Setting(float Value);

    private static readonly ClassSlot<Setting> _scale = new();

    public static float Scale
    {
        get => _scale.Value?.Value ?? 1f;
        set => _scale.Value = float.IsFinite(value) && value > 0f ? new Setting(value) : null;
    }
}
