using System.Collections;
using System.Globalization;
using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// After a star car was won the level is locked for a while: the card shows the time left in place
/// of Try again, counting down a second at a time; at zero the lock is cleared and Try again comes back.
/// </summary>
internal sealed class LevelLockCountDown(TimeHandler locks, Node panel, Label text, Button tryAgain)
{
    private static readonly TimeSpan SecondCount = TimeSpan.FromSeconds(1);

    private TimeSpan _lockedTime;

    /// <summary>Shows the lock of <paramref name="lockIndex"/> and counts it down in a sequence owned by <paramref name="owner"/>.</summary>
    public void Start(Component owner, int lockIndex)
    {
        tryAgain.Node.SetActive(false);
        panel.SetActive(true);
        _lockedTime = locks.GetTimeStamp(lockIndex);
        Show();
        owner.StartRoutine(CountDown(lockIndex));
    }

    private IEnumerator CountDown(int lockIndex)
    {
        // The whole time left, not its minutes and seconds alone, which would read zero on every whole hour.
        while (_lockedTime > TimeSpan.Zero)
        {
            yield return Wait.Seconds(1f);
            _lockedTime -= SecondCount;
            Show();
        }
        locks.ClearTimeStamp(lockIndex);
        panel.SetActive(false);
        tryAgain.Node.SetActive(true);
    }

    private void Show()
    {
        var left = _lockedTime > TimeSpan.Zero ? _lockedTime : TimeSpan.Zero;
        text.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)left.TotalMinutes, left.Seconds);
    }
}
