/*
 * Checks the arrows that point a new player at the nitro and TNT buttons. Each test case brings
 * the car onto the ramp, clicks one booster, and then follows that booster's arrow and its used
 * flag in the profile through a restart, with the other booster's arrow as the control.
 */
using Script.GamePlay.Tutorials;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class BoosterPointerTests : RunUITest
{
    public enum Booster { Nitro, TNT }

    private Button ButtonOf(Booster booster) => booster == Booster.Nitro ? Hud.NitroButton : Hud.TNTButton;

    /// <summary>
    /// The controller is looked up on each call, so after a restart the arrow comes from the scene
    /// then loaded.
    /// </summary>
    private Node ArrowOf(Booster booster) => booster == Booster.Nitro
        ? SceneManager.FindFirst<NitroTutorialController>()!._useNitroArrow
        : SceneManager.FindFirst<TNTTutorialController>()!._useTNTArrow;

    private bool FlagOf(Booster booster) => booster == Booster.Nitro ? Profile.TutorialData.NitroIsUsed : Profile.TutorialData.TNTIsUsed;

    /// <summary>On the line with both boosters in stock, driving, on the ramp so the TNT button shows too.</summary>
    private void OnTheRamp()
    {
        OnTheLine();
        // Stock is filled before the start, and again after a restart, so an empty stock cannot be
        // what hides an arrow.
        Profile.NumberOfNitros = Profile.NumberOfTNTs = 3;
        Started();
        Hud.OnPlayerHitRamp();
        Frames(1);
    }

    [Theory]
    [InlineData(Booster.Nitro)]
    [InlineData(Booster.TNT)]
    public void A_boosters_arrow_shows_until_its_first_use_and_never_again(Booster booster)
    {
        OnTheRamp();
        var arrow = ArrowOf(booster);
        Assert.True(arrow.ActiveInHierarchy);
        var other = ArrowOf(booster == Booster.Nitro ? Booster.TNT : Booster.Nitro);

        Assert.True(ButtonOf(booster).Click());
        Assert.False(arrow.ActiveSelf);
        Assert.True(FlagOf(booster));
        // Using one booster must leave the other's arrow showing, since each has its own flag.
        Assert.True(other.ActiveSelf);

        Restart();
        OnTheRamp();
        Assert.False(ArrowOf(booster).ActiveSelf);
        Assert.True(ArrowOf(booster == Booster.Nitro ? Booster.TNT : Booster.Nitro).ActiveSelf);
    }
}
