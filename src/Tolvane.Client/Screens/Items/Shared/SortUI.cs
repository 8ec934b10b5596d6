using Tolvane.Utils;

namespace Tolvane;

/// <summary>The drawer in which a list is narrowed to some grades, or to what is worn. Its host listens to the button.</summary>
public sealed class SortUI : Drawer
{
    /// <summary>Every grade, worn or not.</summary>
    public const Enums.SortFlag AllFlag = Enums.SortFlag.Equip - 1;

    const int Columns = 2;

    public readonly Toggle[] GradeFlag = [.. ItemTabs.Grades.Select(GradeBox)];
    public readonly Toggle EquipFlag = new CheckBox("filter_worn_only:name").Named("WornOnly");
    public readonly Button ApplyButton = Buttons.Confirm("filter_apply:name").Named("Apply");

    Enums.SortFlag sortFlag;

    /// <param name="offersWorn">False for a list that never holds anything worn.</param>
    public SortUI(bool offersWorn = true)
    {
        EquipFlag.Shown = offersWorn;
        Tray.Add(new Panel("filter:name")
        {
            Flow.Column(Space.M, new Inset { new Grid(Columns, Space.M).Holding(GradeFlag) }, EquipFlag, ApplyButton),
        });
        foreach (var (bit, toggle) in GradeFlag.Append(EquipFlag).Index())
        {
            var flag = (Enums.SortFlag)(1 << bit);
            toggle.Changed += isOn => sortFlag = isOn ? sortFlag | flag : sortFlag & ~flag;
        }
    }

    public Enums.SortFlag GetSortFlag() => sortFlag == 0 ? AllFlag : sortFlag;

    public void ClearFlag()
    {
        foreach (var toggle in GradeFlag.Append(EquipFlag))
            toggle.IsOn = false;
    }

    /// <summary>Whether an item of this grade and wearer stays in the list.</summary>
    public bool Passes(int grade, long occupiedTo)
    {
        var flags = GetSortFlag();
        if (flags.HasFlag(Enums.SortFlag.Equip) && occupiedTo <= 0)
            return false;
        return flags == Enums.SortFlag.Equip || GradeFlag.ElementAtOrDefault(grade - 1) is not null
            && flags.HasFlag((Enums.SortFlag)(1 << (grade - 1)));
    }

    static Toggle GradeBox(int grade) =>
        new CheckBox().Named($"Filter{grade}").Set(box => box.Face.Add(new Stars { Grade = grade })).Set(box => box.Label.Hide());
}
