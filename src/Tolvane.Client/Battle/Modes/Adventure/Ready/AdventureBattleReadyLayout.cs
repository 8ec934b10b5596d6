/*
 * Builds the nodes of the ready screen around a scene object. While it nests them it stores the
 * controls in the scene's fields, which start out null or empty. The scene's Initialize attaches
 * the handlers afterwards, so a control that is dropped here has to go there too. The list cells
 * and the time slots are filled in the same manner, through the fields of their own components.
 */
namespace Tolvane.Scene.BattleReady;

static class AdventureBattleReadyLayout
{
    const int Stars = 3, Teams = 3;
    const float ArrowSize = 54;

    public static Node Build(AdventureBattleReadyScene scene)
    {
        // The order of the tabs carries meaning: the scene casts a tab's index to a team type, so
        // the tab of ready_team_1 stands for the value 0 and that of ready_team_3 for 2.
        var teams = new TabBar(Enumerable.Range(1, Teams).Select(number => new Tab($"ready_team_{number}:name")));
        scene.TeamToggles = teams.Tabs;
        var repeat = new Glass
        {
            Flow.Row(Space.S, Decor.Icon("repeat"), scene.AutoBattle = new CheckBox("ready_repeat:name").Named("Repeat")),
        };

        return BattleReadyLayout
            .Build(scene, "Camp", () => new BattleReadyMonsterSlot(scene), Header(scene), teams, Spoils(scene), repeat)
            .Holding(scene.goHelpPopup = new HelpPanel("adventure_ready:name", "adventure_ready_help:description"));
    }

    static Node Header(AdventureBattleReadyScene scene) =>
        Flow.Row(Space.XS,
            Arrow("arrow_left", out scene.arrow_left),
            BattleReadyLayout.Title(scene),
            Arrow("arrow_right", out scene.arrow_right)).Centred();

    // An arrow keeps its place while it is hidden, so that the title stays put.
    static Node Arrow(string icon, out Button arrow) =>
        new Node { (arrow = Buttons.Icon(icon, ButtonLook.Timber, ArrowSize)) }.Sized(ArrowSize);

    static Node Spoils(AdventureBattleReadyScene scene)
    {
        // The slots are made once, into a list, because they are used twice: the scene fills them
        // with data and the row below shows them. A lazy query would make new slots for each use.
        scene.battleReadyTimeSlots = [.. Enumerable.Range(0, Stars).Select(_ => new BattleReadyTimeSlot(scene))];
        scene.itemScrollRect =
            new RecyclingList(() => Build(new ItemSimpleSlot(scene)), Sizes.SlotM, gap: Space.XS, axis: Axes.X)
            {
                ShowsWholeCells = true,
            };
        return new Panel("ready_rewards:name")
        {
            Flow.Column(Space.S,
                scene.itemScrollRect.High(Sizes.SlotM + Space.S),
                Flow.Row(Space.XS, scene.battleReadyTimeSlots.Select(slot => Build(slot).Grow()))),
        };
    }

    /// <summary>
    /// The item's picture lies inside the tap area, and the outer node is the one that carries the
    /// cell.
    /// </summary>
    static Node Build(ItemSimpleSlot cell) =>
        (cell.btnClick = new TapArea(new Node { (cell.itemImage = new ItemSlot()) })).With(cell);

    static Node Build(BattleReadyTimeSlot slot)
    {
        Node star = Decor.Icon("star"), noStar = Decor.Icon("star_empty");
        // The tick floats over the card's corner and belongs to the same group as the full star,
        // so both switch together against the empty star.
        var tick = Decor.Icon("check").At(Anchor.TopRight, Space.XS, Space.XS).Floating();
        (slot.OnGameObjects, slot.OffGameObjects) = ([star, tick], [noStar]);
        return new Card
        {
            Flow.Column(
                Flow.Row(Space.XS, star, noStar, Decor.Icon("clock", Sizes.IconS),
                    slot.minute_text = new Label(TextStyle.Body)).Centred(),
                Flow.Row(Space.XS, slot.Icon_img = Decor.Picture(), slot.Icon_text = new Label(TextStyle.Heading)).Centred()),
            tick,
        }.With(slot);
    }
}
