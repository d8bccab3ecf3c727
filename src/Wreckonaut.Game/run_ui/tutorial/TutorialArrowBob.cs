using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Tutorials;

/// <summary>Nudges a pointer arrow towards what it points at and back, for as long as it shows.</summary>
public sealed class TutorialArrowBob : Component
{
    public const float Distance = 22f, HalfPeriodSeconds = 0.45f;

    /// <summary>Towards what the arrow points at, in canvas units (y down); down unless set.</summary>
    public Vector2 Direction = new(0f, 1f);

    private Vector2 _rest;

    protected override void Awake() => _rest = Node.Rect().AnchoredPosition;

    protected override void OnEnable()
    {
        var rect = Node.Rect();
        rect.AnchoredPosition = _rest;
        rect.MoveAnchoredTo(_rest + Direction * Distance, HalfPeriodSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(Node.Rect());
        Node.Rect().AnchoredPosition = _rest;
    }
}
