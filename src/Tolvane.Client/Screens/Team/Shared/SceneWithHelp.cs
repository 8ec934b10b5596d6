using Tolvane.Manager;

namespace Tolvane;

/// <summary>A screen whose help panel is opened from the top bar, and closes by its own transition.</summary>
public abstract class SceneWithHelp : Component
{
    public HelpPanel goHelpPopup = null!;

    public void OnOpenHelp()
    {
        GManager.instance.OnOpenPopup(goHelpPopup, action: OnCloseHelp, isActionClose: true);
        goHelpPopup.OpenTween.PlayForward();
    }

    public void OnCloseHelp()
    {
        goHelpPopup.Close();
        GManager.instance.OnClosePopup(goHelpPopup);
    }

    protected override void OnCreated() => goHelpPopup.CloseButton.OnClick(OnCloseHelp);
}
