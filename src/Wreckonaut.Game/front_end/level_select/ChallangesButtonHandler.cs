using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The challenges button grows a quarter while the challenge notification is down, and shrinks back when it goes.</summary>
public sealed class ChallangesButtonHandler : Component
{
    public const float SCALE_MODIFIER = 1.25f;
    public const float Seconds = 2f;

    private System.Numerics.Vector2 _nativeSize;

    protected override void Awake() => _nativeSize = Node.LocalScale;

    protected override void OnEnable() => ChallengeNotificationBar.ShowStateChanged += OnBarShown;

    protected override void OnDisable() => ChallengeNotificationBar.ShowStateChanged -= OnBarShown;

    private void OnBarShown(bool shown)
    {
        Tweens.Kill(Node);
        Node.ScaleTo(shown ? _nativeSize * SCALE_MODIFIER : _nativeSize, Seconds).SetEase(Ease.Linear).SetUpdate(true);
    }
}
