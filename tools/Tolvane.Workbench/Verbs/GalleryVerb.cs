/*
 * Renders pictures of the game to PNG files and reports their flaws. All joins the pictures that
 * the IGallery classes announce with one for each scene left over, Run narrows them by --only, and
 * Take writes each and prints what is wrong with it. A single flawed picture makes the verb fail,
 * but only after the others have been taken.
 */
using System.CommandLine;

namespace Tolvane.Workbench;

/// <summary>Takes every picture that the features announce, and one of each scene that they leave out.</summary>
sealed class GalleryVerb : Verb
{
    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pictures whose names contain one of these.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly SizeOption size = new();
    readonly LanguageOption language = new("--language", "The language of the settings; English by default.");
    readonly CultureOption culture = new();

    public GalleryVerb() : base("gallery", "Write a PNG of every scene and popup, and contact sheets of the art.")
    {
        Add(folder);
        Add(only);
        Add(size);
        Add(language);
        Add(culture);
    }

    protected override bool Run(ParseResult given)
    {
        string[] wanted = given.GetValue(only) is { Length: > 0 } names ? names : [""];
        // A part of the name is enough, in upper or lower case, so "shop" finds a picture called
        // Shop. Several parts widen the choice: a picture needs to match just one.
        var exhibits = All().FindAll(exhibit =>
            wanted.Any(name => exhibit.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        if (exhibits.Count == 0)
            throw new DriverException(
                $"No picture has such a name. There are: {string.Join(", ", All().Select(found => found.Name))}.");

        var options = new DriverOptions
        {
            Size = given.GetValue(size),
            Language = given.GetValue(language),
            NumberCulture = given.GetRequiredValue(culture),
        };
        // The counting does the work: Take runs once for each picture and returns false for a
        // flawed one.
        int flawed = exhibits.Count(exhibit =>
            !Take(exhibit, Path.Combine(given.GetRequiredValue(folder), $"{exhibit.Name}.png"), options));
        Console.WriteLine($"{exhibits.Count} pictures, {flawed} with flaws");
        return flawed == 0;
    }

    static List<Exhibit> All()
    {
        var announced = Discovery.Instances<IGallery>().SelectMany(gallery => gallery.Exhibits).ToList();
        // Names become file names, so a second picture of the same name would overwrite the first.
        // If there is no duplicate, FirstOrDefault gives an empty pair whose Key is null, and the
        // pattern does not match.
        if (announced.CountBy(exhibit => exhibit.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new DriverException($"Two pictures are called {twice}.");

        // A scene counts as covered only if a picture bears exactly its name.
        var leftOut = Stage.SceneNames.Except(announced.Select(exhibit => exhibit.Name)).Select(scene => Exhibit.InScene(scene));
        return [.. announced.Concat(leftOut).OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal)];
    }

    static bool Take(Exhibit exhibit, string file, DriverOptions options)
    {
        IReadOnlyList<string> flaws;
        try
        {
            flaws = exhibit.Take(file, options);
        }
        catch (Exception failure)
        {
            // An exception becomes a flaw of this one picture, so that the rest are still taken. A
            // DriverException explains itself by its message; anything else is printed with its
            // stack trace.
            flaws = [failure is DriverException ? failure.Message : failure.ToString()];
        }

        Console.WriteLine(file);
        foreach (string flaw in flaws)
            Console.WriteLine($"  FLAW: {flaw}");
        return flaws.Count == 0;
    }
}
