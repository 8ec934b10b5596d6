using Tolvane.LocalServer.Content;

namespace Tolvane.Workbench.Checks;

/// <summary>Guards the master data and texts. The client validates almost nothing, and wrong data fails silently there.</summary>
static class ContentCheck
{
    /// <summary>One line for each fault, naming the table and row.</summary>
    public static List<string> Faults(GameContent content)
    {
        Rules[] books =
        [
            new AccountRules(content),
            new UnitRules(content),
            new SkillRules(content),
            new LadderRules(content),
            new ItemRules(content),
            new StageRules(content),
            new StoryRules(content),
            new DungeonRules(content),
            new OfferRules(content),
            new TextRules(content),
            new TranslationRules(content),
            new WordListRules(content),
        ];
        return [.. books.SelectMany(rules => rules.Faults()).Distinct()];
    }
}
