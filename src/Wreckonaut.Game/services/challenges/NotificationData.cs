using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>A completed challenge waiting to be announced: its description (a localization term) and the XP text, "150 XP".</summary>
public sealed record NotificationData(string Description, string XPEarned);

/// <summary>The completed challenges waiting for the profile bar, first in first out, shared by the whole game.</summary>
public static class ChallengeNotifications
{
    private static readonly ClassSlot<Queue<NotificationData>> _queue = new();

    public static Queue<NotificationData> notifications => _queue.Value ??= new Queue<NotificationData>();
}
