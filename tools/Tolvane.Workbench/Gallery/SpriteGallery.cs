/*
 * Finds the sprite folders, both those holding SVG files and those that sprite sources in code
 * name as theirs, and offers a sheet for each. The sheet is built by a deferred call to SheetOf,
 * which picks a cell size to suit the folder's middle-sized sprite.
 */
namespace Tolvane.Workbench;

/// <summary>A contact sheet of every folder of sprites, named after it, as in "Sprite.Icon.Job".</summary>
sealed class SpriteGallery : IGallery
{
    const float SheetWidth = 1800, SmallestSide = 72, LargestWidth = 440, LargestHeight = 300;

    public IEnumerable<Exhibit> Exhibits =>
        from folder in Folders
        select Exhibit.Sheet(folder.Replace('/', '.'), () => SheetOf(folder));

    /// <summary>
    /// Sprite/Icon/Job/a.svg yields Sprite/Icon/Job. Distinct leaves one entry for a folder with
    /// many files, or with both files and a source.
    /// </summary>
    static IEnumerable<string> Folders => Assets.In("Sprite", ".svg", deep: true)
        .Select(file => file[..file.LastIndexOf('/')])
        .Concat(Discovery.Implementations<ISpriteSource>().Select(FolderOf))
        .Distinct();

    static string FolderOf(Type source) => ((ISpriteSource)Activator.CreateInstance(source, nonPublic: true)!).Folder;

    static ContactSheet SheetOf(string folder)
    {
        // A sprite that isn't found counts as size zero, and an empty folder gets one such entry,
        // so the list below always has a middle.
        var sizes = Sprites.In(folder).Select(path => Sprites.Find(path)?.Size ?? default).DefaultIfEmpty().ToList();
        // The middle by area, so that one huge picture does not set the cell for the rest.
        var usual = sizes.OrderBy(size => size.X * size.Y).ElementAt(sizes.Count / 2);
        // Shrinks but never enlarges: 880 by 300 is scaled by 0.5 to 440 by 150, while 20 by 20
        // keeps its scale and is raised to 72 by 72. A zero size divides to infinity, keeps scale
        // 1 and also ends at 72 by 72.
        var cell = Vector2.Max(usual * Math.Min(1, Math.Min(LargestWidth / usual.X, LargestHeight / usual.Y)),
            new Vector2(SmallestSide));
        // Cells 440 wide give 4 columns and cells 72 wide give 25, but never more columns than
        // there are sprites.
        return new ContactSheet(Math.Min((int)(SheetWidth / cell.X), sizes.Count), cell.X, cell.Y).AddSprites(folder);
    }
}
