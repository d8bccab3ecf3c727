using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>One vehicle's speedometer template: builds a fresh speedometer node tree.</summary>
public sealed record SpeedoTemplate(Vehicles VehicleType, Func<Node> Build);

/// <summary>
/// Holds the speedometer templates, one per vehicle, and the live speedometer of the vehicle being
/// driven; slides it up into view when the run starts and away at the launch.
/// </summary>
public sealed class SpeedoHandler : Component, ISpeedoHandler
{
    public const float SlideSeconds = 0.5f;

    public List<SpeedoTemplate> Speedos = new();

    private readonly Dictionary<Vehicles, SpeedoTemplate> _lookUp = new();
    private Speedo? _currentSpeedo;
    private CanvasGroup? _canvasGroup;

    public Speedo? CurrentSpeedo => _currentSpeedo;

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        _canvasGroup.Alpha = 0f;
        foreach (var template in Speedos) _lookUp[template.VehicleType] = template;
    }

    /// <summary>Replaces the live speedometer with a new one made from the vehicle's template.</summary>
    public ISpeedo? SetSpeedo(Vehicles vehicle)
    {
        if (_currentSpeedo != null)
        {
            _currentSpeedo.Node.SetActive(false);
            Destroy(_currentSpeedo.Node);
        }
        _currentSpeedo = null;
        if (!_lookUp.TryGetValue(vehicle, out var template))
        {
            Log.Warning("SpeedoHandler: no speedometer for " + vehicle);
            return null;
        }
        var node = template.Build();
        Node.AddChild(node);
        _currentSpeedo = node.GetComponent<Speedo>();
        _currentSpeedo?.Init();
        return _currentSpeedo;
    }

    public void DisplaySpeedo()
    {
        if (_canvasGroup != null) _canvasGroup.Alpha = 1f;
        if (_currentSpeedo == null) return;
        var rect = _currentSpeedo.Node.Rect();
        Tweens.Kill(rect);
        rect.MoveAnchoredTo(Vector2.Zero, SlideSeconds).SetEase(Ease.OutCirc);
    }

    public void HideSpeedo()
    {
        if (_currentSpeedo != null)
        {
            var rect = _currentSpeedo.Node.Rect();
            Tweens.Kill(rect);
            rect.MoveAnchoredTo(new Vector2(0f, Speedo.HiddenOffset), SlideSeconds);
        }
        if (_canvasGroup != null)
        {
            Tweens.Kill(_canvasGroup);
            _canvasGroup.FadeTo(0f, SlideSeconds);
        }
    }
}
