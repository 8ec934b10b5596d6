using Tolvane.Utils;

namespace Tolvane.UI;

/// <summary>A panel to pick things from: filter tabs over a recycling list, which says so when it is empty.</summary>
public sealed class ItemPicker : Panel
{
    /// <summary>Room for a row of ten picture tabs, and for the columns of <see cref="SlotGrid"/>.</summary>
    public const float UsualWidth = 620;

    const int SlotColumns = 6;
    const float CloseOverhang = 12;

    readonly Node empty;

    public ItemPicker(string titleKey, TabBar tabs, RecyclingList list, string emptyKey) : base(titleKey)
    {
        (Tabs, List) = (tabs, list);
        empty = Decor.EmptyNote(emptyKey, "bag").Hidden();
        CloseButton = Buttons.Icon("close", ButtonLook.Ember).Named("CloseList");
        this.Holding(
            Flow.Column(Space.S, tabs, new Inset { list, empty }.Grow()),
            CloseButton.At(Anchor.TopRight, CloseOverhang, CloseOverhang).Floating());
    }

    public TabBar Tabs { get; }
    public RecyclingList List { get; }
    public GameButton CloseButton { get; }

    /// <summary>A list whose cells are medium slots.</summary>
    public static RecyclingList SlotGrid(Func<Node> makeCell) => new(makeCell, Sizes.SlotM + Space.XS, SlotColumns, Space.XS);

    public static TabBar JobTabs(IEnumerable<Enums.Job> jobs) =>
        new(jobs.Select(job => job is Enums.Job.all ? new Tab("all:name") : new Tab(picture: $"Sprite/Icon/Job/{job}")));

    public ItemPicker WithoutClose() => this.Set(picker => picker.CloseButton.Hide());

    /// <summary>Lists so many entries from the top.</summary>
    public void Refill(int count)
    {
        (List.TotalCount, empty.Shown) = (count, count == 0);
        List.RefillCells();
    }

    /// <summary>Lists so many entries without scrolling.</summary>
    public void Refresh(int count)
    {
        (List.TotalCount, empty.Shown) = (count, count == 0);
        List.RefreshCells();
    }
}
