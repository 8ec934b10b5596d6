namespace Tolvane;

/// <summary>Tells what a sale or a decomposition brought. It is made for one showing, and is not on the popup stack.</summary>
public sealed class PopupActionComplete : Component
{
    public const string Path = "Prefab/Hero/Popup_SellDecomComplete";
    public const int Gold = 0, Opal = 1, Jewel = 2;

    public Label title = null!, amount = null!;
    public Node goldIcon = null!, opalIcon = null!, jewelIcon = null!;
    public Button closeButton = null!;

    public void SetImageIcon(int icon) =>
        (goldIcon.Shown, opalIcon.Shown, jewelIcon.Shown) = (icon == Gold, icon == Opal, icon is not (Gold or Opal));

    protected override void OnCreated() => closeButton.OnClick(Node.Destroy);
}
