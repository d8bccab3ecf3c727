using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>Where the player came from, oldest first and without repeats, so back can return there.</summary>
public sealed class ScreenHistory : Component
{
    private readonly List<UIScreens> _history = new();

    public IReadOnlyList<UIScreens> History => _history;

    public void AddToHistory(UIScreens screen)
    {
        if (!_history.Contains(screen)) _history.Add(screen);
    }

    /// <summary>Takes the last screen off the history; with none recorded, the title.</summary>
    public UIScreens GetPreviousScreen()
    {
        if (_history.Count == 0) return UIScreens.TitleScreen;
        var last = _history[^1];
        _history.RemoveAt(_history.Count - 1);
        return last;
    }

    public bool IsComingFromGame() => _history.Count > 0 && _history[^1] == UIScreens.Game;

    public void Flush() => _history.Clear();
}
