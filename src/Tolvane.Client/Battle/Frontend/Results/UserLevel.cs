/*
 * Fills the victory popup from the battle's response and carries the new levels and experience
 * into the stored state. SetUp handles the player first, then walks the heroes: it compares each
 * one's stored level with the new one, has Show fill a row and start its bar while rows last, and
 * only then stores the new values. That order matters, because both the comparison and the start
 * of the bar rest on what was stored before.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>A battle scene that can fetch a unit anew, whose stats a new level has changed.</summary>
public interface IHeroLevelUpInfo
{
    void HeroLevelUpInfo(string unit_type, long unit_uid);
}

/// <summary>Shows the experience that a victory brought the player and the team, and writes it into the player's state.</summary>
public sealed class UserLevel : Component
{
    public const string Template = "Prefab/Battle/popup_userlevel";

    const float FillSeconds = 2;

    public Label userLv = null!, userName = null!, userExpRate = null!;
    public Bar userExpProgress = null!;
    public List<HeroRow> heroes = [];

    [Inject] readonly UserService userService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public void SetUp(AdvBattleEndRespDTO dto)
    {
        var (level, exp) = (dto.userAfterBattle.level, dto.userAfterBattle.exp);
        var share = userService.GetCurrUserExpPercent(level, exp);
        (userName.Text, userLv.Text) = (userService.GetUserName(), $"{level}");
        (userExpProgress.Value, userExpRate.Text) = (share, Percent(share));
        userService.UpdateUser(level, exp);
        audioPlayer.PlayUiSound("(battle)victorypopup");

        // Rows are dealt out from a copy, so the list itself stays whole. A hero skipped below
        // takes no row and leaves no gap.
        var rows = new Queue<HeroRow>(heroes);
        foreach (var after in dto.heroesAfterBattle)
        {
            if (userService.GetHeroById(after.uid) is not { } hero) continue;

            var hasRisen = hero.level < after.level;
            // With more heroes than rows, the later ones go unshown but are still stored and
            // announced.
            if (rows.TryDequeue(out var row)) Show(row, hero, after, hasRisen);
            userService.UpdateHero(after.uid, after.level, after.exp);
            if (!hasRisen) continue;

            Stage.Find<IHeroLevelUpInfo>()?.HeroLevelUpInfo("heroes", after.uid);
            Analytics.LogHeroLevelUp(hero);
        }
    }

    /// <summary>
    /// A share of 0.256 becomes 25.60%, with the decimal sign of Numbers.Culture.
    /// </summary>
    static string Percent(float share) => string.Create(Numbers.Culture, $"{share * 100:F2}%");

    void Show(HeroRow row, UsersInventory.Hero before, HeroesAfterBattleDTO after, bool hasRisen)
    {
        // Experience from before a rise counted towards the old level, so the bar then starts
        // empty; otherwise it moves on from the old share.
        var from = hasRisen ? 0 : userService.GetCurrHeroExpPercent(after.uid, after.level, before.exp);
        var to = userService.GetCurrHeroExpPercent(after.uid, after.level, after.exp);
        row.Node.Show();
        row.thumb.ShowUnit(before.seedUid, before.grade, after.level);
        (row.levelup.Shown, row.per.Text) = (hasRisen, Percent(to));
        row.Node.PlayOnce(new TweenValue(from, to, FillSeconds, value => row.progress.Value = value));
    }

    public sealed class HeroRow : Component
    {
        public ItemSlot thumb = null!;
        public Node levelup = null!;
        public Bar progress = null!;
        public Label per = null!;
    }
}
