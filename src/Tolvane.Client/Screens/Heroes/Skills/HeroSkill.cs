/*
 * Runs the skill tab, from drawing the cards to paying for a higher level. SetUpUI builds a card
 * for each skill of the selected hero, and a card's button leads to LevelUpSkill, which checks the
 * grade limit and funds before asking for confirmation. Send blocks touch and makes the request;
 * Accept handles the answer and starts WaitForAnim, which updates the hero and wealth before
 * redrawing the tab.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>The skill tab: a hero's two active skills, which can be raised as far as the grade allows.</summary>
public sealed class HeroSkill : Component
{
    const int Skills = 2, EffectTrack = 1;
    const float EffectSeconds = 1;

    readonly List<HeroSkillItem> cards = [];

    [Inject] readonly HeroScene heroScene = null!;
    [Inject] readonly HeroRepository heroRepository = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly Container container = null!;

    UsersInventory.Hero hero = null!;

    public void SetUpUI()
    {
        // The old cards leave both the node and the list, so a redraw does not double them. With
        // no hero selected the tab stays empty.
        Node.DestroyChildren();
        cards.Clear();
        if (heroScene.GetSelectedHero() is not { } selected)
            return;

        hero = selected;
        for (int skillId = 1; skillId <= Skills; skillId++)
        {
            var card = container.Instantiate<HeroSkillItem>(HeroSkillItem.Path, Node);
            card.Show(skillId, skillId == 1 ? hero.activeSkill1 : hero.activeSkill2, LevelOf(skillId), hero.cooltime);
            card.ShowPrice(PriceOf(skillId));
            // The handler reads the id from its card, not from the loop variable. One variable
            // serves the whole for loop and would be 3 by the time of a click.
            card.levelUpButton.OnClick(() => LevelUpSkill(card.skillId));
            cards.Add(card);
        }
    }

    /// <summary>Offers to raise skill 1 or 2.</summary>
    public void LevelUpSkill(int skillId)
    {
        var cost = PriceOf(skillId);
        // The grade limit is tested before the funds, so a skill at its limit gives that notice
        // even to a player who could not pay.
        if (LevelOf(skillId) == criteriaService.GetHeroMaxSkillLevelByGrade(hero.grade))
        {
            Notices.Show(localizeService.GetLocalizeName("reject_try_block_skillup_for_grade"));
        }
        else if (commonUI.EnoughWelath(cost.wealth1, cost.price1) && commonUI.EnoughWelath(cost.wealth2, cost.price2))
        {
            confirmCost.SetMessage(LocalizeService.alert_title, localizeService.GetLocalize("confirm:level_up:descrption"))
                .SetCost([cost.wealth1, cost.wealth2], [cost.price1, cost.price2], () => Send(skillId, cost));
        }
        else
        {
            confirmMsg.SetMessage(LocalizeService.alert_title, localizeService.lack_money).SetCallback(null);
        }
    }

    int LevelOf(int skillId) => skillId == 1 ? hero.activeSkill1Level : hero.activeSkill2Level;

    UnitHeroesSkilllevelUpPriceData PriceOf(int skillId) => criteriaService.GetHeroLevelUpPriceBySKillLevel(LevelOf(skillId));

    void Send(int skillId, UnitHeroesSkilllevelUpPriceData cost)
    {
        // Touch stays blocked until either the error callback or WaitForAnim lifts it, which keeps
        // a second tap from sending another request.
        LoadingInstance.TouchBlock(true);
        // Skill ids start at 1 and list positions at 0, so skill 2 plays the effect on cards[1].
        // If the list has been emptied, no effect is played.
        heroRepository.SendHeroSkillLevelUpRequest(hero.uid, skillId, Accept, _ => LoadingInstance.UnBlock())
            .ThenShow(this, _ => cards.ElementAtOrDefault(skillId - 1)?.effect.Play("Play_1", EffectTrack))
            .Start();

        void Accept(HeroResultDTO answer)
        {
            userService.QuestUpdate(answer.quests);
            Routine.Start(WaitForAnim(answer.result, cost));
            Analytics.LogSpentWealth(answer.wallet, Analytics.MajorConsumePlace.HeroDetail, Analytics.MinorConsumePlace.None);
        }
    }

    // It belongs to nobody: what was paid for must arrive even if the back key has closed the tab meanwhile.
    IEnumerator WaitForAnim(UsersInventory.Hero response, UnitHeroesSkilllevelUpPriceData cost)
    {
        yield return Wait.Seconds(EffectSeconds);
        LoadingInstance.UnBlock();
        // The scene must hold the new hero before SetUpUI runs, because SetUpUI reads the selected
        // hero again.
        heroScene.UpdateHero(response);
        // The price captured when the player chose to pay is taken off, as a negative amount: a
        // price of 500 is passed as -500. PriceOf would instead follow whatever level the hero
        // field holds by now.
        userService.UpdateWealth(new WalletDTO { seedUid = cost.wealth1, amount = (int)-cost.price1 });
        userService.UpdateWealth(new WalletDTO { seedUid = cost.wealth2, amount = (int)-cost.price2 });
        if (IsRunning)
            SetUpUI();
    }

    public sealed class Factory() : PanelFactory<HeroSkill>(_ => Flow.Column(Space.S));
}
