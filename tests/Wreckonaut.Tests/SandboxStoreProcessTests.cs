/*
 * Buys a coin pack in a headless child process by feeding it a script of clicks, then checks both
 * the printed log and the settings database left in the profile. An environment variable picks the
 * step that fails, and an unknown step name must be refused with exit code 2. The database is read
 * only after the child has exited.
 */
using Microsoft.Data.Sqlite;
using Xunit;

namespace Wreckonaut.Tests;

/// <summary>--sandbox-store: a coin pack bought on the currency page through the sandbox's dialog, as a player would.</summary>
public sealed class SandboxStoreProcessTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wreckonaut-sandbox-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Profile => Path.Combine(_folder, "profile");

    /// <summary>
    /// The script checks the dialog's text before it clicks Confirm. A null fail is passed on as an
    /// empty value, which is the case that expects the purchase to succeed.
    /// </summary>
    private ProgramRun BuyCoins(string? fail)
    {
        var script = Path.Combine(_folder, "script.txt");
        File.WriteAllLines(script,
        [
            "click Currency",
            "click ShopScreen/CurrencyScreen/Tabs/CoinPacks/coins5000/PurchaseButton",
            "expect-text Buy 20,000 Coins for $4.99?",
            "click ShopScreen/SandboxPurchaseDialog/Card/Confirm",
            "wait 0.2",
            "quit",
        ]);
        var environment = new Dictionary<string, string> { ["WRECKONAUT_SANDBOX_STORE_FAIL"] = fail ?? "" };
        return ProgramRun.RunWith(environment, TimeSpan.FromSeconds(90),
            "--headless", "--fast", "--profile", Profile, "--screen", "ShopScreen", "--sandbox-store", "--script", script);
    }

    /// <summary>
    /// Pooling is off so that disposing the connection closes the file before the folder is
    /// deleted. Numbers and texts both come back as strings, and a missing row gives "".
    /// </summary>
    private string Saved(string key)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Profile, "settings.db")};Pooling=False");
        db.Open();
        var command = db.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    [Theory]
    [InlineData(null, "Grant Coins: 20000", "20000", "yes")]
    [InlineData("consume", "Consume Failed", "0", "no")]
    [InlineData("purchase", "Purchase Failed", "0", "no")]
    public void A_confirmed_purchase_grants_and_is_saved_and_a_failed_step_grants_nothing(string? fail, string logged, string coins, string spent)
    {
        var run = BuyCoins(fail);
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains(logged, run.Output);
        // Because a missing row would read as "", the expected "0" and "no" of the failed cases
        // also require that both values were really saved.
        Assert.Equal((coins, spent), (Saved("Currency1"), Saved("HasSpentRealMoney")));
    }

    [Fact]
    public void A_failure_setting_other_than_purchase_or_consume_is_refused()
    {
        var run = ProgramRun.RunWith(new Dictionary<string, string> { ["WRECKONAUT_SANDBOX_STORE_FAIL"] = "everything" }, TimeSpan.FromSeconds(60),
            "--headless", "--profile", Profile, "--sandbox-store");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("WRECKONAUT_SANDBOX_STORE_FAIL=everything: it takes purchase or consume", run.Errors);
    }
}
