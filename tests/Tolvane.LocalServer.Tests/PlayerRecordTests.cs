/*
 * Pins the JSON keys of the player's record, and their order, to literals. The test fetches the
 * record once, walks each path of Shapes from its root, entering the first element of any list on
 * the way, and compares the keys found there, joined by spaces, with the expected string. Only
 * first elements are looked at, so the sample account must own at least one of everything listed.
 */
using System.Text.Json.Nodes;

namespace Tolvane.LocalServer.Tests;

/// <summary>Client and server share their records, so only a literal can show that a key has been renamed.</summary>
public sealed class PlayerRecordTests : ServerTest
{
    /// <summary>
    /// The trailing space matters: the rows below append their own keys directly, and without it
    /// the last key here would run into the next.
    /// </summary>
    const string Stats = "attack defence hp combatPower criticalRate blockRate hitRate avoidRate movespeed increaseDamageRate "
        + "decreaseMeleeDamageRate decreaseRangeDamageRate resistanceMagicalCCRate resistancePhysicalCCRate activeSkill1 "
        + "activeSkill2 passiveSkill1 passiveSkill2 activeSkill1Level activeSkill2Level passiveSkill1Level passiveSkill2Level ";

    /// <summary>
    /// Each row covers the keys of one level only, so a nested record needs a row of its own. The
    /// order of the rows is free, but that of the keys within one is checked. Odd spellings such as
    /// RefrashKeyTime are the keys as sent, and correcting one here alone fails the test.
    /// </summary>
    static readonly (string Path, string Keys)[] Shapes =
    [
        ("", "uid sid username battles inventory mailbox quests status teams wallet deactivateStartAt"),
        ("battles", "arena daily_dungeon scenario"),
        ("battles.scenario.stars.chapter_6", "normal hell hard"),
        ("battles.scenario.cleared", "chapter difficulty stage scenarioUid stars"),
        ("mailbox", "uid senderName message subMessage itemCategory contents"),
        ("mailbox.contents", "uid amount grade"),
        ("quests", "cleared progress"),
        ("teams", "commander heroes teamType tower"),
        ("wallet", "amount seedUid"),
        ("status", "abilities alchemistLevel exp level endOfDay blackMarketSlots forgeAnvils alchemyEvostone alchemyCauldrons "
            + "RefrashKeyTime"),
        ("status.forgeAnvils", "unlocked finishedAt finishNowWealth finishNowPrice totalTime"),
        ("status.abilities", "abilities points availablePoints"),
        ("status.abilities.abilities", "uid skillType contentType stat value point iconsName units bonusValue bonusUnits "
            + "isUnlocked"),
        ("inventory", "badges commanders equips heroes items limits towers summonTickets"),
        ("inventory.heroes", Stats + "createdAt expiredAt badgeSlotState supporterSlotState equips badges uid seedUid level "
            + "tribe job explorationPower isLocked exp grade enhanceExp enhanceLevel supporter soulCost heroName cooltime "
            + "isPermanentLocked"),
        ("inventory.commanders", Stats + "createdAt expiredAt grade level reinforces name tribe job shard shardUid owned "
            + "seedUid uid governancePower skil1Uid skill2Uid skill3Uid skill4Uid"),
        ("inventory.towers", Stats + "uid seedUid tribe level grade owned members createdAt expiredAt"),
        ("inventory.equips", "name createdAt expiredAt options occupiedTo seedUid uid grade enchantExp enchantLevel "
            + "optionChangeCount tier itemCategory job tribe defaultOption defaultOptionValue"),
        ("inventory.badges", "createdAt expiredAt grade itemCategory options enchantExp enchantLevel occupiedTo seedUid uid "
            + "tier"),
        ("inventory.items", "amount createdAt expiredAt saleWealth salePrice seedUid uid itemCategory tier"),
        ("inventory.limits", "inventoryType limit increase maxLimit price wealth"),
        ("inventory.summonTickets", "createdAt expiredAt isSelectable seedUid uid itemCategory products"),
        ("inventory.summonTickets.products.elements", "rate uid"),
    ];

    [Fact]
    public async Task The_players_record_has_exactly_these_keys_in_this_order()
    {
        SignIn(SampleAccount.Mid);
        var user = JsonNode.Parse((await Send("GET /user/data")).Body)!;
        foreach (var (path, keys) in Shapes)
        {
            // The empty path splits into no steps, so Aggregate returns the root itself; without
            // RemoveEmptyEntries it would look up a key named "". For "mailbox.contents" it goes
            // to the first mail, then to the first entry of its contents.
            var record = path.Split('.', StringSplitOptions.RemoveEmptyEntries).Aggregate(user, FirstAt);
            Assert.Equal(keys, string.Join(' ', record.AsObject().Select(member => member.Key)));
        }

        // An empty list throws here instead of passing unchecked.
        static JsonNode FirstAt(JsonNode parent, string key) => parent[key] is JsonArray list ? list[0]! : parent[key]!;
    }
}
