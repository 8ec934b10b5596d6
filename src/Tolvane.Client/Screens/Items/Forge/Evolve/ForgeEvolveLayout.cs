/*
 * Builds the evolution panel's node tree and, on the way, gives the panel and its target slot the
 * nodes and animations that they drive later. Build makes the item list, then Bench fills the slot
 * panel's fields. With ties each finished tree to its component, so the assignments inside the
 * expressions matter as much as the nodes they return.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

static class ForgeEvolveLayout
{
    const float Halo = 300, Shift = 8, ShiftSeconds = 0.25f, DetailsHeight = 152;

    public static Node Build(ForgeEvolve panel)
    {
        // Compares the enum's numeric values, so a job numbered above glider gets no tab.
        var jobs = Enum.GetValues<Enums.Job>().Where(job => job <= Enums.Job.glider);
        panel.candidates = new ItemPicker("forge_your_specials:name", ItemPicker.JobTabs(jobs),
            ItemPicker.SlotGrid(() => new ForgeEvoItem(panel).Build()), "forge_no_specials:description");
        return new Node
        {
            ForgeLayout.Workplace(
                panel.openAnimation = Drawer.FromLeft(Bench(panel, new ForgeEvoSlotPanel(panel))),
                new Keeper(ForgeLayout.SmithRig, "forge_evolve_greeting:description"),
                panel.listAnimation = Drawer.FromRight(panel.candidates)),
            (panel.successAnim = new ForgingEffect()),
        }.With(panel);
    }

    static Node Bench(ForgeEvolve panel, ForgeEvoSlotPanel target)
    {
        // Both lists must be filled before the rows below, which build a node for each slot in
        // them.
        panel.slotItemList4OBj = Sacrifices(panel, ForgeEvolve.ShortRow);
        panel.slotItemList5OBj = Sacrifices(panel, ForgeEvolve.LongRow);
        return ForgeLayout.Bench("forge_evolve_bench:name",
            ForgeLayout.OnAnvil(new Node
            {
                (target.highlight = Decor.Rays(Halo)),
                (target.slot = new Socket(Sizes.SlotXL).Named("Target")),
            }.With(target.slotShift = new TweenPosition(Vector2.Zero, Vector2.UnitY * Shift, ShiftSeconds))),
            new Node
            {
                (target.description = new Well { Labels.Body("forge_evolve_hint:description").Wrapping().Centred() }.Fill()),
                (target.costBlock = Flow.Column(Space.S,
                    target.fourSlots = Flow.Row(Space.S, panel.slotItemList4OBj.Select(Build)).Centred(),
                    target.fiveSlots = Flow.Row(Space.S, panel.slotItemList5OBj.Select(Build)).Centred(),
                    ForgeLayout.Costs(target.materialCost = new Price(), target.wealthCost = new Price()))),
            }.High(DetailsHeight),
            Buttons.Row(panel.evolveButton = Buttons.Primary("evolution:name").Large().WithIcon("hammer").Named("DoEvolve")))
            .With(target);
    }

    /// <summary>
    /// The spread makes a real list. A lazy sequence would create new slots each time it was read,
    /// and the panel would then hold other slots than the ones on screen.
    /// </summary>
    static List<ForgeEvoSacrificeSlot> Sacrifices(ForgeEvolve panel, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new ForgeEvoSacrificeSlot(panel))];

    /// <summary>
    /// Sets the view's slot and effect, so call it once per view: a second call would point them at
    /// nodes of another tree.
    /// </summary>
    static Node Build(ForgeEvoSacrificeSlot view) =>
        (view.slot = new Socket()).Holding(view.effect = Rig.Load("Rig/Ui/sparkle").Hidden()).Named("Sacrifice").With(view);
}
