using System.Globalization;
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Lets the player choose a quantity, and shows what it comes to.</summary>
public sealed class ConfirmCostCount : Component
{
    public const string Path = "Prefab/Common/ConfirmCost_Count";

    const long min = 1;

    public Label Title = null!, Body = null!, Price = null!;
    public TextField inputSellCount = null!;
    public Button ConfirmBtn = null!, CancelBtn = null!, Min = null!, Max = null!;

    long max, price;
    Action<long>? confirm;

    public long CurAmount { get; private set; }

    public void SetMessage(string title, string contents) => (Title.Text, Body.Text) = (title, contents);

    /// <summary>Opens it on a quantity of one. The action gets the quantity that is confirmed.</summary>
    public void SetData(long max, long price, Action<long> action)
    {
        Node.Show();
        (this.max, this.price, confirm) = (max, price, action);
        Choose(min);
    }

    protected override void OnCreated()
    {
        inputSellCount.EndEdit += typed => Choose(Read(typed));
        Min.OnClick(() => Choose(min));
        Max.OnClick(() => Choose(max));
        CancelBtn.OnClick(Close);
        ConfirmBtn.OnClick(() =>
        {
            Close();
            confirm?.Invoke(CurAmount);
        });
    }

    protected override void OnEnabled() => GManager.instance.OnOpenPopup(Node);

    // The text may be longer than any machine number.
    static BigInteger Read(string typed) =>
        BigInteger.TryParse(typed, CultureInfo.InvariantCulture, out var number) ? number : min;

    void Close() => GManager.instance.DismissPopup(Node);

    void Choose(BigInteger wanted)
    {
        CurAmount = Math.Max(min, (long)BigInteger.Min(BigInteger.Abs(wanted), max));
        inputSellCount.Text = CurAmount.ToString(CultureInfo.InvariantCulture);
        Price.Text = (price * CurAmount).ToThousandsSeparator();
    }
}
