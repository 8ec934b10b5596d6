/*
 * Draws one active skill with its description, cooldown, two prices and a raise button. Build
 * creates the card and its parts; HeroSkill then calls Show and ShowPrice and attaches the action
 * to levelUpButton. The card makes no decision about levels or payment itself.
 */
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Heroes;

/// <summary>One card of the skill tab.</summary>
public sealed class HeroSkillItem : Component
{
    public const string Path = "Prefab/Hero/HeroSkillPrefab";

    /// <summary>
    /// Public because HeroSkill attaches the click handler from outside and plays the effect once a
    /// request goes through.
    /// </summary>
    public Button levelUpButton = null!;
    public Flourish effect = null!;

    [Inject] readonly LocalizeService localizeService = null!;

    SkillBrief activeSKill = null!;
    Label skillType = null!, skillDescription = null!, skillCooltime = null!, colltime = null!;
    Price cost1 = null!, cost2 = null!;

    /// <summary>1 or 2.</summary>
    public int skillId { get; private set; }

    public void Show(int number, long skill, int level, float cooltime)
    {
        // HeroSkill's click handler reads this number to know which skill to raise, so Show has to
        // run before the button can be used.
        skillId = number;
        activeSKill.Show(skill, level);
        // Only number 1 takes the first caption; any other number takes the second.
        skillType.Text = localizeService.GetLocalizeName(number == 1 ? "action_skill" : "active_skill");
        skillDescription.Text = localizeService.GetActionSKillDesc(skill, level);
        // The cooldown appears twice: as a bare number with its unit beside the clock, and below
        // as the text that GetCoolTime makes.
        skillCooltime.Text = $"{LiveTexts.Plain(cooltime)}{localizeService.second}";
        colltime.Text = localizeService.GetCoolTime(cooltime);
    }

    public void ShowPrice(UnitHeroesSkilllevelUpPriceData cost)
    {
        // Currency and amount must keep the same pairing, wealth1 with price1 and wealth2 with
        // price2, as HeroSkill charges them that way.
        cost1.SetCurrency(cost.wealth1);
        cost2.SetCurrency(cost.wealth2);
        (cost1.Amount.Text, cost2.Amount.Text) = ($"{cost.price1}", $"{cost.price2}");
    }

    [Template(Path)]
    static Node Build()
    {
        // An icon size above SlotS also makes SkillBrief draw the name as a heading.
        var card = new HeroSkillItem { activeSKill = new SkillBrief(Sizes.SlotM) };
        // The effect is added to the skill's icon, so it plays over the picture rather than the
        // whole card.
        card.effect = card.activeSKill.activeSKill.Add(Flourish.Success());
        return new Card
        {
            Flow.Column(Space.S,
                Flow.Row(Space.S,
                    card.activeSKill.Grow(),
                    Flow.Column(Space.XS,
                        card.skillType = new Label(TextStyle.Caption),
                        Flow.Row(Space.XS, Decor.Icon("clock", Sizes.IconS), card.skillCooltime = new Label(TextStyle.Caption)))
                        .Aligned(Align.End)),
                new Inset { (card.skillDescription = new Label(TextStyle.Body).Wrapping().Fill()) }
                    .Padded((Space.M, Space.XS)).Grow(),
                Flow.Row(Space.S,
                    card.colltime = new Label(TextStyle.Caption).Grow(),
                    new Plate { Flow.Row(Space.M, card.cost1 = new Price(), card.cost2 = new Price()) },
                    card.levelUpButton = Buttons.Primary("level_up:name").Named("Raise"))),
        }.Grow().With(card);
    }
}
