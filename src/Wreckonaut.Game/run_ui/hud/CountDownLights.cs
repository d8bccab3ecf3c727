using System.Collections;
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The start lights above the track. Red comes on at the first start of a level; the start
/// command counts down through three ambers to green, which lights about 2 s after the press,
/// ahead of the vehicle's 3-second rev count. Each lamp's halo flares as it lights and dies away.
/// The last amber is out before green lights, so two colours never show at once, and once the
/// run is under way the gantry slides up off the screen; <see cref="Reset"/> brings it back.
/// </summary>
public sealed class CountDownLights : Component, ICountDownLights
{
    public const float RedDelaySeconds = 2f;
    public const float FirstAmberDelaySeconds = 0.5f;
    public const float GreenGlowFadeSeconds = 8f;

    /// <summary>How long green shows before the gantry leaves, and how long it takes to slide away.</summary>
    public const float LeaveAfterGreenSeconds = 2.5f, LeaveSeconds = 0.5f;

    public Node? RedHolder, RedGlowHolder;
    public Image? RedLeft, RedRight, RedGlowLeft, RedGlowRight;
    public Node? AmberHolder1, AmberGlowHolder1;
    public Image? AmberLeft1, AmberRight1, AmberGlowLeft1, AmberGlowRight1;
    public Node? AmberHolder2, AmberGlowHolder2;
    public Image? AmberLeft2, AmberRight2, AmberGlowLeft2, AmberGlowRight2;
    public Node? AmberHolder3, AmberGlowHolder3;
    public Image? AmberLeft3, AmberRight3, AmberGlowLeft3, AmberGlowRight3;
    public Node? GreenHolder, GreenGlowHolder;
    public Image? GreenLeft, GreenRight, GreenGlowLeft, GreenGlowRight;

    public float FadeUpTime = 0.2f;
    public float FadeDownTime = 0.3f;

    private LightRow Red => new(RedHolder, RedGlowHolder, RedLeft, RedRight, RedGlowLeft, RedGlowRight);
    private LightRow Amber1 => new(AmberHolder1, AmberGlowHolder1, AmberLeft1, AmberRight1, AmberGlowLeft1, AmberGlowRight1);
    private LightRow Amber2 => new(AmberHolder2, AmberGlowHolder2, AmberLeft2, AmberRight2, AmberGlowLeft2, AmberGlowRight2);
    private LightRow Amber3 => new(AmberHolder3, AmberGlowHolder3, AmberLeft3, AmberRight3, AmberGlowLeft3, AmberGlowRight3);
    private LightRow Green => new(GreenHolder, GreenGlowHolder, GreenLeft, GreenRight, GreenGlowLeft, GreenGlowRight);
    private LightRow[] Rows => [Red, Amber1, Amber2, Amber3, Green];

    private Vector2 _homePosition;

    /// <summary>True once the gantry has gone off the screen (or is on its way).</summary>
    public bool HasLeft { get; private set; }

    protected override void Awake()
    {
        _homePosition = Node.Rect().AnchoredPosition;
        Reset();
    }

    /// <summary>Every light off and dark at once, and the gantry back in its place.</summary>
    public void Reset()
    {
        StopAllRoutines();
        var rect = Node.Rect();
        Tweens.Kill(rect);
        rect.AnchoredPosition = _homePosition;
        HasLeft = false;
        foreach (var row in Rows)
        {
            row.SwitchOff();
            foreach (var image in row.All)
            {
                Tweens.Kill(image);
                image.Alpha = 0f;
            }
        }
    }

    public void DisplayRedSequence() => StartRoutine(RedSequence());

    /// <summary>The count to green; a red sequence still waiting to come on is called off.</summary>
    public void DisplayStartSequence()
    {
        StopAllRoutines();
        StartRoutine(StartSequence());
    }

    private IEnumerator RedSequence()
    {
        yield return Wait.Seconds(RedDelaySeconds);
        yield return LightUp(Red);
    }

    private IEnumerator StartSequence()
    {
        var red = Red;
        Fade(red.Lamps, 0f, FadeDownTime);
        // A press while the red halos still glow: they die away with the lamps.
        Fade(red.Glows, 0f, FadeDownTime)?.OnComplete(() => red.GlowHolder?.SetActive(false));
        yield return Wait.Seconds(FirstAmberDelaySeconds);
        Red.Holder?.SetActive(false);
        LightRow? previous = null;
        foreach (var amber in new[] { Amber1, Amber2, Amber3 })
        {
            if (previous is { } lit) LampsOut(lit, FadeDownTime);
            yield return LightUp(amber);
            previous = amber;
        }
        yield return LampsOut(Amber3, FadeUpTime);
        var green = Green;
        green.SwitchOn();
        yield return Fade(green.All, 1f, FadeUpTime);
        Fade(green.Glows, 0f, GreenGlowFadeSeconds)?.OnComplete(() => green.GlowHolder?.SetActive(false));
        yield return Wait.Seconds(LeaveAfterGreenSeconds);
        Leave();
    }

    /// <summary>Slides the gantry up past the top of the screen.</summary>
    private void Leave()
    {
        HasLeft = true;
        var rect = Node.Rect();
        float above = rect.SizeDelta.Y + _homePosition.Y + 20f;
        rect.MoveAnchoredTo(_homePosition - new Vector2(0f, above), LeaveSeconds).SetEase(Ease.InBack);
    }

    /// <summary>Switches a light on, brings lamps and halos up, then lets the halos die and their holder go off.</summary>
    private IEnumerator LightUp(LightRow row)
    {
        row.SwitchOn();
        yield return Fade(row.All, 1f, FadeUpTime);
        yield return Fade(row.Glows, 0f, FadeDownTime);
        row.GlowHolder?.SetActive(false);
    }

    private static Tween? LampsOut(LightRow row, float seconds) =>
        Fade(row.Lamps, 0f, seconds)?.OnComplete(() => row.Holder?.SetActive(false));

    /// <summary>Fades the images together; returns the last fade to wait on or follow.</summary>
    private static Tween? Fade(IEnumerable<Image> images, float alpha, float seconds)
    {
        Tween? last = null;
        foreach (var image in images)
        {
            Tweens.Kill(image);
            last = image.FadeTo(alpha, seconds);
        }
        return last;
    }
}
