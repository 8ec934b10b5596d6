/*
 * Finds pictures through an index that is built for a folder when a path in it is first asked for,
 * and then kept. Folder gathers entries from the files directly in that folder and from the code
 * sources that name it. Each entry is lazy, so indexing makes no picture; Find and Exists do so on
 * first use, and later calls share the result.
 */
namespace Tolvane.Platform.Resources;

/// <summary>
/// Pictures by resource path. "A/b" is the file A/b.svg, or the symbol b of a file A/*.sheet.svg,
/// or what a line "b = Other/path" of a file A/*.alias points to.
/// </summary>
public static class Sprites
{
    const string SheetEnding = ".sheet.svg", PictureEnding = ".svg", AliasEnding = ".alias";

    static readonly Dictionary<string, Dictionary<string, Lazy<Sprite?>>> folders = [];

    /// <summary>The picture, or nothing, which is reported as a missing resource.</summary>
    public static Sprite? Find(string path)
    {
        var sprite = Entry(path)?.Value;
        if (sprite is null)
            Assets.ReportMissing(path);
        return sprite;
    }

    /// <summary>
    /// Has to make the picture to answer, since an alias can lead to nothing, but unlike Find it
    /// reports no missing resource.
    /// </summary>
    public static bool Exists(string path) => Entry(path)?.Value is not null;

    public static IEnumerable<string> In(string folder) => Folder(folder.TrimEnd('/')).Keys.Order(StringComparer.Ordinal);

    static Lazy<Sprite?>? Entry(string path) => Folder(FolderOf(path)).GetValueOrDefault(path);

    /// <summary>
    /// A path without a slash belongs to the folder "", because Max turns the -1 of a failed search
    /// into 0.
    /// </summary>
    static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    static Dictionary<string, Lazy<Sprite?>> Folder(string folder)
    {
        if (folders.TryGetValue(folder, out var entries))
            return entries;

        entries = folders[folder] = [];
        foreach (var file in Assets.In(folder))
        {
            // Sheets must be tested first, as their names also end in ".svg".
            if (file.EndsWith(SheetEnding, StringComparison.Ordinal))
                AddSheet(entries, folder, new SvgSheet(Assets.Text(file)!));
            else if (file.EndsWith(PictureEnding, StringComparison.Ordinal))
                AddPicture(entries, file[..^PictureEnding.Length], file);
            else if (file.EndsWith(AliasEnding, StringComparison.Ordinal))
                AddAliases(entries, folder, Assets.Text(file)!);
        }
        foreach (var source in SpriteSources.All.Where(source => source.Folder == folder))
        {
            // TryAdd lets a file win over a source that offers the same path, whereas among files
            // the later one replaces the earlier.
            foreach (var name in source.Names)
                entries.TryAdd($"{folder}/{name}", new(() => source.Make(name)));
        }
        return entries;
    }

    static void AddPicture(Dictionary<string, Lazy<Sprite?>> entries, string path, string file) =>
        entries[path] = new(() => Sprite.FromSvg(path, Assets.Text(file)!, () => Assets.Text(file)!));

    static void AddSheet(Dictionary<string, Lazy<Sprite?>> entries, string folder, SvgSheet sheet)
    {
        foreach (var id in sheet.SymbolIds)
            entries[$"{folder}/{id}"] = new(() => sheet.Cut($"{folder}/{id}", id));
    }

    static void AddAliases(Dictionary<string, Lazy<Sprite?>> entries, string folder, string text)
    {
        foreach (var line in text.Split('\n'))
        {
            // A line counts only if it has exactly one equals sign. The target is looked up on
            // first use, so it may lie in a folder not yet indexed or be another alias.
            if (!line.StartsWith('#') && line.Split('=', StringSplitOptions.TrimEntries) is [var name, var target])
                entries[$"{folder}/{name}"] = new(() => Entry(target)?.Value);
        }
    }

    static class SpriteSources
    {
        public static readonly ISpriteSource[] All = [.. Discovery.Instances<ISpriteSource>()];
    }
}

/// <summary>Announces pictures that code puts together, such as portraits. Every class that implements it is found.</summary>
public interface ISpriteSource
{
    /// <summary>
    /// Compared exactly with the folder part of a path, so it must not end in a slash.
    /// </summary>
    string Folder { get; }
    IEnumerable<string> Names { get; }

    /// <summary>
    /// Runs when the picture is first wanted, not when the folder is indexed.
    /// </summary>
    Sprite Make(string name);
}
