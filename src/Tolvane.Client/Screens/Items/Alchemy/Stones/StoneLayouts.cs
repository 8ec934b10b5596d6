/*
 * Builds the node trees of the furnace and mixer screens, and hands their parts to the views on
 * the way. The assignments nested in the expressions fill the views' fields, and With then
 * attaches the view to the finished tree. A control that is moved here must keep its assignment,
 * or the view loses its hold on it. Rows of stones follow the order of EvoMixScene.Families.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>The panels in which stones are made and combined. Each leaves room where the alchemist comes to stand.</summary>
static class StoneLayouts
{
    const float FurnaceWidth = 350, LevelWidth = 380, MixerWidth = 540, TotalWidth = 340, CountWidth = 170, StandHeight = 170;

    public static Node Furnace(EvoCraftScene view)
    {
        // Built hidden and placed in the same tree; showing it triggers PopupMyEvoStone.OnEnabled,
        // which reads the counts.
        var stock = new PopupMyEvoStone().Build();
        var stockButton = Buttons.Secondary("alchemy_my_stones:name").WithIcon("bag").Named("MyStones").At(Anchor.TopLeft);
        stockButton.Clicked += () => stock.Show();
        view.evoCraftConfirmDialogue = new Popup(null, Sizes.PopupS,
            view.evoCraftConfirmDialogueText = new Label(TextStyle.Heading).Wrapping().Centred(),
            Buttons.Row(
                view.cancelCreateEvaButton = Buttons.Cancel("cancle:name"),
                view.confirmEvaCreateButton = Buttons.Confirm("confirm:name").Named("ConfirmStones"))).WithoutClose().Hidden();
        return new Node
        {
            AlchemyLayout.Bench(Flow.Spacer(), Batch(view), Level(view)).Padded((0, Space.M)),
            stockButton,
            stock,
            view.evoCraftConfirmDialogue,
        }.With(view);
    }

    public static Node Mixer(EvoMixDetailScene view)
    {
        // The price is made ahead of the tree, since the view needs its Amount label while the
        // Price itself goes on the plate further down.
        var (mix, price) = (view.mix, new Price(CODE.GOLD));
        view.MixPrice_Text = price.Amount;
        // One tab per family, in the order of Families, because EvoMixScene.OnCreated pairs tabs
        // and families by position.
        mix.tabs = new TabBar(EvoMixScene.Families.Select(family =>
            new Tab($"stone_family:{family.Kind}:name", AssetService.ITEM_ICON_PATH + family.Middle).Named($"{family.Kind}")));
        // The parts share image lists: the middle list gets the target of the first conversion and
        // the source of the second, and the high list gets the target of the second and the stone
        // above the cauldron. EvoMixScene.Choose then changes them together.
        return AlchemyLayout.Bench(
            new Panel
            {
                Flow.Column(Space.S,
                    mix.tabs,
                    Conversion("Low", mix.lowPowerImage, mix.mediumPowerImage, out view.lowGrade),
                    Conversion("Middle", mix.mediumPowerImage, mix.highPowerImage, out view.mediumGrade)),
            }.Wide(MixerWidth),
            Flow.Spacer(),
            new Panel("combine_evostone:name", dark: true)
            {
                Flow.Column(Space.M,
                    new Node
                    {
                        Rig.Load(AlchemyLayout.CauldronRig, "working").At(Anchor.Bottom, y: Space.M),
                        new Node { Stone(mix.highPowerImage) }.At(Anchor.Top, y: -Space.XL).Bobbing(),
                    }.Grow(),
                    Labels.Caption("alchemy_combine_hint:description").Wrapping().Centred(),
                    new Plate { price },
                    view.mix_Btn = Buttons.Primary("combine_specials:name").WithIcon("flask").Large().Named("DoCombine")),
            }.Wide(TotalWidth)).Padded((0, Space.M)).With(mix, view);
    }

    static Panel Batch(EvoCraftScene view)
    {
        // The remaining time is written on the bar's own label, so the bar has to be made first.
        view.remainText = (view.evoCraftProgressBar = new Bar(Palette.Leaf)).Label;
        return new Panel("alchemy_batch:name", dark: true)
        {
            Flow.Column(Space.M,
                Yield(out view.CurEvoStones),
                new Node
                {
                    (view.furnace = Rig.Load(AlchemyLayout.CauldronRig, "idle").At(Anchor.Bottom, y: Sizes.IconM + Space.XS)),
                    (view.StoneParticles = Flow.Row(EvoMixScene.Families.Select(family =>
                        AlchemyLayout.Item(family.Low, Sizes.IconL).Bobbing())).At(Anchor.Top)),
                    (view.craftingText = Labels.Heading("alchemy_crafting:name").At(Anchor.Bottom)),
                }.Grow(),
                view.evoCraftProgressBar,
                view.createEvaButton = Buttons.Primary("alchemy_start:name").WithIcon("flask").Large().Named("MakeStones"),
                view.instantCompleteButton =
                    Buttons.Secondary("instant_finish:name").WithPrice(view.instantText = new Price()).Large().Named("FinishNow"),
                view.completeCraftButton = Buttons.Confirm("job_collect:name").WithIcon("gift").Large().Named("Collect")),
        }.Wide(FurnaceWidth);
    }

    static Panel Level(EvoCraftScene view)
    {
        view.Price = [new(), new()];
        // The same nodes are kept in this list and spread into the column below, so the view can
        // act on the whole block through the list.
        view.MaxHideObject =
        [
            Flow.Column(Space.S, Decor.Section("alchemy_next_level:name"), Yield(out view.NextEvoStones)),
            new Well { Flow.Row(Space.XL, view.Price).Centred() },
        ];
        return new Panel("alchemy_level:name")
        {
            Flow.Column(Space.M,
            [
                new Well
                {
                    Decor.Glow(StandHeight, Palette.Violet),
                    Flow.Row(Space.M, Decor.Icon("flask", Sizes.SlotL), view.levelText = new Label(TextStyle.Banner)).Centred(),
                }.Grow(),
                .. view.MaxHideObject,
                view.alchemistLevelUp_Btn = Buttons.Confirm("level_up:name").WithIcon("arrow_up").Large().Named("LevelUp"),
            ]),
        }.Wide(LevelWidth);
    }

    /// <summary>
    /// The slots are put into an array before the row is made, so the caller and the row hold the
    /// same ones; a bare Select would make a second set when read again.
    /// </summary>
    static Flow Yield(out Slot[] slots) => Flow.Row(Space.S, slots = [.. EvoMixScene.Families.Select(_ => new Slot())]).Centred();

    static Image Stone(List<Image> images) => Decor.Picture(Sizes.SlotL).Set(images.Add);

    static Well Conversion(string name, List<Image> from, List<Image> to, out MixControls controls)
    {
        Label used = new(TextStyle.Title), made = new Label(TextStyle.Title).Colored(Palette.Gain);
        var reset = Buttons.Cancel("reset:name").Small().Named($"{name}Reset").Wide(CountWidth);
        // Counter must give the four buttons in the order that MixControls states, since
        // EvoMixDetailScene.Wire picks them by index: 0 and 3 are the held ones, 1 and 2 the
        // single steps.
        var counter = AlchemyLayout.Counter(name, reset, out var steps);
        controls = new MixControls(steps, reset, used, made);
        return new Well
        {
            Flow.Column(Space.M,
                Flow.Row(Space.S, Stone(from), used.Grow(), AlchemyLayout.Arrow(), Stone(to), made.Grow()),
                counter).Justified(Align.Centre),
        }.Grow();
    }
}
