using System.Collections;
using System.Numerics;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The bar that announces completed challenges one at a time: it slides in from the left, stays
/// four seconds and slides out to the right.
/// </summary>
public sealed class ChallengeNotificationBar : Component
{
    public const float SlideSeconds = 1f;
    public const float StaySeconds = 4f;

    private static readonly ClassEvent<Action<bool>> _showStateChanged = new();

    /// <summary>True when a notification starts showing, false when it has gone.</summary>
    public static event Action<bool>? ShowStateChanged { add => _showStateChanged.Add(value); remove => _showStateChanged.Remove(value); }

    public UIRect SlidePanel { get; init; } = null!;
    public Localize NotificationText { get; init; } = null!;
    public Label XPAmount { get; init; } = null!;
    public Canvas Canvas { get; init; } = null!;

    private Vector2 _startPos;

    public bool IsShowing => Canvas.Enabled;

    protected override void Awake()
    {
        _startPos = SlidePanel.AnchoredPosition;
        Canvas.Enabled = false;
    }

    /// <summary>Starts showing the oldest waiting notification; false when none waits.</summary>
    public bool InvokeFromQueue()
    {
        var queue = ChallengeNotifications.notifications;
        Log.Info("ChallengeNotificationBar:: " + queue.Count);
        if (queue.Count == 0) return false;
        var note = queue.Dequeue();
        NotificationText.Term = note.Description;
        XPAmount.Text = note.XPEarned;
        Log.Info("Invoked from Queue -" + note.Description + "XP= " + note.XPEarned);
        StartRoutine(Slide());
        return true;
    }

    private IEnumerator Slide()
    {
        float width = Canvas.Node.Rect().Size.X;
        SlidePanel.AnchoredPosition = new Vector2(-(int)width / 3, _startPos.Y);
        Canvas.Enabled = true;
        _showStateChanged.Raise?.Invoke(true);
        yield return SlidePanel.MoveAnchoredTo(_startPos, SlideSeconds).SetEase(Ease.InExpo);
        yield return Wait.Seconds(StaySeconds);
        yield return SlidePanel.MoveAnchoredTo(new Vector2(width * 1.33f, _startPos.Y), SlideSeconds).SetEase(Ease.OutExpo);
        Canvas.Enabled = false;
        _showStateChanged.Raise?.Invoke(false);
    }
}
