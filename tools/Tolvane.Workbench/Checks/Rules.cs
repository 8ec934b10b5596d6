/*
 * Gives the checks a common way to state rules and gather faults. Faults runs the derived class's
 * Check, which names a row with About and then calls the Require methods. Each failed rule adds
 * one line under the current subject and the check goes on, so one run can report many faults.
 * Lookups go through the content's tables and texts.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The rules of one topic, and the words that they are written in.</summary>
abstract class Rules(GameContent content)
{
    /// <summary>
    /// Cast unboxes each int as an enum value, which works only while the enum's underlying type is
    /// int.
    /// </summary>
    protected static readonly Enums.Job[] HeroJobs = [.. Steps(1, 9).Cast<Enums.Job>()];
    protected static readonly Enums.Tribe[] HeroTribes = [.. Steps(3, 8).Cast<Enums.Tribe>()];

    readonly List<string> faults = [];
    /// <summary>
    /// This stays set until the next About, and RequireRows and RequireUnique change it as well, so
    /// name the row again after calling them.
    /// </summary>
    string subject = "";

    protected GameContent Content => content;

    protected Criteria Data => content.Criteria;

    /// <summary>The heroes of the book. The client doesn't look at the unit type.</summary>
    protected IEnumerable<Model.Unit> Heroes =>
        Data.units.Where(unit => unit.isPlayable && HeroTribes.Contains(unit.tribe) && HeroJobs.Contains(unit.job));

    /// <summary>
    /// Use an instance for one run: a second call would run Check again and add its faults to the
    /// same list.
    /// </summary>
    public List<string> Faults()
    {
        Check();
        return faults;
    }

    protected abstract void Check();

    /// <summary>Names the row that the following rules are about.</summary>
    protected void About(string table, object? row = null) => subject = $"{table} {row}".TrimEnd();

    protected bool Require(bool holds, string rule)
    {
        if (!holds)
            faults.Add($"{subject}: {rule}");
        // The result lets a caller skip steps that need the rule to hold.
        return holds;
    }

    protected void RequireText(string key) => Require(content.Texts.ContainsKey(key), $"no text \"{key}\"");

    protected void RequireName(object stem, bool described = false)
    {
        RequireText($"{stem}:name");
        if (described)
            RequireText($"{stem}:description");
    }

    protected Model.Unit? FindUnit(long uid) => Data.units.Find(unit => unit.uid == uid);

    protected Model.Unit? RequireUnit(long uid, Enums.UnitType type)
    {
        var unit = FindUnit(uid);
        // A missing unit gives null, which equals no type, so it is reported in the same way as a
        // unit of the wrong type.
        return Require(unit?.unitType == type, $"{uid} is not a {type}") ? unit : null;
    }

    protected Enums.ItemSubType? CategoryOf(long item) => Data.items.Find(row => row.uid == item)?.itemCategory;

    protected void RequireItem(long item, Enums.ItemSubType category) =>
        Require(CategoryOf(item) == category, $"{item} is not an item of category {category}");

    protected void RequireReward(long item, long amount)
    {
        Require(CategoryOf(item) is not null, $"{item} is not an item");
        Require(amount > 0, $"the amount of {item} must be above 0");
    }

    /// <summary>A table has exactly one row for each of the keys.</summary>
    protected void RequireRows<T>(string table, IEnumerable<T> present, IEnumerable<T> wanted)
    {
        RequireUnique(table, present);
        // Except yields each missing key once. Keys that are present but not wanted aren't
        // reported.
        foreach (var key in wanted.Except(present))
        {
            About(table, key);
            Require(false, "the row is missing");
        }
    }

    protected void RequireUnique<T>(string table, IEnumerable<T> keys)
    {
        foreach (var twins in keys.GroupBy(key => key))
        {
            About(table, twins.Key);
            Require(twins.Count() == 1, "only the first of several such rows is ever found");
        }
    }

    /// <summary>
    /// Each value is paired with the next, and equal neighbours fail. An empty list or a single
    /// value passes.
    /// </summary>
    protected static bool Rises(IEnumerable<long> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>
    /// Both ends are included: Steps(3, 8) gives the six numbers from 3 to 8, and Steps(1, 0) gives
    /// none.
    /// </summary>
    protected static IEnumerable<int> Steps(int first, int last) => Enumerable.Range(first, last - first + 1);
}
