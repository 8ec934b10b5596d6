/*
 * Builds the node tree of the upgrade panel and hands the parts back through the panel's public
 * fields. Build makes the item list and the bench, wraps both in drawers, and adds the effect and
 * the two result views; its overloads build those views. The panel is attached last, when the
 * fields that its own code uses are filled.
 */
namespace Tolvane.Scene.Forge;

static class ForgeUpgradeLayout
{
    const float DetailsHeight = 88;

    public static Node Build(ForgeUpgrade panel)
    {
        panel.equipList = new ItemPicker("forge_your_equipment:name", ItemTabs.Equipment(),
            ItemPicker.SlotGrid(() => new ForgeUpgradeItem(panel).Build()), "forge_nothing_to_upgrade:description")
            .WithoutClose();
        // Both drawers go into tweeners, which the panel opens and closes together. The list must
        // exist before it is wrapped here.
        panel.tweeners = [Drawer.FromLeft(Bench(panel, new ForgeUpgradePanel(panel))), Drawer.FromRight(panel.equipList)];
        return new Node
        {
            ForgeLayout.Workplace(panel.tweeners[0], panel.tweeners[1]),
            (panel.craftAnim = new ForgingEffect()),
            Build(panel.sucess = new ForgeUpgradeSuccess(panel)),
            Build(panel.fail = new ForgeUpgradeFail(panel)),
        }.With(panel);
    }

    /// <summary>
    /// The component for the chosen item sits on the TapArea, because ForgeUpgradePanel casts its
    /// node to a Button. Hiding that node leaves the slot with the faint arrow in view. The price
    /// is outside it and stays visible.
    /// </summary>
    static Panel Bench(ForgeUpgrade panel, ForgeUpgradePanel chosen) =>
        ForgeLayout.Bench("forge_upgrade_bench:name",
            ForgeLayout.OnAnvil(new Node
            {
                new Slot(Sizes.SlotXL) { Decor.Icon("arrow_up", Sizes.IconXL).Set(arrow => arrow.Alpha = 0.4f) },
                new TapArea(new Node { chosen.itemIcon, chosen.wearer })
                {
                    (panel.closeButton = Buttons.Icon("close", ButtonLook.Ember, Sizes.ButtonS).Named("PutBack")
                        .At(Anchor.TopRight, Sizes.ButtonS + Space.S).Floating()),
                }.Named("Chosen").With(chosen),
            }),
            new Well
            {
                (panel.hint = Labels.Body("forge_upgrade_hint:description").Wrapping().Centred()),
                (panel.optionPanel = panel.tierStep = new TierStep()),
            }.High(DetailsHeight),
            ForgeLayout.Costs(chosen.goldCostText = new Price()),
            ForgeLayout.Covered(
                panel.Upgrade_Btn = Buttons.Primary("forge_upgrade:name").Named("DoUpgrade"),
                panel.buttonDim = new Button().Named("Cover")));

    /// <summary>
    /// The view is attached to the PrizeReveal itself, since SetUpUI casts its node to one to start
    /// the celebration.
    /// </summary>
    static Node Build(ForgeUpgradeSuccess view) =>
        new PrizeReveal("forge_upgraded:name",
            Flow.Row(Space.L,
                view.oldItem = new ItemSlot(Sizes.SlotL),
                Decor.Icon("arrow_right", Sizes.IconXL),
                view.newItem = new ItemSlot(Sizes.SlotXL)).Centred(),
            view.tierStep = new TierStep()).With(view);

    static Node Build(ForgeUpgradeFail view) =>
        new PrizeReveal("forge_upgrade_failed:name",
            view.itemIcon = new ItemSlot(Sizes.SlotXL) { Grey = true },
            Labels.Body("forge_upgrade_failed:description").Wrapping().Centred()).With(view);
}
