using System.Numerics;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// Leads a new player to the shop, the garage and the daily challenges on level select: once the
/// player's progress opens one, its button's icon pulses and an arrow points at it; pressed while
/// still locked, a short-lived arrow flashes at it instead.
/// </summary>
public sealed class LevelSelectTutorial : Component
{
    public const float PunchSeconds = 10f;
    public const int PunchVibrato = 10;
    public const float LockedArrowScale = 1.2f, LockedArrowSeconds = 3f;

    public enum Feature { Shop, Garage, DailyChallenges }

    private readonly Vector2 _punchVector3 = new(0.6f);
    private readonly Dictionary<Node, Vector2> _pulsing = new();

    public DataManager _dataManager = null!;
    public Node _shopIcon = null!, _garageIcon = null!, _DCIcon = null!;
    public Node _shopHintArrow = null!, _garageHintArrow = null!, _DCHintArrow = null!;
    public Node _shopOpenHintArrow = null!, _garageOpenHintArrow = null!, _DCOpenHintArrow = null!;

    /// <summary>Set by the scene: the opened-feature arrows stay hidden (the icons still pulse).</summary>
    public bool _reservedHint;

    private TutorialData _tutorialData = null!;

    protected override void Awake() => _tutorialData = _dataManager.TutorialData;

    public void CheckShop(bool forceCheck) => Check(Feature.Shop, forceCheck);

    public void CheckGarage(bool forceCheck) => Check(Feature.Garage, forceCheck);

    public void CheckDC(bool forceCheck) => Check(Feature.DailyChallenges, forceCheck);

    /// <summary>The player went where the arrow pointed: it goes.</summary>
    public void Followed(Feature feature) => Parts(feature).Arrow.SetActive(false);

    private void Check(Feature feature, bool forceCheck)
    {
        var (icon, arrow, lockedArrow) = Parts(feature);
        switch (LevelSelectHints.Check(Progress(feature), IsOpen(feature), forceCheck, _reservedHint))
        {
            case HintOutcome.PulseIconAndShowArrow:
                PunchIcon(icon);
                arrow.SetActive(true);
                break;
            case HintOutcome.PulseIcon:
                PunchIcon(icon);
                break;
            case HintOutcome.FlashLockedArrow:
                LockedAction(lockedArrow);
                break;
        }
    }

    private int Progress(Feature feature) =>
        feature == Feature.Shop ? _tutorialData.ShopTutorialProgress : _tutorialData.GarageTutorialProgress;

    private bool IsOpen(Feature feature) => feature == Feature.Shop
        ? LevelSelectHints.ShopOpen(_dataManager.Rank)
        : LevelSelectHints.GarageOpen(_dataManager.OwnedVehicles.UnlockedCount(), _dataManager.Rank);

    private (Node Icon, Node Arrow, Node LockedArrow) Parts(Feature feature) => feature switch
    {
        Feature.Shop => (_shopIcon, _shopHintArrow, _shopOpenHintArrow),
        Feature.Garage => (_garageIcon, _garageHintArrow, _garageOpenHintArrow),
        _ => (_DCIcon, _DCHintArrow, _DCOpenHintArrow),
    };

    /// <summary>
    /// Punches the icon's scale again and again for as long as it lives. An icon already pulsing
    /// keeps its one pulse, and every punch starts from the icon's own size, so repeated checks
    /// cannot leave it grown.
    /// </summary>
    public void PunchIcon(Node trans)
    {
        if (_pulsing.ContainsKey(trans)) return;
        _pulsing[trans] = trans.LocalScale;
        Punch(trans);
    }

    private void Punch(Node icon)
    {
        icon.LocalScale = _pulsing[icon];
        icon.PunchScale(_punchVector3, PunchSeconds, PunchVibrato, 1f).SetUpdate(true).OnComplete(() => Punch(icon));
    }

    /// <summary>Shows the arrow, grows it to 1.2 times its size over 3 s, then hides it.</summary>
    public void LockedAction(Node arrowObject)
    {
        Tweens.Kill(arrowObject);
        arrowObject.LocalScale = Vector2.One;
        arrowObject.SetActive(true);
        arrowObject.ScaleTo(LockedArrowScale, LockedArrowSeconds).SetUpdate(true).OnComplete(() => arrowObject.SetActive(false));
    }
}
