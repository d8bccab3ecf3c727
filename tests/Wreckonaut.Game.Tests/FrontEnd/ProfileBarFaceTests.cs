/*
 * Opens the profile bar in a small scene of its own and checks what the player reads and types
 * there. Open boots the game, writes rank and XP into the profile and then calls LoadBar, whose
 * scene builder stores the new bar in _bar. Actions go through the name entry or
 * SoftPurchaseHandler, and the tests read the labels and the profile after stepping frames. After
 * a Restart the old bar is gone, so LoadBar has to run again before _bar is used.
 */
using Script.Base;
using Script.Services;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

/// <summary>What the bar itself shows and takes: the name and its entry, the coin and note counters, the buy-car panel.</summary>
public class ProfileBarFaceTests : GameTest
{
    private XPBarHandler _bar = null!;

    private static DataManager Profile => DataManager.Data!;

    /// <summary>
    /// Added before any test boots, so that injected text and keys reach the name entry.
    /// </summary>
    public ProfileBarFaceTests() => Runtime.AddSystem(new InputSystem());

    /// <summary>
    /// By default both XP values are equal, so the bar has nothing to fill and no rank-up disturbs
    /// the test. The profile is written before LoadBar because the bar takes its starting values as
    /// it is built.
    /// </summary>
    private void Open(int rank = 2, int previousXP = 1000, int xp = 1000)
    {
        Boot();
        StoredForms.SetDateTime("LastDailyReward", Clock.Now);
        (Profile.Rank, Profile.PreviousXP, Profile.XP) = (rank, previousXP, xp);
        LoadBar();
    }

    private void LoadBar()
    {
        // The builder runs when the scene loads, not here, and _bar is set at that moment. It
        // needs the Context that booting creates.
        SceneManager.Register("LevelSelectTest", scene => _bar = ProfileBarBuilder.Add(scene.AddCanvas("LevelSelect").Node, scene, Context.Instance!));
        SceneManager.Load("LevelSelectTest");
        Frames(2);
    }

    private NameEntry Entry => SceneManager.FindFirst<NameEntry>()!;

    private void Type(string name)
    {
        // The entry has to be open before the text is injected, and the frame afterwards is what
        // delivers the text to its field.
        Entry.Open();
        Input.Injected.Text = name;
        Frames(1);
    }

    [Fact]
    public void The_bar_shows_the_generated_name_until_the_player_chooses_one()
    {
        Open();
        Assert.Equal(Profile.DefaultGeneratedName, _bar.PlayerName.Text);

        Type("Crasher9");
        Assert.True(Entry.Submit());
        Assert.Equal("Crasher9", _bar.PlayerName.Text);
        Assert.Equal(("Crasher9", true), (Profile.PlayerName, Profile.HasChangedName));
        Assert.False(Entry.IsShowing);
        Assert.Equal("You are now Crasher9", Entry.Confirmation.Text.Label!.Text);

        // Profile is looked up anew after the restart, so this compares stored values and not the
        // ones in memory.
        Restart();
        Assert.Equal(("Crasher9", true), (Profile.PlayerName, Profile.HasChangedName));
    }

    [Theory]
    [InlineData("Abc")]
    [InlineData("7Racer")]
    [InlineData("Race_r7")]
    [InlineData("NitWit")]
    [InlineData("")]
    public void An_invalid_name_is_refused_with_the_rules_and_nothing_is_stored(string name)
    {
        Open();
        // A tuple copies the three values and compares them by value, so one assertion shows that
        // profile and label are both unchanged.
        var before = (Profile.PlayerName, Profile.HasChangedName, _bar.PlayerName.Text);

        Type(name);
        Assert.False(Entry.Submit());
        Assert.True(Entry.IsShowing);
        Assert.True(Entry.Message.Node.ActiveInHierarchy);
        Assert.Equal(NameEntry.RefusedTerm, Entry.Message.Label!.Text);
        Assert.Equal(before, (Profile.PlayerName, Profile.HasChangedName, _bar.PlayerName.Text));
        Assert.Empty(ChallengeNotifications.notifications);
    }

    [Fact]
    public void Only_the_first_chosen_name_counts_for_the_name_challenge()
    {
        Open();
        Type("Crasher9");
        Entry.Submit();
        // Reopening starts from the chosen name, so a single Backspace turns Crasher9 into
        // Crasher. That is stored as a second change, yet both the challenge counter and the
        // notifications stay at one.
        Entry.Open();
        Input.Injected.Keys[(int)Key.Backspace] = true;
        Frames(1);
        Input.Injected.Keys[(int)Key.Backspace] = false;
        Assert.Equal("Crasher", Entry.Field.Text);
        Entry.Submit();

        Assert.Equal("Crasher", Profile.PlayerName);
        Assert.Equal(1, ChallengeHandler.Instance!.SocialMessage);
        Assert.Equal(["Change Profile name"], ChallengeNotifications.notifications.Select(n => n.Description));
    }

    [Fact]
    public void The_counters_count_to_each_new_balance_and_granted_coins_fly_to_the_bar()
    {
        Open();
        var counters = _bar.GetComponent<CurrencyDisplayHandler>()!;
        int coins = Profile.Currency1, notes = Profile.Currency2;
        Assert.Equal((coins.ToString(), notes.ToString()), (counters.Currency1Amount.Label.Text, counters.Currency2Amount.Label.Text));

        SoftPurchaseHandler.Instance!.IncreaseCurrency1(1000);
        SoftPurchaseHandler.Instance.IncreaseCurrency2(5);
        // One frame launches the coins. After 20 more, 0.42 s in, the label must be strictly
        // between the old and the new balance, which proves that it counts and does not jump.
        Frames(1);
        Assert.Equal(FlyingCoins.CoinCount, SceneManager.FindFirst<FlyingCoins>()!.InFlight);
        Frames(20);
        // The label may carry a thousands separator, which a plain int.Parse would refuse.
        int halfway = int.Parse(counters.Currency1Amount.Label.Text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(halfway, coins + 1, coins + 999);

        Frames(40);
        Assert.Equal((BalanceLabel.Format(coins + 1000), BalanceLabel.Format(notes + 5)), (counters.Currency1Amount.Label.Text, counters.Currency2Amount.Label.Text));
        Assert.Equal(0, SceneManager.FindFirst<FlyingCoins>()!.InFlight);

        SoftPurchaseHandler.Instance.BoughtItem(300, isCurrency1: true);
        Frames(60);
        // 1000 granted and 300 spent leave 700 above the starting balance.
        Assert.Equal((coins + 700).ToString(), counters.Currency1Amount.Label.Text);
    }

    [Fact]
    public void Past_rank_4_the_first_filling_of_the_bar_points_at_the_shop_once()
    {
        Open(rank: 5, previousXP: 5000, xp: 5100);
        var buyCar = _bar.BuyCarNotification;
        Frames(100);
        Assert.True(buyCar.IsShowing);
        Assert.Equal(1, Prefs.GetInt(BuyCarNotification.SeenFirstKey));
        buyCar.CloseNotification();

        Restart();
        // More XP makes the bar fill again after the restart. Otherwise the panel could stay
        // hidden for lack of a filling, and not because the stored key says it was seen.
        Profile.XP += 100;
        LoadBar();
        Frames(100);
        Assert.False(_bar.BuyCarNotification.IsShowing);
    }
}
