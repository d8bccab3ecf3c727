/*
 * Holds the shared palette, so a change to a colour here reaches each builder that uses it.
 */
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>The colours of the profile bar and its pop-ups.</summary>
internal static class ProfileBarLook
{
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Panel = Color.FromHex("#1d2b3a");
    public static readonly Color Block = Color.FromHex("#2c4157");
    public static readonly Color Gold = Color.FromHex("#f2b33d");
    public static readonly Color BarBack = Color.FromHex("#0d151d");
    public static readonly Color Sky = Color.FromHex("#4fc3f7");
    /// <summary>
    /// Static fields are initialised in textual order, so Panel must stay declared above this line.
    /// </summary>
    public static readonly Color Ink = Panel;
    public static readonly Color Refused = Color.FromHex("#ff7a6b");
}
