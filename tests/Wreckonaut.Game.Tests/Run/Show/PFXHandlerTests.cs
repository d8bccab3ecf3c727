/*
 * Checks the pool of effect instances by itself, then the effects handler in a small registered
 * scene. The scene callbacks build the handler through RunEffects.Add and keep it in _effects, so
 * a test loads the scene and runs a frame before it makes requests. The tests then advance frames
 * and look at bonuses raised through the static PFX.OnBonusEarned, or at which instances are
 * playing, which Playing works out from the handler's own IsFree.
 */
using System.Numerics;
using Script.GamePlay;
using Script.GamePlay.Effects;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Show;

public class EffectPoolTests
{
    /// <summary>Instances taken (+) and let go (−) in turn on a pool of three, and the index each take gets.</summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 0, 1, 2, -1 })]
    [InlineData(new[] { 1, 1, 1, -2, 1, 1 }, new[] { 0, 1, 2, 1, -1 })]
    [InlineData(new[] { 1, 1, 1, -1, -3, 1, 1 }, new[] { 0, 1, 2, 0, 2 })]
    public void A_request_takes_the_lowest_free_instance_and_is_dropped_when_none_is_free(int[] steps, int[] taken)
    {
        var pool = new EffectPool(3);
        var got = new List<int>();
        foreach (int step in steps)
        {
            // A release is written as minus the index, less one, since index 0 has no negative: -1
            // frees 0 and -3 frees 2. In the third case both are freed, and the next two takes get
            // 0 and then 2, lowest first.
            if (step > 0) got.Add(pool.Take());
            else pool.Release(-step - 1);
        }
        Assert.Equal(taken, got);
    }
}

/// <summary>The effects handler in a bare scene.</summary>
public class PFXHandlerTests : GameTest
{
    private PFXHandler _effects = null!;

    private void Build()
    {
        SceneManager.Register("Effects", scene =>
        {
            var ground = scene.Add("Ground");
            _effects = RunEffects.Add(scene, new PFXHandler(), new SilentSFX(), ground.AddChild("Ramp"), ground, scene.Add("Main Camera"));
        });
        SceneManager.Load("Effects");
        Frames(1);
    }

    private static Node Crate(Scene scene, string name, Vector2 at, string tag)
    {
        var crate = scene.Add(name);
        crate.Tag = tag;
        crate.LocalPosition = at;
        crate.AddComponent(new Body { BodyType = BodyType.Kinematic });
        crate.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f) });
        return crate;
    }

    // A burning tyre rolls along a row of crates: metal ones pay the bonus, once per burning.
    [Theory]
    [InlineData(new[] { "Metal", "Metal" }, 1)]
    [InlineData(new[] { "Ground", "Metal", "Metal" }, 1)]
    [InlineData(new[] { "Ground", "Untagged" }, 0)]
    public void A_burning_tyre_pays_the_tyre_fire_bonus_once_whatever_metal_it_touches(string[] tags, int paid)
    {
        var rider = new Node("Rider");
        SceneManager.Register("Effects", scene =>
        {
            var ground = scene.Add("Ground");
            _effects = RunEffects.Add(scene, new PFXHandler(), new SilentSFX(), ground.AddChild("Ramp"), ground, scene.Add("Main Camera"));
            for (int i = 0; i < tags.Length; i++) Crate(scene, "Crate" + i, new Vector2(10f + 1.5f * i, 0f), tags[i]);
            scene.Add(rider);
        });
        SceneManager.Load("Effects");
        Frames(1);
        var earned = new List<string>();
        PFX.OnBonusEarned += (name, amount) => earned.Add($"{name} {amount}");

        _effects.RequestWheelFire(new Vector2(8f, 0f), rider);
        // Ten frames of 0.15 m carry the tyre 1.5 m per crate, which is also the crates' spacing.
        // With two crates it goes from 8 to 11, the near edge of the last one, which is 1 m wide
        // and centred on 11.5.
        for (int step = 0; step < 10 * tags.Length; step++)
        {
            rider.Position += new Vector2(0.15f, 0f);
            Frames(1);
        }
        Assert.Equal(Enumerable.Repeat("Tyre on Fire Destruction Bonus 1", paid), earned);
    }

    // A metal crate comes into a burning tyre's zone a little before and a little after its flames
    // are out (the smoke still shows): only the first pays, one step a frame or in frames of a slow window.
    [Theory]
    [InlineData(new[] { Step }, -0.1f, 1)]
    [InlineData(new[] { Step }, 0.1f, 0)]
    [InlineData(new[] { 1f / 144f, 1f / 30f, 0.3f, 0.07f }, -0.1f, 1)]
    [InlineData(new[] { 1f / 144f, 1f / 30f, 0.3f, 0.07f }, 0.1f, 0)]
    public void A_burning_zone_lasts_as_long_as_its_flames_at_any_frame_rate(float[] frames, float afterTheFlames, int paid)
    {
        Build();
        var scene = _effects.Node.Scene!;
        var rider = scene.Add(new Node("Rider") { Position = new Vector2(8f, 0f) });
        var crate = Crate(scene, "Crate", new Vector2(40f, 0f), "Metal");
        var earned = new List<string>();
        PFX.OnBonusEarned += (name, amount) => earned.Add(name);

        _effects.RequestWheelFire(rider.Position, rider);
        // The crate waits 32 m off and jumps onto the tyre 0.1 s before or after the flames end,
        // so the life of the zone alone decides whether the bonus is paid.
        _effects.Invoke(() => crate.Position = rider.Position, EffectLooks.FlamesSeconds(PFXType.WheelFire) + afterTheFlames);
        // The loop ends on fixed-step time, not on a frame count, because the frame lengths are
        // cycled through and may be uneven.
        for (int frame = 0; Time.FixedElapsedDouble < 10.0; frame++) Runtime.Frame(frames[frame % frames.Length]);
        Assert.Equal(paid, earned.Count);
    }

    private int Playing(PFXType kind) => Enumerable.Range(0, PFXHandler.PoolSizes[kind]).Count(i => !_effects.IsFree(kind, i));

    [Fact]
    public void The_seventeenth_spark_request_shows_nothing_until_one_has_finished()
    {
        Build();
        // The pool holds 16 sparks, so the last request finds none free and is dropped, not
        // queued: after the wait below the count is 0, not 1.
        for (int i = 0; i < 17; i++) _effects.RequestSparks(new Vector2(i, 0f));
        Assert.Equal(16, Playing(PFXType.Sparks));

        Frames(50);
        Assert.Equal(0, Playing(PFXType.Sparks));
        _effects.RequestSparks(Vector2.Zero);
        Assert.Equal(1, Playing(PFXType.Sparks));
    }

    [Fact]
    public void A_fire_rides_on_what_burns_until_a_retry_brings_it_home()
    {
        Build();
        var wreck = _effects.Node.Scene!.Add(new Node("Wreck") { Position = new Vector2(30f, 2f) });
        _effects.RequestFire(new Vector2(31f, 3f), wreck);
        // The request may have moved the fire out from under the handler, so both trees are
        // searched. Single also fails if two fires play.
        var fire = _effects.Node.GetComponentsInChildren<PFX>(includeInactive: true).Concat(wreck.GetComponentsInChildren<PFX>()).Single(f => f.IsPlaying);
        Assert.Same(wreck, fire.Node.Parent);
        Assert.Equal(wreck.Position, fire.Node.Position);

        _effects.HouseKeeping();
        Assert.Same(_effects.Node, fire.Node.Parent);
        Assert.Equal(0, Playing(PFXType.Fire));
    }

    [Fact]
    public void A_trackside_firework_fires_once_per_distance_step_and_only_the_four_there_are()
    {
        Build();
        var fireworks = _effects.TrackFireworks;
        _effects.RequestTracksideFirework(2);
        Frames(1);
        Assert.True(fireworks[2].IsPlaying);
        fireworks[2].Stop(clear: true);
        // Step 2 is still the last one requested, so asking again does nothing even though the
        // firework has been stopped.
        _effects.RequestTracksideFirework(2);
        Assert.False(fireworks[2].IsPlaying);

        // Step 4 has no firework, as the four are 0 to 3, but it still counts as a new step, which
        // is why 2 can fire again next.
        _effects.RequestTracksideFirework(4);
        Assert.DoesNotContain(fireworks, f => f.IsPlaying);
        _effects.RequestTracksideFirework(2);
        Assert.True(fireworks[2].IsPlaying);
    }
}
