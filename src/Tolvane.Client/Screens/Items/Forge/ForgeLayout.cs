using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>The smithy with its menu, and the pieces that its work panels are put together from.</summary>
static class ForgeLayout
{
    public const string AnvilRig = "Rig/Prop/anvil", SmithRig = "Rig/Folk/smith";

    const float MenuWidth = 740, BenchAnvilScale = 0.8f, BenchAnvilHeight = 140, Tilt = 14;
    const long Sword = 12010301, Bow = 12010802, Armour = 11010205;

    public static Node Build(ForgeScene scene) =>
        new Page("Smithy",
            scene.MainView = Menu(scene),
            scene.CombineView = ForgeCombineLayout.Build(new ForgeCombine()).Fill().Hidden(),
            scene.CraftView = ForgeCraftLayout.Build(new ForgeCraft()).Fill().Hidden(),
            scene.EvoView = ForgeEvolveLayout.Build(new ForgeEvolve()).Fill().Hidden(),
            scene.UpgradeView = ForgeUpgradeLayout.Build(new ForgeUpgrade()).Fill().Hidden(),
            scene.screenLock = new ScreenLock(),
            scene.goHelpPopup = new HelpPanel("forge:name", "forge_help:description"),
            (scene.itemPopup = new ForgeItemPopup(scene)).Build())
            .With(scene);

    /// <summary>The bench on the left, and beside it a place for lists, laid over each other.</summary>
    public static Flow Workplace(Node bench, params IEnumerable<Node> side) =>
        Flow.Row(Space.L, new Node { bench.Fill() }.Fill(), new Node().Holding(side).Wide(ItemPicker.UsualWidth).Fill(Axes.Y));

    public static Panel Bench(string titleKey, params IEnumerable<Node> rows) =>
        new Panel(titleKey, dark: true) { Flow.Column(Space.M, rows) };

    /// <summary>The anvil, with the piece that is being worked on above it; the anvil grows to take a tall bench's room.</summary>
    public static Node OnAnvil(Node piece)
    {
        var anvil = Rig.Load(AnvilRig, "idle").Scaled(BenchAnvilScale).At(Anchor.Bottom, y: Space.S);
        var on = new Node { Decor.Glow(Sizes.SlotXL * 2.6f, Palette.Ember.WithAlpha(0.55f)), piece };
        var stand = new Node { anvil }.High(BenchAnvilHeight);
        return new Node { Flow.Column(on, stand).Centred().At(Anchor.Centre) }.Grow().With(new Grown(on, stand, anvil));
    }

    /// <summary>A panel's main button under a cover, which takes the taps while the work can't begin.</summary>
    public static Flow Covered(GameButton button, Button cover) =>
        Buttons.Row(new Node { button.Large().WithIcon("hammer"), cover.Fill().Floating() });

    public static Well Costs(params IEnumerable<Node> prices) =>
        new() { Flow.Row(Space.XL, [Labels.Body("forge_cost:name"), .. prices]).Centred() };

    /// <summary>
    /// Grows the bench's anvil, up to a limit, until it and what lies on it take most of the bench's height: a tall window
    /// shows a larger anvil rather than empty bands above and below it.
    /// </summary>
    sealed class Grown(Node on, Node stand, Rig anvil) : Component
    {
        const float Most = 1.9f, Share = 0.9f;

        protected override void OnLateFrame()
        {
            if (on.Size.Y <= 0)
                return;
            float growth = Math.Clamp((Node.Size.Y * Share - on.Size.Y) / BenchAnvilHeight, 1, Most);
            if (stand.Height == BenchAnvilHeight * growth)
                return;
            stand.Height = BenchAnvilHeight * growth;
            anvil.Scaled(BenchAnvilScale * growth);
        }
    }

    static Flow Menu(ForgeScene scene) =>
        Flow.Row(Space.L,
            new Keeper(SmithRig, "forge_greeting:description").Fill(),
            new Grid(2, Space.L)
            {
                Door(ForgeMenu.Craft, "produce_equips", Palette.Ember, () => scene.CraftView,
                    new Node { Rig.Load(AnvilRig, "working").Scaled(0.52f).At(Anchor.Bottom) }.Fill())
                    .WithRedDot(RedDotContent.manufacture_equip),
                Door(ForgeMenu.Combine, "combine_specials", Palette.Sky, () => scene.CombineView,
                    Flow.Row(Item(Sword).Set(icon => icon.Rotation = Tilt), Decor.Icon("plus", Sizes.IconL), Item(Bow))
                        .Centred()),
                Door(ForgeMenu.Evo, "evolution", Palette.Violet, () => scene.EvoView,
                    Flow.Column(Item(Sword).Bobbing(), new Stars(Sizes.IconM) { Grade = 5 }).Centred()),
                Door(ForgeMenu.Upgrade, "equip_upgrade", Palette.Gold, () => scene.UpgradeView,
                    Flow.Row(Space.S, Item(Armour), Decor.Icon("arrow_right", Sizes.IconL),
                        new Image($"Sprite/Icon/Common/tier_{Enums.Tier.S}").Sized(Sizes.IconXL).Pulsing()).Centred()),
            }.Wide(MenuWidth));

    static Image Item(long id) => new Image($"Sprite/Icon/Item/{id}").Sized(Sizes.SlotL);

    static WorkshopDoor Door(ForgeMenu menu, string key, Color light, Func<Node> panel, Node picture)
    {
        var door = new WorkshopDoor($"{key}:name", $"forge_door:{menu}:description", light, picture).Named($"{menu}Door");
        door.Clicked += () => door.GetInParents<ForgeScene>()!.ActivateView(panel());
        return door;
    }
}
