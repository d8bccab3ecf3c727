namespace Script.Base;

public static class Constants
{
    /// <summary>The epoch the timed discounts count from.</summary>
    public static readonly DateTime Date1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
}
