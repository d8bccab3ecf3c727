using System.Text.Json;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The advertising settings: the terms-of-service and privacy-policy addresses and the default
/// modes come from the shipped settings file; the settings store may override the modes
/// ("AdMode": "Ready", "NeverReady" or "AlwaysDeclined"; "ConsentMode": "UntilAccepted", "Always" or
/// "Never"), and the command line may switch adverts off for one run (<see cref="TurnOffForThisRun"/>). Only absolute http(s) addresses
/// are kept; anything else leaves the link without a page.
/// </summary>
public sealed record AdSettings
{
    public const string ResourcePath = "Settings/Advertising";
    public const string AdModeKey = "AdMode";
    public const string ConsentModeKey = "ConsentMode";
    public const string ConsentAcceptedKey = "GDPRConsentAccepted";

    private static readonly ClassSlot<string> _commandLineMode = new();

    public Uri? TermsAddress { get; init; }
    public Uri? PrivacyAddress { get; init; }
    public AdMode Mode { get; init; } = AdMode.Ready;
    public ConsentMode Consent { get; init; } = ConsentMode.UntilAccepted;

    /// <summary>Switches adverts off (never ready) until the runtime is reset: the command line's --no-ads.</summary>
    public static void TurnOffForThisRun() => _commandLineMode.Value = nameof(AdMode.NeverReady);

    public static bool IsTurnedOffForThisRun => _commandLineMode.Value != null;

    /// <summary>The shipped file, then the store's overrides (the command line's switch is asked at each advert).</summary>
    public static AdSettings Load()
    {
        var shipped = Parse(Resources.LoadText(ResourcePath));
        var mode = Named(Prefs.GetString(AdModeKey, ""), shipped.Mode);
        var consent = Named(Prefs.GetString(ConsentModeKey, ""), shipped.Consent);
        return shipped with { Mode = mode, Consent = consent };
    }

    public static AdSettings Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return new AdSettings();
        try
        {
            var root = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }).RootElement;
            return new AdSettings
            {
                TermsAddress = WebAddress(Text(root, "TermsOfService")),
                PrivacyAddress = WebAddress(Text(root, "PrivacyPolicy")),
                Mode = Named(Text(root, "Mode"), AdMode.Ready),
                Consent = Named(Text(root, "Consent"), ConsentMode.UntilAccepted),
            };
        }
        catch (JsonException e)
        {
            Log.Error($"AdSettings: the settings file is not readable ({e.Message}); adverts use their defaults");
            return new AdSettings();
        }
    }

    /// <summary>An absolute http or https address, or none.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? uri : null;

    private static string? Text(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>The value of that exact name, or the fallback (numbers are not names).</summary>
    private static T Named<T>(string? text, T fallback) where T : struct, Enum =>
        Enum.TryParse<T>(text, out var value) && Enum.IsDefined(value) && !int.TryParse(text, out _) ? value : fallback;
}
