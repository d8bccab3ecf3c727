using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Tutorials;

/// <summary>Points at the nitro button until the player has used nitro once; the profile remembers it.</summary>
public sealed class NitroTutorialController : Component
{
    // The button, its arrow and the profile's flags; set by the builder.
    public Button _nitroButton = null!;
    public Node _useNitroArrow = null!;
    public TutorialData _tutorialData = null!;

    protected override void Start()
    {
        if (_tutorialData.NitroIsUsed)
        {
            _useNitroArrow.SetActive(false);
            return;
        }
        _useNitroArrow.SetActive(true);
        _nitroButton.OnClick += FirstPress;
    }

    protected override void OnDestroy() => _nitroButton.OnClick -= FirstPress;

    private void FirstPress()
    {
        _nitroButton.OnClick -= FirstPress;
        _useNitroArrow.SetActive(false);
        _tutorialData.NitroIsUsed = true;
    }
}
