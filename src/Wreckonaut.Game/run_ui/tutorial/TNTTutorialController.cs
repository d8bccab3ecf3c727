using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Tutorials;

/// <summary>Points at the TNT button until the player has used TNT once; the profile remembers it.</summary>
public sealed class TNTTutorialController : Component
{
    // The button, its arrow and the profile's flags; set by the builder.
    public Button _TNTButton = null!;
    public Node _useTNTArrow = null!;
    public TutorialData _tutorialData = null!;

    protected override void Start()
    {
        if (_tutorialData.TNTIsUsed) _useTNTArrow.SetActive(false);
        _TNTButton.OnClick += Pressed;
    }

    protected override void OnDestroy() => _TNTButton.OnClick -= Pressed;

    private void Pressed()
    {
        _useTNTArrow.SetActive(false);
        _tutorialData.TNTIsUsed = true;
    }
}
