/*
 * Feeds impact forces to a damage tracker and checks its two kinds of answer: the outcome Take
 * returns for that one impact, and the flags and summed force that build up over an attempt.
 * ResetAttempt supplies the thresholds and clears what an earlier attempt left, so each test calls
 * it before its first impact. The force, the tag and whether a junker was hit decide which effects
 * an impact brings.
 */
using Script.GamePlay.Vehicle;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Vehicle;

public class VehicleDamageTests
{
    // The templates' defaults: 20 / 50 damages the look, 70 / 120 tears the door off, 150 / 250 sets it on fire.
    private static readonly DamageThresholds Defaults = new(20f, 50f, 70f, 120f, 150f, 250f);

    /// <summary>
    /// ResetAttempt has to come before the first Take, because it hands over the thresholds the
    /// impacts are compared with.
    /// </summary>
    private static VehicleDamage Fresh()
    {
        var damage = new VehicleDamage();
        damage.ResetAttempt(Defaults);
        return damage;
    }

    /// <summary>
    /// Thresholds are passed strictly above their figure, so 70 leaves the door on and 71 tears it
    /// off. Impacts of 10 add to the sum but do not trigger a change themselves: six of them make
    /// 60, above the 50 limit, and leave the look whole, while five and then an 11 make 61 and
    /// damage it.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 100 }, true, true, false)]
    [InlineData(new float[] { 90, 90 }, true, true, false)]
    [InlineData(new float[] { 90, 90, 90 }, true, true, true)]
    [InlineData(new float[] { 15, 15, 15 }, false, false, false)]
    [InlineData(new float[] { 15, 15, 15, 15 }, true, false, false)]
    [InlineData(new float[] { 10, 10, 10, 10, 10, 10 }, false, false, false)]
    [InlineData(new float[] { 10, 10, 10, 10, 10, 11 }, true, false, false)]
    [InlineData(new float[] { 20 }, false, false, false)]
    [InlineData(new float[] { 21 }, true, false, false)]
    [InlineData(new float[] { 70 }, true, false, false)]
    [InlineData(new float[] { 71 }, true, true, false)]
    [InlineData(new float[] { 150 }, true, true, false)]
    [InlineData(new float[] { 160 }, true, true, true)]
    [InlineData(new float[] { 60, 61 }, true, true, false)]
    public void Impacts_damage_the_look_tear_the_door_off_and_set_the_car_on_fire_by_single_or_summed_force(
        float[] forces, bool damaged, bool doorOff, bool onFire)
    {
        var damage = Fresh();
        foreach (var force in forces) damage.Take(force, VehicleDamage.MetalTag);
        Assert.Equal(damaged, damage.IsDamaged);
        Assert.Equal(doorOff, damage.DoorsRemoved);
        Assert.Equal(onFire, damage.HasExploded);
    }

    [Fact]
    public void Each_change_happens_once_at_the_impact_that_crosses_its_threshold()
    {
        var damage = Fresh();
        // The running sums are 30, 80, 130, 260 and 360. The first impact passes 20 by itself, the
        // third takes the sum over 120 and the fourth over 250. ToArray runs the impacts here,
        // once and in order, before the sum is read below.
        var outcomes = new float[] { 30, 50, 50, 130, 100 }.Select(f => damage.Take(f, VehicleDamage.MetalTag)).ToArray();
        Assert.Equal(new[] { true, false, false, false, false }, outcomes.Select(o => o.Damaged));
        Assert.Equal(new[] { false, false, true, false, false }, outcomes.Select(o => o.LoseDoors));
        Assert.Equal(new[] { false, false, false, true, false }, outcomes.Select(o => o.CatchFire));
        Assert.Equal(360f, damage.CombinedImpactForce);
    }

    [Theory]
    [InlineData(10f, "Metal", false, false)]
    [InlineData(12f, "Metal", true, false)]
    [InlineData(15f, "Metal", true, false)]
    [InlineData(16f, "Metal", true, true)]
    [InlineData(16f, "Ground", false, true)]
    [InlineData(40f, "Untagged", false, true)]
    public void Metal_hits_above_10_throw_sparks_and_any_hit_above_15_raises_dust(float force, string tag, bool sparks, bool dust)
    {
        var outcome = Fresh().Take(force, tag);
        Assert.Equal(sparks, outcome.Sparks);
        Assert.Equal(dust, outcome.Dust);
    }

    [Fact]
    public void The_comic_flash_comes_once_at_the_first_hard_metal_hit_after_a_junker_woke()
    {
        var damage = Fresh();
        // A hard metal hit before any junker is touched gives no flash and does not use it up.
        Assert.False(damage.Take(16f, VehicleDamage.MetalTag).MangaFlash);
        damage.HitJunker();
        Assert.False(damage.Take(15f, VehicleDamage.MetalTag).MangaFlash);
        Assert.False(damage.Take(30f, VehicleDamage.GroundTag).MangaFlash);
        Assert.True(damage.Take(16f, VehicleDamage.MetalTag).MangaFlash);
        Assert.False(damage.Take(40f, VehicleDamage.MetalTag).MangaFlash);
    }

    [Fact]
    public void Any_touch_of_the_ground_is_noted_and_a_new_attempt_starts_whole()
    {
        var damage = Fresh();
        // The outcome is empty because the touch is too soft for any effect, yet the ground flag
        // is still set.
        Assert.Equal(ImpactOutcome.None, damage.Take(1f, VehicleDamage.GroundTag));
        Assert.True(damage.TouchedTheGround);
        damage.HitJunker();
        // One metal hit of 300 after a junker passes every threshold and brings the flash, so the
        // reset below has all these flags to clear.
        damage.Take(300f, VehicleDamage.MetalTag);
        damage.Explode();

        damage.ResetAttempt(Defaults);
        Assert.False(damage.TouchedTheGround || damage.HasHitJunker || damage.IsDamaged || damage.DoorsRemoved || damage.HasExploded || damage.DisplayedMangaFlash);
        Assert.Equal(0f, damage.CombinedImpactForce);
    }

    [Fact]
    public void A_tougher_template_takes_more()
    {
        var damage = new VehicleDamage();
        damage.ResetAttempt(Defaults with { Damaged = 40f, CumulativeDamaged = 100f });
        damage.Take(30f, VehicleDamage.MetalTag);
        damage.Take(30f, VehicleDamage.MetalTag);
        Assert.False(damage.IsDamaged);
        // Up to here 30 is under the single limit of 40 and 60 under the summed limit of 100. This
        // hit passes both, with 41 and 101.
        Assert.True(damage.Take(41f, VehicleDamage.MetalTag).Damaged);
    }
}
