/*
 * Turns game actions into events for Device.Analytics. Spending and reaching a level pass a number
 * as the event's own value, while the other events go through Send, which passes parameters alone.
 * SendItem and SendStones prepare parameters for Send, and Text writes ids, levels and enum
 * members as text. Nothing is kept between calls, so they may come in any order. Event and
 * parameter names are plain strings, so changing one changes what arrives in the reports.
 */
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Repository;

namespace Tolvane.Utils;

/// <summary>Reports what the player did to the app-events service. Ids and levels travel as text, members by name.</summary>
public static class Analytics
{
    /// <summary>The screen on which currency was spent.</summary>
    public enum MajorConsumePlace
    {
        /// <summary>
        /// Text sends the member's name and not its number, so renaming a member changes the
        /// reported value.
        /// </summary>
        Adventure = 0,
        SevenDaysBattle = 1,
        RumbleBattle = 2,
        Ability = 3,
        BlackMarket = 4,
        Tower = 5,
        Commander = 6,
        Inventory = 7,
        Forge = 8,
        Alchemy = 9,
        SummonShop = 10,
        Shop = 11,
        HeroInventory = 12,
        HeroDetail = 13,
    }

    /// <summary>What it was spent on there.</summary>
    public enum MinorConsumePlace
    {
        None = 0,
        Evolve = 1,
        Merge = 2,
        Upgrade = 3,
        Craft = 4,
        EvoCraft = 5,
        EvoMerge = 6,
        EquipSummon = 7,
        HeroSummon = 8,
        Gold = 9,
        Key = 10,
        RiftKey = 11,
        EvoStone = 12,
    }

    public static void LogAchievedLevel(int level) => Device.Analytics.LogEvent(AnalyticsEvent.AchievedLevel, level);

    /// <summary>
    /// The amount travels twice: as the event's numeric value, and as text among the parameters.
    /// </summary>
    public static void LogSpentWealth(long uid, int amount, MajorConsumePlace major, MinorConsumePlace minor) =>
        Device.Analytics.LogEvent(AnalyticsEvent.SpentCredits, amount,
            [Text("Uid", uid), Text("Amount", amount), Text("Major_Consume_Place", major), Text("Minor_Consume_Place", minor)]);

    /// <summary>One event for each change, with its sign as the server sent it.</summary>
    public static void LogSpentWealth(IEnumerable<WalletDTO> wallet, MajorConsumePlace major, MinorConsumePlace minor)
    {
        // An empty wallet sends nothing, and two changes of the same currency send two events,
        // since nothing is summed.
        foreach (var change in wallet)
            LogSpentWealth(change.seedUid, change.amount, major, minor);
    }

    public static void LogAdventureBattle(long scenarioId, bool clear)
    {
        Log.Diagnostic("== LogAdventureBattle");
        // Area and stage are joined into one value, so area 2 and stage 5 arrive as "2-5". Clear
        // stays a bool here, unlike the values that pass through Text.
        Send("Adventure",
            Text("Stage", $"{StageId.Area(scenarioId)}-{StageId.Stage(scenarioId)}"),
            Text("Difficulty", StageId.Difficulty(scenarioId)),
            new("Clear", clear));
    }

    public static void Log7DaysBattle(Enums.DayOfWeek day, int step, bool clear) =>
        Send("7Days", Text("WeekDay", day), new("Step", step), new("Clear", clear));

    public static void LogRumbleBattle(League league, Enums.GameOver game) =>
        Send("Rumble", Text("League", league), Text("Game", game));

    public static void LogQuestClear(Enums.QuestType type) => Send("Quest", Text("QuestType", type));

    public static void LogAttribute(long uid) => Send("Attribute", Text("Uid", uid));

    /// <summary>
    /// The event is called FactoryLv, so look for alchemy levels under that name.
    /// </summary>
    public static void LogAlchemyLevel(int level) => Send("FactoryLv", Text("Lv", level));

    public static void LogCommanderLevel(long uid, int level) => Send("CommanderLv", Text("Uid", uid), Text("Lv", level));

    public static void LogTowerLevel(long uid, int level) => Send("TowerLv", Text("Uid", uid), Text("Lv", level));

    // Crafting shares its event with enchanting; reports tell them apart by their parameters.
    public static void LogInsigniaCraft(long uid, Enums.Tier tier, int grade) => SendItem("InsigniaUpgrade", uid, tier, grade);

    public static void LogInsigniaUpgrade(long uid, int enchantLevel) =>
        Send("InsigniaUpgrade", Text("Uid", uid), Text("EnchantLevel", enchantLevel));

    public static void LogEvoCraft(IEnumerable<UsersInventory.Item> items) => SendStones("ESCraft", items);

    public static void LogEvoMerge(IEnumerable<UsersInventory.Item> items) => SendStones("ESMerge", items);

    public static void LogHeroEvolve(long seedUid, int grade) => Send("HeroEvolve", Text("Uid", seedUid), Text("grade", grade));

    /// <summary>
    /// Reports the level that the hero holds at the moment of the call.
    /// </summary>
    public static void LogHeroLevelUp(UsersInventory.Hero hero) =>
        Send("HeroLv", Text("Uid", hero.seedUid), Text("Lv", hero.level));

    public static void LogHeroUpgrade(UsersInventory.Hero hero) =>
        Send("HeroUpgrade", Text("Uid", hero.seedUid), Text("EnchantLevel", hero.enhanceLevel));

    public static void LogWeaponEvolve(UsersInventory.Equip equip) =>
        SendItem("WeaponEvolve", equip.seedUid, equip.tier, equip.grade);

    public static void LogWeaponMerge(UsersInventory.Equip equip) =>
        SendItem("WeaponMerge", equip.seedUid, equip.tier, equip.grade);

    public static void LogWeaponCraft(UsersInventory.Equip equip) =>
        SendItem("WeaponCraft", equip.seedUid, equip.tier, equip.grade);

    /// <summary>
    /// The outcome passes through Text, so it arrives as "True" or "False" and not as a bool.
    /// </summary>
    public static void LogWeaponUpgrade(UsersInventory.Equip equip, bool isSuccess) =>
        Send("WeaponUpgrade", Text("Uid", equip.seedUid), Text("tier", equip.tier), Text("isSuccess", isSuccess));

    static void SendItem(string name, long uid, Enums.Tier tier, int grade) =>
        Send(name, Text("Uid", uid), Text("tier", tier), Text("grade", grade));

    /// <summary>
    /// Keys count from 1 in the order of the items: three stones give evo_1, evo_2 and evo_3. A
    /// stone listed twice gets two keys, so none is lost.
    /// </summary>
    static void SendStones(string name, IEnumerable<UsersInventory.Item> items) =>
        Send(name, items.Select((item, index) => new KeyValuePair<string, object>($"evo_{index + 1}", item.seedUid)));

    /// <summary>
    /// Takes either separate pairs or a ready sequence, as SendStones passes. The argument is named
    /// because the second position of LogEvent is the numeric value, which these events leave out.
    /// </summary>
    static void Send(string name, params IEnumerable<KeyValuePair<string, object>> parameters) =>
        Device.Analytics.LogEvent(name, parameters: parameters);

    /// <summary>
    /// The invariant culture keeps numbers the same whatever the device's language. A level of 12
    /// becomes "12", and an enum value becomes its member's name.
    /// </summary>
    static KeyValuePair<string, object> Text(string key, object value) => new(key, FormattableString.Invariant($"{value}"));
}
