using System.Globalization;

namespace Tolvane.Model;

/// <summary>The account's level, ability board and timers.</summary>
public sealed class UsersStatus
{
    public UsersAbilities abilities = new();
    public int alchemistLevel;
    public long exp;
    public int level;
    public string endOfDay = "";
    public List<bool> blackMarketSlots = [];
    public List<AnvilStatus> forgeAnvils = [];
    public EvostoneStatus alchemyEvostone = new();
    public List<BadgeStatus> alchemyCauldrons = [];

    /// <summary>When the next free key is due.</summary>
    public string RefrashKeyTime = DateTime.MinValue.ToString(CultureInfo.CurrentCulture);
}

/// <summary>A place where one timed job runs; <c>finishedAt</c> is empty while it is idle.</summary>
public abstract class ProductionSlot
{
    public bool unlocked;
    public string finishedAt = "";
    public long finishNowWealth;
    public long finishNowPrice;
    public int totalTime;
}

/// <summary>An anvil of the forge.</summary>
public sealed class AnvilStatus : ProductionSlot;

/// <summary>The evolution-stone furnace.</summary>
public sealed class EvostoneStatus : ProductionSlot;

/// <summary>A badge cauldron.</summary>
public sealed class BadgeStatus : ProductionSlot;
