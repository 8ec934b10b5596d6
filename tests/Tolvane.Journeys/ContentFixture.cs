using Tolvane.LocalServer.Content;

namespace Tolvane.Journeys;

/// <summary>The shipped tables and English texts with translations of a test's own in place of the shipped ones.</summary>
static class ContentFixture
{
    /// <param name="translations">Files under "languages", such as "de/texts.json", and what they hold.</param>
    public static GameContent Read(params (string File, string Text)[] translations)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var source in Directory.GetFiles(ContentFolder.DefaultPath, "*", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(ContentFolder.DefaultPath, source);
                if (!name.StartsWith("languages", StringComparison.Ordinal))
                    Write(Path.Combine(folder.FullName, name), File.ReadAllText(source));
            }
            foreach (var (file, text) in translations)
                Write(Path.Combine(folder.FullName, "languages", file), text);
            return GameContent.Read(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
