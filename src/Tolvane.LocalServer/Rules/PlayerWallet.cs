using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The player's currencies.</summary>
public sealed class PlayerWallet(Player player)
{
    /// <summary>The <c>wallet</c> of the answer: one signed entry for each currency that this request charged or paid.</summary>
    public List<WalletDTO> Changes { get; } = [];

    public long this[long currency] => Row(currency).amount;

    /// <summary>Takes a price, or refuses with 402. A price of 0 is free, whatever its currency.</summary>
    public void Charge(long currency, long price)
    {
        Refuse.If(price < 0, Status.BadRequest, "A price cannot be negative.");
        if (price == 0)
            return;
        Refuse.If(this[currency] < price, Status.CannotPay, $"Not enough of {currency}.");
        FreeKeys.BeforeSpending(player, currency);
        Change(currency, -price, Changes);
    }

    /// <summary>Pays the player, as for a sale. A reward goes through <see cref="PlayerRewards"/> instead.</summary>
    public void Pay(long currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Change(currency, amount, Changes);
    }

    /// <summary>Sets a balance without telling the client.</summary>
    public void Set(long currency, long amount) => Row(currency).amount = amount;

    internal void Change(long currency, long amount, List<WalletDTO> report)
    {
        Row(currency).amount += amount;
        if (report.Find(change => change.seedUid == currency) is not { } entry)
            report.Add(entry = new WalletDTO { seedUid = currency });
        entry.amount = checked((int)(entry.amount + amount));
    }

    UsersWallet Row(long currency) => player.User.wallet.Find(row => row.seedUid == currency)
        ?? throw new ArgumentException($"{currency} is no currency; stacks belong to the inventory.", nameof(currency));
}
