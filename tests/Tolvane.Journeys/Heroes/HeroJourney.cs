using Tolvane.LocalServer;
using Tolvane.Model;
using Tolvane.Scene.Heroes;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Journeys;

/// <summary>What the journeys through the hero screen share.</summary>
public abstract class HeroJourney : Journey
{
    protected HeroScene Roster => game.Get<HeroScene>();

    protected Hero Selected => Roster.GetSelectedHero()!;

    /// <summary>The path of the selected hero's requests.</summary>
    protected string Url => $"/user/hero/{Selected.uid}";

    /// <summary>The first warrior: level 18, grade 3, +1, in every team, wearing weapon, armour and helmet.</summary>
    protected static Hero Leader(Player player) => player.User.inventory.heroes.First(hero => hero.job == Enums.Job.warrior);

    protected static List<Hero> Spares(Player player) => player.User.inventory.heroes.FindAll(hero => hero.level == 1);

    /// <summary>Begins in the panel of the first hero of the roster.</summary>
    protected void OpenLeader(Action<Player>? arrange = null)
    {
        Open("Hero", arrange: arrange);
        game.Tap("heroClickButton");
    }

    protected void Tap(params string[] names) => Array.ForEach(names, name => game.Tap(name));

    protected HeroItem CellOf(long uid) => Stage.FindAll<HeroItem>().Single(cell => cell.hero.uid == uid);

    protected void AssertSees(params string[] texts) => Assert.All(texts, text => Assert.True(game.Sees(text), text));

    /// <summary>The power, attack, defence and health that a dialog promises.</summary>
    protected List<string> Promised() =>
        [.. game.Get<StatPreview>().GetAllInChildren<UI.StatRow>().Select(row => row.Bonus.Text)];

    protected static List<string> BaseStats(UnitStatsMixin hero) =>
        [$"{hero.combatPower[0]}", $"{hero.attack[0]}", $"{hero.defence[0]}", $"{hero.hp[0]}"];
}
