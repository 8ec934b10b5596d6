/*
 * Shows where a commander's shards can be found, as a scrolling list of stages. A card creates the
 * popup and calls SetUp, which looks up the stage ids and refills the list. The list reuses its
 * cells: each PieceRouteSlot asks the popup for the stage at its index and shows either an open
 * row with a button or a locked one. The button stores the stage on the BlackBoard and loads the
 * battle preparation scene.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Commander;

/// <summary>Lists the stages whose special box may hold a commander's shard.</summary>
public sealed class PopupPieceRoute : Component
{
    public const string Path = "Prefab/Commander/Popup_PieceRoute";

    const float Height = 520, RowHeight = 72;

    /// <summary>
    /// Ordered by difficulty number, which starts at 1: entry 0 belongs to difficulty 1.
    /// </summary>
    static readonly string[] Difficulties = ["normal_level", "hard_level", "hell_level"];

    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    Button close = null!;
    RecyclingList scrollRect = null!;
    Node emptyNote = null!;
    List<long> scenarioIds = [];

    public void SetUp(long cmdrId)
    {
        var chip = criteriaService.GetCommanderChip(cmdrId);
        // A commander without a chip gets an empty list, which brings up the note instead of rows.
        scenarioIds = chip is null ? [] : criteriaService.GetScenarioIdsByChipId(chip.uid);
        (scrollRect.TotalCount, emptyNote.Shown) = (scenarioIds.Count, scenarioIds.Count == 0);
        // Comes last, because the cells read scenarioIds by index as they are filled, up to the
        // count set just before.
        scrollRect.RefillCells();
    }

    /// <summary>
    /// The index must lie within scenarioIds; it comes from the list, whose count SetUp takes from
    /// there.
    /// </summary>
    public void GetPieceRoute(int idx, out long scenarioId, out bool cleared) =>
        (scenarioId, cleared) = (scenarioIds[idx], userService.IsCleared(scenarioIds[idx]));

    public string GetText(long scenarioId)
    {
        const int Areas = 5;

        int area = StageId.Area(scenarioId);
        // Area 3 looks up "act3"; area 0 or 6 has no act name and leaves the text empty.
        string act = area is >= 1 and <= Areas ? localizeService.GetLocalizeName($"act{area}") : "";
        // Difficulty 2 gives index 1, "hard_level". Difficulty 0 gives index -1, for which
        // ElementAtOrDefault returns null, so the text is empty instead of an exception.
        string difficulty = Difficulties.ElementAtOrDefault((int)StageId.Difficulty(scenarioId) - 1) is { } key
            ? localizeService.GetLocalizeName(key)
            : "";
        return FixedFormats.StageSource(act, area, StageId.Stage(scenarioId), difficulty);
    }

    protected override void OnCreated() => close.OnClick(() => GManager.instance.OnClosePopup());

    [Template(Path)]
    static Node Build()
    {
        // Made before the tree, since the cell factory captures it to give each slot its popup.
        var route = new PopupPieceRoute();
        var popup = new Popup("commander_sources:name", Sizes.PopupM,
            Labels.Body("commander_sources:description").Wrapping().Centred(),
            new Inset
            {
                (route.scrollRect = new RecyclingList(() => Build(new PieceRouteSlot(route)), RowHeight, gap: Space.XS)),
                (route.emptyNote = Decor.EmptyNote("commander_sources:none:description")),
            }.Grow()).Tall(Height);
        // Has to be set before OnCreated runs, which attaches the click to it.
        route.close = popup.CloseButton;
        return popup.With(route);
    }

    /// <summary>
    /// ScrollCellIndex finds the two rows by the names "On" and "Off" and doesn't check for null,
    /// so a renamed row would make it throw.
    /// </summary>
    static Card Build(PieceRouteSlot slot) => new Card
    {
        Flow.Row(Space.M,
            Decor.Icon("flag"),
            slot.txtOn = new Label(TextStyle.Heading).Grow(),
            slot.goBtn = Buttons.Primary("commander_sources:go:name").Small().WithIcon("swords")).Named("On"),
        Flow.Row(Space.M,
            Decor.Icon("lock"),
            slot.txtOff = new Label(TextStyle.Heading).Colored(Palette.Timber).Grow(),
            Labels.Caption("commander_sources:locked:name")).Named("Off"),
    }.With(slot);
}

/// <summary>One such stage. If it has been cleared, its button leads there.</summary>
public sealed class PieceRouteSlot(PopupPieceRoute route) : Component, IListCell
{
    public Label txtOn = null!, txtOff = null!;
    public Button goBtn = null!;

    /// <summary>
    /// Rewritten whenever the cell is reused. The click handler reads it at the click, so wiring it
    /// once is enough for every stage the cell comes to show.
    /// </summary>
    long scenarioId;

    public void ScrollCellIndex(int idx)
    {
        route.GetPieceRoute(idx, out scenarioId, out bool cleared);
        (Node.Find("On")!.Shown, Node.Find("Off")!.Shown) = (cleared, !cleared);
        txtOn.Text = txtOff.Text = route.GetText(scenarioId);
    }

    protected override void OnCreated() => goBtn.OnClick(() =>
    {
        // Stored before the load is requested, so the choice is in place when the next scene
        // starts.
        BlackBoard.ScenarioID = scenarioId;
        GManager.instance.LoadSceneAsync(Enums.Scene.AdventureBattleReady);
    });
}
