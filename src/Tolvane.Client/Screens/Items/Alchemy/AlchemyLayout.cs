/*
 * Builds the laboratory's node tree and connects it to the scene and panel components. Build
 * creates the components first, gives them their shared effect, and then stores each node in the
 * AlchemyScene field that the scene's code uses. Only the hub starts visible among the five main
 * panels. Hub fills the scene's door lists through Door, and AlchemyScene attaches the click
 * actions to those lists on its first frame. Item, Arrow, Counter and Bench are building pieces
 * for the panels.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>The laboratory with its hub, and the pieces that its work panels share.</summary>
static class AlchemyLayout
{
    /// <summary>
    /// Used twice: for the effect on the dimmed stage and for the small cauldron on the hub's badge
    /// door.
    /// </summary>
    public const string CauldronRig = "Rig/Prop/cauldron";
    public const long FuryBadge = 16010103, IronBadge = 16020103, FocusBadge = 16030103;

    const float TallestPanel = 680;
    /// <summary>
    /// HatRoom is a margin below the speech bubble that lifts it clear of the keeper. EffectDrop is
    /// applied as a negative height, so the rig stands 170 below its anchor.
    /// </summary>
    const float DoorWidth = 360, HatRoom = 32, WalkSeconds = 0.35f, EffectScale = 1.5f, EffectDrop = 170;

    public static Node Build(AlchemyScene scene)
    {
        var (furnace, mixer) = (new EvoCraftScene(), new EvoMixDetailScene());
        var (cauldrons, altar) = (new BadgeCraftScene(), new BadgeEnchantScene());
        // One effect object serves all four work panels. Its rig must stay a direct child of the
        // hidden canvas, because AlchemyScene.Perform shows and hides the effect's parent as the
        // stage.
        var brewing = new SkeletalGraphicUtil();
        furnace.craftCompleteEffect = mixer.EvoMixEffect = cauldrons.resultAnimation = altar.enchantAnimation = brewing;
        // Only the duration is settled here. AlchemyScene sets the start on its first frame and
        // the end before each walk.
        scene.NpcTweenPos = new TweenPosition(Vector2.Zero, Vector2.Zero, WalkSeconds);
        // Runs from opaque to clear, so playing it makes the alchemist fade out, and resetting it
        // brings him back.
        scene.NpcTweenColor = new TweenAlpha(1, 0, WalkSeconds);

        // The effect and the results stand outside the panels, so that they run to their end whichever panel is shown.
        return new Page("Laboratory",
                scene.Npc = new Keeper("Rig/Folk/alchemist", "alchemy_greeting:description").At(Anchor.Bottom)
                    .Set(keeper => keeper.Speech.Parent!.Margined(new Insets(Bottom: HatRoom)))
                    .With(scene.NpcTweenPos, scene.NpcTweenColor),
                scene.mainPanel = Hub(scene),
                scene.evoCraftPanel = StoneLayouts.Furnace(furnace).Fill().Hidden(),
                scene.evoMixPanel = StoneLayouts.Mixer(mixer).Fill().Hidden(),
                scene.badgeUpPanel = BadgeEnchantLayout.Build(altar).Fill().Hidden(),
                scene.badgeCraftPanel = BadgeCraftLayout.Build(cauldrons).Fill().Hidden(),
                scene.screenLock = new ScreenLock(),
                new Canvas(Orders.Popup)
                {
                    Decor.Dimmer(),
                    Rig.Load(CauldronRig).Scaled(EffectScale).At(0, -EffectDrop).With(brewing, new RigUiSound()),
                }.Hidden(),
                (furnace.craftCompletePanel = new AlchemyCraftResult()).Build("alchemy_stones_made:name"),
                new AlchemyLvUp().Build("alchemy_level_raised:name", Labels.Body("alchemy_new_yield:name").Centred())
                    .Named("AlchemyLevelUp"),
                new EnchantResult().Build().Named("EnchantResult"),
                scene.goHelpPopup = new HelpPanel("alchemist:name", "alchemy_help:description"))
            .With(scene);
    }

    /// <summary>
    /// The id is appended to the icon path, so it must be one that has an icon there.
    /// </summary>
    public static Image Item(long id, float size = Sizes.SlotM) => new Image(AssetService.ITEM_ICON_PATH + id).Sized(size);

    public static Image Arrow(float size = Sizes.IconL) => Decor.Icon("arrow_right", size);

    /// <summary>A quantity between four buttons: less while held, less, more, and more while held.</summary>
    public static Flow Counter(string name, Node quantity, out Button[] buttons)
    {
        var stepper = new Stepper(quantity);
        // Callers rely on this order: 0 drains, 1 takes less, 2 adds more, 3 pours. A name of
        // "Fury" gives FuryDrain, FuryLess, FuryMore and FuryPour.
        buttons =
        [
            Buttons.Icon("arrow_left", ButtonLook.Timber).Named($"{name}Drain"), stepper.Minus.Named($"{name}Less"),
            stepper.Plus.Named($"{name}More"), Buttons.Icon("arrow_right", ButtonLook.Timber).Named($"{name}Pour"),
        ];
        // Only the outer two buttons are placed here, since the stepper already contains the inner
        // two around the quantity.
        return Flow.Row(Space.S, buttons[0], stepper, buttons[^1]).Centred();
    }

    /// <summary>A row of panels of one height, which does not grow with a window taller than 16:9.</summary>
    public static Flow Bench(params IEnumerable<Node> panels) =>
        Flow.Row(Space.M, panels).Aligned(Align.Stretch).Set(row => row.MaxHeight = TallestPanel);

    /// <summary>
    /// Two columns of doors of fixed width stand at the sides, and the spacer between them leaves
    /// the middle free for the alchemist.
    /// </summary>
    static Flow Hub(AlchemyScene scene) =>
        Flow.Row(
            Flow.Column(Space.L,
                Door(scene.evoCraftButton, "manufacture_evostone", Palette.Ember,
                    Flow.Row(Item(CODE.EVO_Endure_M), Item(CODE.EVO_Furi_H, Sizes.SlotL).Bobbing(), Item(CODE.EVO_Wisdom_M))
                        .Centred())
                    .WithRedDot(RedDotContent.manufacture_evostone),
                Door(scene.evoMixButton, "combine_evostone", Palette.Sky,
                    Flow.Row(Space.S, Item(CODE.EVO_Wisdom_L), Arrow(), Item(CODE.EVO_Wisdom_H, Sizes.SlotL).Pulsing())
                        .Centred()))
                .Wide(DoorWidth),
            Flow.Spacer(),
            Flow.Column(Space.L,
                Door(scene.badgeCraftButton, "manufacture_badge", Palette.Leaf,
                    new Node { Rig.Load(CauldronRig, "working").Scaled(0.62f).At(Anchor.Bottom) }.Fill())
                    .WithRedDot(RedDotContent.manufacture_badge),
                Door(scene.badgeUpButton, "enhance_badge", Palette.Violet,
                    Flow.Row(Item(FuryBadge, Sizes.SlotL).Bobbing(), Decor.Icon("arrow_up", Sizes.IconL)).Centred()))
                .Wide(DoorWidth));

    /// <summary>
    /// The key serves as the node's name and as part of both text keys. Set adds the finished door
    /// to the given list; a door left out of it would get no click action from AlchemyScene.
    /// </summary>
    static WorkshopDoor Door(List<Button> doors, string key, Color light, Node picture) =>
        new WorkshopDoor($"{key}:name", $"alchemy_door:{key}:description", light, picture).Named(key).Set(doors.Add);
}
