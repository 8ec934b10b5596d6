using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Turns the master rows of the ability board into a player's cells.</summary>
public static class AbilityCells
{
    /// <summary>Every cell, locked, in the order of the table.</summary>
    public static List<Abilitie> Locked(Tables tables) => [.. tables.Rows.constant_users_abilities.Select(Cell)];

    static Abilitie Cell(ConstantUsersAbilitiesData row) => new()
    {
        uid = row.uid,
        skillType = row.skillType,
        contentType = row.contentType,
        stat = [.. row.stat],
        value = [.. row.value],
        point = row.point,
        iconsName = row.iconsName,
        units = Jobs(row.units),
        bonusValue = row.bonusValue,
        bonusUnits = Jobs(row.bonusUnits.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)),
    };

    static List<Enums.Job> Jobs(IEnumerable<string> names) => [.. names.Select(Enum.Parse<Enums.Job>)];
}
