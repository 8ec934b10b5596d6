using Tolvane.LocalServer.Content;

namespace Tolvane.Workbench;

/// <summary>
/// Each attack beside the special that a unit pairs it with, as the skill tab shows them, at full size and at the size of a
/// slot in a list, so that two skills of one unit that look alike stand out.
/// </summary>
sealed class SkillPairGallery : IGallery
{
    const string Folder = "Sprite/Icon/Skill/";
    const float Cell = 96, Small = 48;
    const int PairsInARow = 2;

    public IEnumerable<Exhibit> Exhibits => [Exhibit.Sheet("Sprite.Icon.Skill.Pairs", SheetOfPairs)];

    static ContactSheet SheetOfPairs()
    {
        var criteria = GameContent.Load().Criteria;
        var icons = criteria.units_active_skills.ToDictionary(skill => skill.uid, skill => skill.iconName);
        var pairs = criteria.units
            .Where(unit => icons.ContainsKey(unit.activeSkill1) && icons.ContainsKey(unit.activeSkill2))
            .Select(unit => (attack: icons[unit.activeSkill1], special: icons[unit.activeSkill2]))
            .Distinct()
            .OrderBy(pair => pair.attack, StringComparer.Ordinal).ThenBy(pair => pair.special, StringComparer.Ordinal);

        var sheet = new ContactSheet(PairsInARow * 4, Cell, Cell);
        foreach (var (attack, special) in pairs)
        {
            foreach (var size in new[] { Cell, Small })
            {
                sheet.Add(Caption(attack), new Image(Folder + attack).Sized(size, size).At(Anchor.Centre));
                sheet.Add(Caption(special), new Image(Folder + special).Sized(size, size).At(Anchor.Centre));
            }
        }
        return sheet;
    }

    static string Caption(string icon) => icon["Skill_".Length..];
}
