/*
 * Shows the outcome of brewing and of enchanting, each in a PrizeReveal that celebrates the
 * badge's grade. Popup_GetNewBadge is instantiated from its template for a new badge and filled
 * once by DataSet. EnchantResult keeps its node and is refilled by ResultUi, which sets the badge
 * before and after side by side. Its ValueText also supplies the values of the enchanting scene's
 * preview.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>A badge fresh from its cauldron. Each is made for one showing.</summary>
public sealed class Popup_GetNewBadge : Component
{
    public const string Path = "Prefab/Alchemy/Popup_GetNewBadge";

    AlchemyBadgeMaterialSlot slot = null!;

    public void DataSet(UsersInventory.Badge badge)
    {
        // The callback destroys the node, as the popup serves one badge. EnchantResult passes an
        // empty callback instead, since its node is used again.
        slot.RenderUI(badge);
        ((PrizeReveal)Node).Celebrate(badge.grade, () => Node.Destroy());
    }

    public void OnClickDim() => GManager.instance.OnClosePopup(Node);

    [Template(Path)]
    static Node Build()
    {
        // The label is shared: the reveal displays it, while the slot writes the badge's name into
        // it in RenderUI.
        var (view, name) = (new Popup_GetNewBadge(), new Label(TextStyle.Title).Centred());
        var reveal = new PrizeReveal(
            "alchemy_new_badge:name", view.slot = new AlchemyBadgeMaterialSlot(Sizes.SlotXL, name), name);
        reveal.Dimmer.Clicked += view.OnClickDim;
        return reveal.With(view);
    }
}

/// <summary>A badge before and after its enchantment.</summary>
public sealed class EnchantResult : Component
{
    readonly AlchemyBadgeMaterialSlot beforeSlot = new(Sizes.SlotL), afterSlot = new(Sizes.SlotXL);
    readonly Label optionName = new(TextStyle.Heading), beforeValue = new(TextStyle.Heading), afterValue = new(TextStyle.Heading);

    [Inject] readonly AssetService assetService = null!;

    /// <summary>The main option's value at an enchant level.</summary>
    public static string ValueText(UsersInventory.Badge badge, int level) =>
        string.Create(Numbers.Culture, $"{HeroUtil.Enchanted(badge.options[0].value, level):0.##}%");

    public Node Build() =>
        new PrizeReveal("enchant_done:name",
            Flow.Row(Space.L, beforeSlot, AlchemyLayout.Arrow(), afterSlot).Centred(),
            Flow.Row(Space.S, optionName.Grow(), beforeValue, AlchemyLayout.Arrow(Sizes.IconS), afterValue.Colored(Palette.Gain)))
            .With(this);

    public void ResultUi(UsersInventory.Badge before, UsersInventory.Badge after)
    {
        beforeSlot.RenderUI(before);
        afterSlot.RenderUI(after);
        // The first option alone is compared, each value computed at its own badge's enchant
        // level.
        optionName.Text = assetService.GetOptionName(after.options[0].uid);
        (beforeValue.Text, afterValue.Text) = (ValueText(before, before.enchantLevel), ValueText(after, after.enchantLevel));
        ((PrizeReveal)Node).Celebrate(after.grade, () => { });
    }
}
