using System.Collections;
using System.Globalization;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Services;

/// <summary>
/// One showing of the house advert: counts down in real time, then shows the button that closes it
/// watched. The skip button closes it early. Either way it reports once and removes itself.
/// </summary>
public sealed class HouseAdvert : Component
{
    public const int CountdownSeconds = 5;

    public Label CountdownText = null!;
    public Button SkipButton = null!;
    public Button CloseButton = null!;

    private int _left = CountdownSeconds;
    private bool _closed;

    /// <summary>Closed: true when watched to the end, false when skipped.</summary>
    public event Action<bool>? Closed;

    public int SecondsLeft => _left;

    protected override void Awake()
    {
        SkipButton.OnClick += () => Close(false);
        CloseButton.OnClick += () => Close(true);
        CloseButton.Node.SetActive(false);
        ShowCount();
    }

    protected override void Start() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        while (_left > 0)
        {
            yield return Wait.RealSeconds(1f);
            _left--;
            ShowCount();
        }
        SkipButton.Node.SetActive(false);
        CloseButton.Node.SetActive(true);
        UIEventSystem.Select(CloseButton);
    }

    private void ShowCount() => CountdownText.Text = _left > 0 ? _left.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>Ends the advert: watched only once the count-down is over.</summary>
    public void Close(bool watched)
    {
        if (_closed) return;
        _closed = true;
        Log.Info("HouseAdvert: " + (watched && _left == 0 ? "watched" : "closed early"));
        Destroy(Node);
        Closed?.Invoke(watched && _left == 0);
    }
}
