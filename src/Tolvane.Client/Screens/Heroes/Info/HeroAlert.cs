/*
 * Build lays out the popup and fills the label and button fields, while heroInfo and isSell are
 * left for whoever opens it. Confirm hands isSell to heroInfo and closes the popup; cancel only
 * closes it.
 */
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>Asks before one hero is sold or decomposed, and shows what that brings.</summary>
public sealed class HeroAlert : Component
{
    public const string Path = "Prefab/Hero/Popup_ConfirmCost";

    public Label title = null!, bodyText = null!, amount = null!;
    /// <summary>
    /// Has to be set before confirm is pressed, as the handler uses it unchecked.
    /// </summary>
    public HeroInfo heroInfo = null!;
    public bool isSell;

    Button confirm = null!, cancel = null!;
    Node gold = null!, jewel = null!;

    /// <summary>0 is the gold of a sale, anything else the gems of a decomposition.</summary>
    public void SetIcon(int iconIndex) => (gold.Shown, jewel.Shown) = (iconIndex == 0, iconIndex != 0);

    protected override void OnCreated()
    {
        cancel.OnClick(() => GManager.instance.OnClosePopup());
        // Both fields are read at the press, so they may be set after the handlers are attached.
        confirm.OnClick(() =>
        {
            heroInfo.SellOrDecom(isSell);
            GManager.instance.OnClosePopup();
        });
    }

    [Template(Path)]
    static Node Build()
    {
        var alert = new HeroAlert();
        var popup = new Popup(null, Sizes.PopupS,
            alert.bodyText = new Label(TextStyle.Body).Wrapping().Centred().Margined(Space.M),
            new Well
            {
                Flow.Row(Space.S,
                    alert.gold = Currency(CODE.GOLD),
                    alert.jewel = Currency(CODE.OPAL),
                    alert.amount = new Label(TextStyle.Title)).Centred(),
            },
            Buttons.Row(
                alert.cancel = Buttons.Cancel("cancle:name").Named("Cancel"),
                alert.confirm = Buttons.Danger("confirm:name").Named("Confirm")));
        // The popup makes its own title label, so the field points to that one instead of a new
        // label.
        alert.title = popup.Title;
        // OnCreated uses both buttons, so they are assigned before the component is attached.
        return popup.WithoutClose().With(alert);

        static Image Currency(long id) => new Image($"Sprite/Icon/Price/{id}").Sized(Sizes.IconL);
    }
}
