using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

/// <summary>The bonus of a complete line, written at its end.</summary>
public sealed class AbilityLine(AbilityScene scene) : Component
{
    public Label atkText = null!, defText = null!;

    /// <returns>Whether it was hidden until now, so that the line is a new one.</returns>
    public bool SetData(int line)
    {
        bool isNew = !Node.Shown;
        Node.Show();
        var cells = scene.Presenter.GetLineData(line);
        atkText.Text = $"ATK {Bonus(Enums.SkillAttrType.attacktype)}%";
        defText.Text = $"DEF {Bonus(Enums.SkillAttrType.defencetype)}%";
        return isNew;

        string Bonus(Enums.SkillAttrType type) =>
            LiveTexts.Plain(cells.Where(cell => cell.skillType == type).Sum(cell => cell.bonusValue));
    }
}
