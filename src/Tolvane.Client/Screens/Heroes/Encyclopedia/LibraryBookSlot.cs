using Tolvane.Model;

namespace Tolvane.Scene.Library;

/// <summary>One section of a book: its title, how many of its entries are collected, and their cells.</summary>
public sealed class LibraryBookSlot : Component
{
    public const string Path = "Prefab/Encyclopedia/BookSlot";

    public Grid grid = null!;
    public Label title = null!, total = null!, active = null!;

    [Inject] readonly BookPools pools = null!;

    public int OwnerCount { get; private set; }

    /// <summary>The names of the whole book, which its cells' names join, so that every section draws them at one size.</summary>
    public LabelGroup? Names { get; set; }

    public void SetTitle(string text) => title.Text = text;

    public void SetHeroBook(List<Model.Unit> units) => Fill(units, HeroBookSlot.Path, columns: 5);

    public void SetEquipBook(List<ItemsEquipsData> items) => Fill(items, EquipBookSlot.Path, columns: 5);

    // The owners' tags of each row of special weapons are drawn at one size and one number of lines. In a script that
    // sets its words without spaces, where a tag's second line would hold only the word after the name, a long name
    // takes its row a step smaller onto one line rather than take every tag of the book onto two, and where one of the
    // row can't stand on one line, all of the row take two; elsewhere a tag has a second line at full size to take.
    public void SetEquipSpecialBook(List<ItemsEquipsData> weapons) => Fill(weapons, EquipSpecialBookSlot.Path, columns: 3,
        (cell, index) =>
        {
            if (index % 3 == 0)
                ownerRow = new LabelGroup { OneLineAStepSmaller = Unspaced, OneLineTogether = true };
            ownerRow!.Add(((EquipSpecialBookSlot)cell).owner.Caption);
        });

    LabelGroup? ownerRow;

    static bool Unspaced => Fonts.Language.Split('-')[0] is "zh" or "ja" or "th";

    public void ClearSlot() => pools.TakeBack(grid);

    void Fill<T>(List<T> entries, string cellPath, int columns, Action<BookCell<T>, int>? inRow = null) where T : class
    {
        grid.Columns = columns;
        var index = 0;
        OwnerCount = entries.Count(entry =>
        {
            var cell = pools.Take<BookCell<T>>(cellPath, grid);
            Names?.Add(cell.NameText);
            inRow?.Invoke(cell, index++);
            return cell.SetData(entry);
        });
        (active.Text, total.Text) = ($"{OwnerCount}", $"/{entries.Count}");
    }
}
