/*
 * Shows one ware of the black market with its price, lock and blind, and passes clicks on to the
 * scene. The scene calls SetData at each redraw, and the slot takes its lock and sale state from
 * the scene's presenter. OnCreated must have found the scene before that.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One of the fence's wares. A blind comes down over it once it is sold.</summary>
public sealed class BlackMarketSlot : Component
{
    public Button button = null!;
    public Slot item = null!;
    public Price price = null!;
    public Label nameText = null!;
    public Node goLock = null!, goBlind = null!, soldOutMark = null!;
    public Tween blindTP = null!;

    BlackMarketScene scene = null!;

    public int SlotIndex { get; private set; }

    public bool IsOpen { get; private set; }

    public bool IsSoldOut { get; private set; }

    public void SetData(BlackMarketProduct data, int idx)
    {
        var presenter = scene.GetPresenter();
        (SlotIndex, IsOpen, IsSoldOut) = (idx, presenter.GetSlotLockState(idx), presenter.GetSlodOutState(idx));
        item.Show(presenter.GetSprite(data.uid), amount: $"x{data.amount.ToThousandsSeparator()}");
        nameText.Text = presenter.LocalizeName(data.uid);
        price.Icon.Sprite = presenter.GetPriceSprite(data.payment_method);
        price.Amount.Text = data.price.ToThousandsSeparator();
        // The blind falls only when the sale is news: right after a purchase it is still hidden
        // and drops, while later redraws find it shown and leave it. The check must stay above the
        // next assignment, which shows the blind.
        if (IsSoldOut && !goBlind.Shown)
            BlindAnimate();
        (goLock.Shown, goBlind.Shown, soldOutMark.Shown, button.Interactable) = (!IsOpen, IsSoldOut, IsSoldOut, !IsSoldOut);
    }

    /// <summary>
    /// Also called for all slots at a refresh, sold or not. The next SetData hides the blind again
    /// on wares that can be bought.
    /// </summary>
    public void BlindAnimate()
    {
        goBlind.Show();
        blindTP.PlayBeginForward();
    }

    protected override void OnCreated()
    {
        scene = Stage.Find<BlackMarketScene>()!;
        button.OnClick(() =>
        {
            if (!IsSoldOut)
                scene.SlotIconClick(this);
        });
    }
}
