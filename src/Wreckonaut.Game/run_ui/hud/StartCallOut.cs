using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// A short call-out in the middle of the screen when the launch is judged: "PERFECT START" or
/// "OVER-REVVED", popping in, holding a moment and fading. A plain start shows nothing. Each
/// attempt is judged once: the call-out comes at the first acceleration after the start command
/// (an over-revved car accelerates again after its stall, which is not a second judgement).
/// </summary>
public sealed class StartCallOut : Component
{
    public const float PopSeconds = 0.25f, HoldSeconds = 1.3f, FadeSeconds = 0.35f;

    /// <summary>The run whose start commands arm the call-out; set by the scene.</summary>
    public GameController GameController = null!;
    /// <summary>The group faded in and out; its node is what pops.</summary>
    public CanvasGroup Group = null!;
    public Label Text = null!;

    private bool _armed;

    /// <summary>The term the call-out shows for a launch, or null for none.</summary>
    public static string? TermFor(LaunchJudgement launch) => launch switch
    {
        LaunchJudgement.Perfect => "PERFECT START",
        LaunchJudgement.OverRevved => "OVER-REVVED",
        _ => null,
    };

    public static Color ColorFor(LaunchJudgement launch) => launch == LaunchJudgement.Perfect ? RunUIColors.Go : RunUIColors.Tnt;

    public bool IsShowing => Group.Node.ActiveSelf;

    protected override void Awake()
    {
        Group.Node.SetActive(false);
        GameController.OnPlayerStartDriving += Arm;
        Player.OnPlayerAccelerating += OnAccelerating;
    }

    protected override void OnDestroy()
    {
        GameController.OnPlayerStartDriving -= Arm;
        Player.OnPlayerAccelerating -= OnAccelerating;
    }

    private void Arm() => _armed = true;

    private void OnAccelerating()
    {
        if (!_armed) return;
        _armed = false;
        // Raised as the count ends, before the vehicle files its judgement: judge the same revs.
        var player = GameController.Player;
        Show(VehicleEngine.Judge(player.Revs, player.RevTarget));
    }

    public void Show(LaunchJudgement launch)
    {
        var term = TermFor(launch);
        if (term == null) return;
        var node = Group.Node;
        Tweens.Kill(Group);
        Tweens.Kill(node);
        Text.Localized(term);
        Text.Color = ColorFor(launch);
        node.SetActive(true);
        Group.Alpha = 1f;
        node.LocalScale = new System.Numerics.Vector2(0.2f);
        node.ScaleTo(1f, PopSeconds).SetEase(Ease.OutBack);
        Group.FadeTo(0f, FadeSeconds).SetDelay(PopSeconds + HoldSeconds).OnComplete(() => node.SetActive(false));
    }
}
