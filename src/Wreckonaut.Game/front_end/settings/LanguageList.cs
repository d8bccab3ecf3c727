using Script.Base;
using Script.Settings;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The list of languages over the settings screen, and the settings row's caption naming the chosen one in its own words.</summary>
public sealed class LanguageList : Component
{
    public DataManager Profile = null!;
    public Label ChosenCaption = null!;

    public bool IsOpen => Node.ActiveSelf;

    protected override void Awake()
    {
        ShowChosen();
        Node.SetActive(false);
    }

    public void Open() => Node.SetActive(true);

    public void Close()
    {
        ShowChosen();
        Node.SetActive(false);
    }

    public bool CloseIfOpen()
    {
        if (!IsOpen) return false;
        Close();
        return true;
    }

    private void ShowChosen() => ChosenCaption.Text = GameLanguages.Of(Profile.CountryCode).OwnName;
}
