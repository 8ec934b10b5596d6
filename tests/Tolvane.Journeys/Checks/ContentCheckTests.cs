using Tolvane.LocalServer.Content;
using Tolvane.Workbench.Checks;

namespace Tolvane.Journeys.Checks;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_is_sound() => AssertNone(ContentCheck.Faults(GameContent.Load()));

    [Fact]
    public void Every_key_that_the_client_spells_out_has_a_text() => AssertNone(TextKeyScan.Faults(GameContent.Load().Texts));

    [Fact]
    public void Whatever_the_content_names_has_its_pictures_animations_and_sounds()
    {
        Engine.Reset();
        AssertNone(new AssetCheck(GameContent.Load()).Faults());
    }

    [Fact]
    public void A_level_up_cost_row_that_leaves_a_commander_out_is_reported()
    {
        var content = GameContent.Read(ContentFolder.DefaultPath);
        var row = content.Criteria.units_commanders_level_up_cost.Single(row => row.level == 7);
        (row.commanderUid, row.materialItem, row.materialAmount) =
            ([.. row.commanderUid.Skip(1)], [.. row.materialItem.Skip(1)], [.. row.materialAmount.Skip(1)]);

        Assert.Equal(
            ["units_commanders_level_up_cost 7: it must list every commander, with its shard and an amount"],
            ContentCheck.Faults(content));
    }

    [Theory]
    [InlineData("stages.md", "| 10115 | 31010307 |", "| 10115 | 31010406 |",
        "battles_scenario 10202: it demands 7 jobs, but the player may have only 6")]
    [InlineData("stages.md", "| 2 | 6 | 201 ", "| 2 | 6 | 299 ", "battles_scenario_units 10206: 32010299 is not a hero")]
    [InlineData("stages.md", "| knight glider | warrior |", "| knight glider | knight |",
        "battles_dungeon_daily_missions 1011: it asks for a banned job")]
    [InlineData("story.md", "| Prologue_Start | Prologue_End |", "| Prologue_Start | |",
        "battles_scenario_tutorial 10000: only a closing cut or lesson leads out of the prologue")]
    [InlineData("story.md", "| | cannon |", "| | canon |",
        "battles_scenario_tutorial_script_flows 10101: Tuto_Cannon page 1 points at no control")]
    [InlineData("units/heroes.md", "| net | Fowler's Net |", "| volley | Fowler's Net |",
        "units_active_skills 310103022: only flyers can be captured")]
    [InlineData("units/skills.md", "| firestorm | | Firestorm |", "| firestorm | | Fire |",
        "units 31010305: its two skills show one icon")]
    [InlineData("account.md", "battles. | 3 |", "battles. | 5 |",
        "quests 70100101: a scenario quest is offered only if it begins with 1, 2 or 3")]
    [InlineData("texts/common.json", "enough ().", "enough.", "text reject:lack_amount:description: it must hold ()")]
    [InlineData("texts/common.json", "\"sell:name\"", "\"31010301:name\"",
        "text 31010301:name: it differs between the tables and texts/common.json")]
    public void A_broken_source_is_reported_with_its_row(string file, string sound, string broken, string fault)
    {
        var copy = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var source in Directory.GetFiles(ContentFolder.DefaultPath, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(ContentFolder.DefaultPath, source).Replace('\\', '/');
                var target = new FileInfo(Path.Combine(copy.FullName, name));
                var text = File.ReadAllText(source);
                target.Directory!.Create();
                File.WriteAllText(target.FullName, name == file ? text.Replace(sound, broken) : text);
            }

            Assert.Contains(fault, ContentCheck.Faults(GameContent.Read(copy.FullName)));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_missing_row_or_picture_is_named()
    {
        Engine.Reset();
        var content = GameContent.Read(ContentFolder.DefaultPath);
        content.Criteria.alchemy_badge_manufacture.RemoveAt(99);
        content.Criteria.battles_scenario_units_stat.RemoveAll(row => row is { stageUid: 20304, enemyUid: 33032101 });
        content.Criteria.units_active_skills[0].iconName = "Skill_Juggling";

        var faults = ContentCheck.Faults(content);

        Assert.Contains("alchemy_badge_manufacture 100: the row is missing", faults);
        Assert.Contains("battles_scenario_units 20304: 33032101 has no strength here", faults);
        Assert.Contains("units_active_skills 310103011: no sprite \"Sprite/Icon/Skill/Skill_Juggling\"",
            new AssetCheck(content).Faults());
    }

    [Theory]
    [InlineData("""Buttons.Primary("sell:name"), Caption("confirm:sell:description")""", "sell:name confirm:sell:description")]
    [InlineData("""texts.GetLocalizeName("day") + texts.GetLocalizeDesc("left_time", 3)""", "day:name left_time:description")]
    [InlineData("""GetLocalizeName("job_" + job), GetLocalize($"{id}:name"), level + "_title:name" """, "")]
    public void The_scan_sees_whole_keys_and_no_fragments(string line, string keys) =>
        Assert.Equal(keys, string.Join(' ', TextKeyScan.Keys(line)));

    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
