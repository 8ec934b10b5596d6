/*
 * Checks the lookups in HeroUtil that turn item kinds into equipment slots, tabs into item kinds
 * and grades into values from a table row.
 */
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Client.Tests.Core;

public sealed class HeroUtilTests
{
    [Theory]
    [InlineData(ItemSubType.all, -1)]
    [InlineData(ItemSubType.specials, 0)]
    [InlineData(ItemSubType.weapon, 0)]
    [InlineData(ItemSubType.ring, 5)]
    [InlineData(ItemSubType.fury, -1)]
    public void Both_kinds_of_weapon_share_a_slot_and_only_equipment_has_one(ItemSubType kind, int slot) =>
        Assert.Equal(slot, HeroUtil.GetEquipIndexByItemSubType(kind));

    /// <summary>
    /// Tabs and slots are numbered differently: ring is tab 7 here but slot 5 above. Tabs outside
    /// the range give all.
    /// </summary>
    [Theory]
    [InlineData(-1, ItemSubType.all)]
    [InlineData(7, ItemSubType.ring)]
    [InlineData(8, ItemSubType.all)]
    public void An_unknown_tab_filters_nothing(int tab, ItemSubType kind) =>
        Assert.Equal(kind, HeroUtil.GetItemSubTypeByIndex(tab));

    [Fact]
    public void The_seventh_grade_has_a_value_but_needs_no_experience()
    {
        Assert.Equal(0, HeroUtil.GetREquiredExpByGrade(7, new UnitHeroesLevelData { grade7 = 70 }));
        Assert.Equal(70, HeroUtil.GetTearDownPriceByGrade(7, new UnitHeroesTeardownValueData { grade7 = 70 }));
        // Grade 0 gives 0 without touching the row, which may then be null.
        Assert.Equal(0, HeroUtil.GetTearDownPriceByGrade(0, null));
    }
}
