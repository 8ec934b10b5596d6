using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Asks before something is paid for. Call <see cref="SetMessage"/>, then one form of SetCost.</summary>
public sealed class ConfirmCost : Dialog
{
    public const string Path = "Prefab/Common/ConfirmCost";

    public Price[] costs = [];

    protected override float Throttle => 1;

    /// <summary>Opens it. The back key closes it without running either action.</summary>
    public ConfirmCost SetMessage(string title, string contents, string? confirmBtnName = null, string? cancelBtnName = null)
    {
        GManager.instance.OnOpenPopup(Node);
        (Confirm_Btn.Shown, Cancel_Btn.Shown) = (true, true);
        SetTexts(title, contents);
        (Confirm_txt.Text, Cancel_txt.Text) = (confirmBtnName ?? DefaultConfirm, cancelBtnName ?? DefaultCancel);
        return this;
    }

    /// <summary>Two prices side by side.</summary>
    public ConfirmCost SetCost(
        IReadOnlyList<long> uid, IReadOnlyList<long> amount, Action? _onclickConfirm, Action? _onclickCancel = null)
    {
        for (int i = 0; i < amount.Count; i++)
            ShowRow(i, uid[i], amount[i].ToThousandsSeparator());
        return Await(_onclickConfirm, _onclickCancel);
    }

    /// <summary>One price. The currency 0 has no icon.</summary>
    public ConfirmCost SetCost(long uid, long amount, Action? _onclickConfirm, Action? _onclickCancel = null) =>
        SetCost(uid, amount.ToThousandsSeparator(), _onclickConfirm, _onclickCancel);

    /// <summary>One price, written as it is given.</summary>
    public ConfirmCost SetCost(long uid, string amount, Action? _onclickConfirm, Action? _onclickCancel = null)
    {
        foreach (var row in costs)
            row.Hide();
        ShowRow(0, uid, amount);
        return Await(_onclickConfirm, _onclickCancel);
    }

    void ShowRow(int index, long currency, string amount)
    {
        var row = costs[index];
        row.SetCurrency(currency);
        (row.Shown, row.Icon.Shown, row.Amount.Text) = (true, currency != 0, amount);
    }

    ConfirmCost Await(Action? confirm, Action? cancel)
    {
        (onClickConfirm, OnClickCancel) = (confirm, cancel);
        HoldLobby();
        return this;
    }
}
