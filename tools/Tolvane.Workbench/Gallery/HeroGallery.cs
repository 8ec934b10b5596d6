/*
 * Pictures the Hero scene, the details of a single hero and the popups that open over them.
 * Exhibits made by Of pick a hero with a predicate instead of a position in the list, open that
 * hero's details directly through HeroScene, and then tap their way onward. The others start from
 * the hero list, or hand a hero or a piece of equipment straight to GManager.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.Heroes;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Workbench;

sealed class HeroGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.InScene("Hero.Full", account: SampleAccount.Rich),
        Exhibit.InScene("Hero.Sell", game => Tap(game, "Sell", "Grade1")),
        Exhibit.InScene("Hero.Decomposed", game => Tap(game, "Decompose", "Pick", "Request", "Confirm")),
        Exhibit.InScene("Hero.Expand", game => game.Tap("Expand")),
        Exhibit.InScene("Hero.Help", game => game.Tap("helpBtn")),
        Of("Hero.Detail", Leader),
        Of("Hero.Titan", hero => hero.job == Enums.Job.titan),
        Of("Hero.DetailHelp", Leader, "helpBtn"),
        Of("Hero.AllStats", Leader, "All Stats"),
        Of("Hero.SellOne", Spare, "Sell"),
        Of("Hero.DecomposedOne", Spare, "Decompose", "Confirm"),
        Of("Hero.Equipment", Leader, "Equipment"),
        Of("Hero.Compare", Leader, "Equipment", "armor", "itemClickButton"),
        Of("Hero.WornItem", Leader, "equipSlotObjectList[0]"),
        Of("Hero.Skills", Leader, "Skills"),
        Of("Hero.Badges", Leader, "Badges", "itemClickButton", "Confirm"),
        Of("Hero.Badge", Leader, "Badges", "itemClickButton"),
        Of("Hero.LevelUp", Leader, "Level Up", "tickets[2]/plus", "tickets[2]/plus", "tickets[1]/plus"),
        Of("Hero.Reinforce", Leader, "Reinforce", "Candidate", "Candidate", "Candidate"),
        Of("Hero.Evolution", Ripe, SampleAccount.Rich, "Evolve"),
        Of("Hero.Evolved", Ripe, SampleAccount.Rich, "Evolve", "Send"),
        Exhibit.InScene("Hero.Warning", ShowWarning),
        Exhibit.InScene("Hero.HeroPopup", game => GManager.instance.SetData(game.User.GetHeroes()[0])),
        Exhibit.InScene("Hero.EquipPopup", game => GManager.instance.SetData(game.User.GetUserInventoryEquip()[^1])),
    ];

    static bool Leader(Hero hero) => hero.job == Enums.Job.warrior;

    /// <summary>
    /// Level 1 marks the heroes that the selling and decomposing pictures use, which keeps them
    /// apart from a levelled Leader.
    /// </summary>
    static bool Spare(Hero hero) => hero.level == 1;

    /// <summary>
    /// Evolution needs both: the level at HeroLimits.Level and a grade still below EvolvedGrade.
    /// </summary>
    static bool Ripe(Hero hero) => hero is { level: HeroLimits.Level, grade: < HeroLimits.EvolvedGrade };

    static Exhibit Of(string name, Predicate<Hero> who, params string[] taps) => Of(name, who, SampleAccount.Mid, taps);

    /// <summary>
    /// Find gives the first hero that matches, so the account must own at least one: a predicate
    /// that nobody meets would pass null on to ActivateHeroInfo.
    /// </summary>
    static Exhibit Of(string name, Predicate<Hero> who, SampleAccount account, params string[] taps) =>
        Exhibit.InScene(name, game =>
        {
            game.Get<HeroScene>().ActivateHeroInfo(game.User.GetHeroes().Find(who)!, show: false);
            Tap(game, taps);
        }, account);

    static void Tap(GameDriver game, params string[] names) => Array.ForEach(names, name => game.Tap(name));

    /// <summary>
    /// Fills the warning by hand, with an invented reason, instead of bringing about a real
    /// refusal. The reason goes into the panel before the popup opens, so that it is there when the
    /// picture is taken.
    /// </summary>
    static void ShowWarning(GameDriver game)
    {
        game.Tap("heroClickButton");
        var panel = game.Get<HeroInfo>();
        panel.warinigObjectContent.Add(new DontReason()).reasonText.Text = Spellings.Shown("This hero serves in a team.");
        GManager.instance.OnOpenPopup(panel.warningObject);
    }
}
