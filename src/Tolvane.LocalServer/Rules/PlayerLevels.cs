using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The experience of the account and of its heroes. Both are running totals, which stop at the last level.</summary>
public sealed class PlayerLevels(Player player)
{
    public const int AbilityPointsPerLevel = 3;

    /// <summary>Adds to the account's experience, and gives the ability points of each level gained.</summary>
    public void AddExp(long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var ladder = player.Tables.Rows.constant_users_exp;
        var status = player.User.status;
        status.exp = Math.Min(status.exp + amount, ladder.Max(row => row.exp));

        int gained = Math.Max(0, ladder.Where(row => row.exp <= status.exp).Max(row => row.level) - status.level);
        if (gained > 0)
            FreeKeys.BeforeCapRises(player);
        status.level += gained;
        status.abilities.points += gained * AbilityPointsPerLevel;
        status.abilities.availablePoints += gained * AbilityPointsPerLevel;
    }

    /// <summary>Adds to a hero's experience; its level and stats follow at once.</summary>
    public void AddExp(UsersInventory.Hero hero, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var ladder = player.Tables.Rows.units_heroes_level;
        hero.exp = (int)Math.Min(hero.exp + amount, ladder.Max(row => row.ForGrade(hero.grade)));
        hero.level = ladder.Where(row => row.ForGrade(hero.grade) <= hero.exp).Max(row => row.targetLevel);
        player.Stats.Refresh(hero);
    }

    /// <summary>Brings the account up to the start of a level.</summary>
    public void RaiseTo(int level)
    {
        long needed = player.Tables.Rows.constant_users_exp.Last(row => row.level <= level).exp;
        AddExp(Math.Max(0, needed - player.User.status.exp));
    }

    /// <summary>Brings a hero up to the start of a level.</summary>
    public void RaiseTo(UsersInventory.Hero hero, int level)
    {
        int needed = player.Tables.Rows.units_heroes_level.Last(row => row.targetLevel <= level).ForGrade(hero.grade);
        AddExp(hero, Math.Max(0, needed - hero.exp));
    }
}
