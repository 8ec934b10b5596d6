using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

/// <summary>The pieces that the enchanting and the reroll panel have in common.</summary>
static class WorkbenchLayout
{
    const float StandWidth = 240, StandHeight = 270, ItemRise = 112, PopSeconds = 0.3f;
    const float ShowScale = 1.2f, ShowRise = 130, WorkDrop = 70;

    /// <summary>The item floating over a stand, which is a picture of Sprite/Workbench.</summary>
    public static Node Stand(string picture, MarkedItemSlot item) =>
        new Node
        {
            Decor.Glow(StandWidth * 1.4f, Palette.Gold.WithAlpha(0.55f)).At(0, Space.XL),
            new Image($"Sprite/Workbench/{picture}").Wide(StandWidth).At(Anchor.Bottom),
            new Node { item }.At(Anchor.Bottom, y: ItemRise).Bobbing(),
        }.Sized(StandWidth, StandHeight);

    public static Flow NameRow(EquipWorkbench view) =>
        Flow.Row(Space.S, view.typeIcon = new Medal(Sizes.IconL), view.itemName = new Label(TextStyle.Title).Grow());

    /// <summary>The show: the item on its stand, the rig that works on it, and then the result under it.</summary>
    public static Node Stage(EquipWorkbench view, string stand, string workRig, Node result)
    {
        view.resultArea = result.Hidden().At(Anchor.Top, y: -(ShowRise + Space.L))
            .With(new TweenScale(0, 1, PopSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true });
        view.stageRise = new TweenPosition(new Vector2(0, -WorkDrop), new Vector2(0, ShowRise), PopSeconds);
        return view.stage = new Node
        {
            new Box(Palette.Dimmer.WithAlpha(0.5f)).Fill().Blocking(),
            new Node
            {
                Decor.Rays(StandWidth * 2, Palette.Gold.WithAlpha(0.5f)).At(0, Space.XL),
                Stand(stand, view.stageImage = new MarkedItemSlot(Sizes.SlotXL)),
                Effect(workRig, view.workAnimation = new SkeletalGraphicUtil()).Hidden(),
                Effect("Rig/Ui/success", view.resultAnimation = new SkeletalGraphicUtil()),
            }.Scaled(ShowScale).With(view.stageRise),
            new Node { view.resultArea }.Sized(Sizes.PopupL, ShowRise * 2),
        }.Fill().Hidden().With(new TweenAlpha(0, 1, PopSeconds) { PlaysWhenShown = true });
    }

    // An effect's origin is the middle of the item.
    static Rig Effect(string rig, SkeletalGraphicUtil player) =>
        Rig.Load(rig).At(0, ItemRise + (Sizes.SlotXL - StandHeight) / 2).With(player, new RigUiSound());
}
