using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>One account within a transaction, and the rules that all features change it by.</summary>
public sealed class Player
{
    internal Player(World world, Account account)
    {
        World = world;
        Account = account;
        Wallet = new PlayerWallet(this);
        Inventory = new PlayerInventory(this);
        Rewards = new PlayerRewards(this);
        Stats = new PlayerStats(this);
        Levels = new PlayerLevels(this);
        Campaign = new PlayerCampaign(this);
        Quests = new PlayerQuests(this);
        Mail = new PlayerMail(this);
    }

    /// <summary>The record that the client loads at sign-in. Change it in place.</summary>
    public UserDTO User => Account.user;

    public int Uid => User.uid;

    /// <summary>When the player last asked for anything.</summary>
    public DateTimeOffset LastRequest => Account.lastRequest;

    public World World { get; }

    public Tables Tables => World.Tables;

    public DateTimeOffset Now => World.Now;

    /// <inheritdoc cref="World.Instant"/>
    public DateTimeOffset Instant => World.Instant;

    public Random Random => World.Random;

    public PlayerWallet Wallet { get; }

    public PlayerInventory Inventory { get; }

    public PlayerRewards Rewards { get; }

    public PlayerStats Stats { get; }

    public PlayerLevels Levels { get; }

    public PlayerCampaign Campaign { get; }

    public PlayerQuests Quests { get; }

    public PlayerMail Mail { get; }

    internal Account Account { get; }

    /// <summary>A feature's own record of this player, stored under the name of its type. Only fields are kept.</summary>
    public T State<T>() where T : class, new() => Account.lasting.Get<T>();

    /// <summary>Like <see cref="State{T}"/>, but new every day.</summary>
    public T Today<T>() where T : class, new() => Account.daily.Get<T>();

    /// <summary>Like <see cref="State{T}"/>, but new every week.</summary>
    public T ThisWeek<T>() where T : class, new() => Account.weekly.Get<T>();

    /// <summary>An id that nothing of this player's has had before. Later ids are greater.</summary>
    public long NewUid() => ++Account.lastUid;

    /// <summary>Brings a stored account up to today, and up to content that has grown since it was stored.</summary>
    internal void CatchUp()
    {
        if (Now >= GameCalendar.Parse(User.status.endOfDay))
        {
            User.status.endOfDay = Now.EndOfDay().ToWire();
            Account.daily = new StateBag();
            Quests.StartDay();
        }
        if (Now >= Account.endOfWeek)
        {
            Account.endOfWeek = Now.EndOfWeek();
            Account.weekly = new StateBag();
            Quests.StartWeek();
        }
        Inventory.ListLockedUnits();
        Stats.Refresh();
    }
}
