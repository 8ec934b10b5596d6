/*
 * Builds the node tree of the crafting panel and, along the way, fills the public fields of
 * ForgeCraft, of its anvils and of its recipe rows. The anvils are made first, because the main
 * panel's row is built from them; the dimmer and the recipe drawer share a canvas, and the result
 * comes last. Each component is attached by With only after its controls exist, as its OnCreated
 * binds handlers to them. A control left out here would leave its field null.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

static class ForgeCraftLayout
{
    /// <summary>
    /// Anvils sets how many stations there are, and RecipeOptions how many rows a recipe has for
    /// its random options.
    /// </summary>
    const int Anvils = 3, RecipeOptions = 3;
    const float RecipeHeight = 156, DimSeconds = 0.3f, ActionWidth = 150;

    public static Node Build(ForgeCraft panel)
    {
        // The index given to an anvil is also its place in anvilList. ForgeCraft relies on this
        // when it looks up an anvil by the index that comes back.
        panel.anvilList = [.. Enumerable.Range(0, Anvils).Select(index => new Anvil(panel, index))];
        return new Node
        {
            (panel.mainPanel = new Node
            {
                Flow.Row(Space.XL, panel.anvilList.Select(Build)).At(Anchor.Bottom),
                (panel.craftButton = Buttons.Primary("forge_recipes:name").Large().WithIcon("hammer").Named("Recipes")
                    .At(Anchor.Top, y: -Sizes.ButtonL)),
                (panel.libraryButton = Buttons.Cancel("forge_library:name").WithIcon("book").Named("Library")
                    .At(Anchor.TopRight)),
            }.Fill()),
            new Canvas
            {
                new Box(Palette.Dimmer) { Alpha = 0 }.Fill().With(panel.dimSort = new TweenAlpha(0, 1, DimSeconds)),
                (panel.openEquipListAnim = Drawer.FromRight(Recipes(panel))),
            },
            (panel.craftCompleteObj = new ForgeCraftComplete(panel)).Build(),
        }.With(panel);
    }

    /// <summary>
    /// Builds one station and hangs the unlocking animation on its picture, hidden until
    /// UnLockAnvil plays it.
    /// </summary>
    static Node Build(Anvil anvil)
    {
        anvil.station = new JobStation(ForgeLayout.AnvilRig, "forge_anvil_idle:description");
        anvil.slotOpenAnim = anvil.station.Picture.Add(Rig.Load("Rig/Ui/unlock").With(new RigUiSound()).Hidden());
        // Set once, from the same constant that Anvil asks for when the button is tapped, so the
        // price shown and the price asked agree.
        anvil.station.UnlockButton.WithPrice(new Price().Set(price => price.Show(CODE.JEWEL, ForgeLimits.AnvilUnlockJewels)));
        return anvil.station.With(anvil);
    }

    static Node Recipes(ForgeCraft panel)
    {
        // The tabs follow the order of subTypeMap after the one for all, which ChangeEquipToggle
        // counts on. The icon's number is the weapon sub-type's value plus the kind's own, so the
        // sprites must be numbered in the order of EquipmentType.
        var kinds = ForgeCraft.subTypeMap.Select(type =>
            new Tab($"{type}:name", $"Sprite/Icon/Common/Equip_{(int)Enums.ItemSubType.weapon + (int)type}"));
        // The list makes its rows through this factory and reuses them for other recipes as it
        // scrolls. All rows have the height RecipeHeight, so whatever is added to a row must fit
        // it.
        panel.recipes = new ItemPicker("forge_recipes:name", new TabBar([new Tab("all:name"), .. kinds]),
            new RecyclingList(() => Build(new ForgeCraftItem(panel)), RecipeHeight, gap: Space.XS),
            "forge_no_recipes:description");
        panel.touchText = new Label(TextStyle.Caption).Centred().Colored(Palette.Cream);
        return new Node { Flow.Column(Space.XS, panel.recipes.Grow(), panel.touchText).Set(it => it.MaxWidth = Sizes.WidestPage) }
            .Padded((Space.L, Space.S)).Blocking();
    }

    /// <summary>
    /// Lays out one recipe row. It has three ingredient views because CraftItem.Ingredients has
    /// three entries, paired with them by position; a fourth entry would not be seen without a
    /// fourth view.
    /// </summary>
    static Node Build(ForgeCraftItem row) =>
        new Card
        {
            Flow.Row(Space.M,
                row.itemIcon = new ItemSlot(Sizes.SlotL),
                Flow.Column(
                    row.itemName = new Label(TextStyle.Heading),
                    row.itemType = new Label(TextStyle.Caption),
                    row.defaultOption = new RecipeRows(1),
                    Flow.Row(Space.XS, Decor.Icon("clock", Sizes.IconS), row.makeTime = new Label(TextStyle.Body))).Grow(),
                new Inset
                {
                    Flow.Column(
                        row.optTitle = new Label(TextStyle.Caption with { Weight = FontWeight.ExtraBold }),
                        row.options = new RecipeRows(RecipeOptions)).Justified(Align.Centre),
                }.Padded((Space.M, Space.XS)).Fill(Axes.Y).Grow(1.5f),
                Flow.Row(row.ingredients = [new(), new(), new()]).Fill(Axes.Y),
                Flow.Column(Space.XS,
                    row.craftCost = new Price().Small().Set(price => price.Amount.With(new BareDigits())),
                    row.selectButton = Buttons.Primary("craft:name").Named("Make")).Wide(ActionWidth)),
        }.With(row);
}
