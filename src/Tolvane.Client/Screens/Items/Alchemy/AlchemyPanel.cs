using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>What the four work panels share: their services, requests, paying and held buttons.</summary>
public abstract class AlchemyPanel : Component
{
    const float MessageSeconds = 1;

    // Held buttons act in every frame at 60 Hz, and not much oftener on a faster display.
    const double ShortestRepeat = 1.0 / 75;

    readonly List<(Button Button, Action Action)> heldButtons = [];
    double nextRepeat;
    RestRequest? lastRequest;

    [Inject] protected AlchemyScene Alchemy { get; private set; } = null!;
    [Inject] protected UserService Player { get; private set; } = null!;
    [Inject] protected UserRepository Repository { get; private set; } = null!;
    [Inject] protected CriteriaService Criteria { get; private set; } = null!;
    [Inject] protected LocalizeService Localize { get; private set; } = null!;
    [Inject] protected AssetService Art { get; private set; } = null!;
    [Inject] protected CommonUI TopBar { get; private set; } = null!;
    [Inject] protected ConfirmMsg Question { get; private set; } = null!;
    [Inject] protected ConfirmCost CostDialog { get; private set; } = null!;
    [Inject] HttpManager Http { get; set; } = null!;

    /// <summary>A request or its show is under way. The request itself is asked, as a time-out runs no callback.</summary>
    protected bool isNotDone => lastRequest is { IsDone: false } || Alchemy.screenLock.IsHeld;

    /// <summary>Repeats an action for as long as a button is held.</summary>
    public void PreessButton(Button button, Action action) => heldButtons.Add((button, action));

    protected static void Say(string message) => GManager.instance.ShowPopupMessage(message, MessageSeconds);

    protected static void LogSpent(List<WalletDTO> wallet, Analytics.MinorConsumePlace work) =>
        Analytics.LogSpentWealth(wallet, Analytics.MajorConsumePlace.Alchemy, work);

    protected void Send(RestRequest request, bool blocksTouch = true)
    {
        if (blocksTouch)
            LoadingInstance.TouchBlock(true);
        Http.FromCoroutine(() => lastRequest = request);
    }

    /// <summary>Whether the player can pay. If not, it says so.</summary>
    protected bool CanPay(long currency, long price)
    {
        bool canPay = TopBar.EnoughWelath(currency, price);
        if (!canPay)
            Say(Localize.lack_money);
        return canPay;
    }

    protected void AskToPay(string title, string questionKey, long currency, long price, Action request) =>
        CostDialog.SetMessage(title, Localize.GetLocalizeDesc(questionKey)).SetCost(currency, price, () =>
        {
            if (CanPay(currency, price))
                request();
        });

    protected override void OnFrame()
    {
        if (Clock.Real.Seconds < nextRepeat)
            return;
        nextRepeat = Clock.Real.Seconds + ShortestRepeat;
        foreach (var (_, action) in heldButtons.Where(held => held.Button.IsPressed))
            action();
    }
}
