namespace Script.Services;

/// <summary>Notifications the game leaves for the player on the desktop, to be shown after a delay.</summary>
public interface ILocalNotifications
{
    /// <summary>Drops every notification still waiting.</summary>
    void CancelAll();

    void Schedule(string title, string text, TimeSpan delay);
}
