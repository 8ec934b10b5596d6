using Tolvane.Service;

namespace Tolvane;

/// <summary>A template for each script of the story. The content check names a script that is missing here.</summary>
public sealed class CutTemplates : ITemplateSource
{
    public const string Scenarios = "Prefab/Scenario/Scenario/", Epilogues = "Prefab/Scenario/Epilogue/";
    public const string Lessons = "Prefab/Scenario/Tuto/";

    /// <summary>The tour of the town, on the first visit.</summary>
    public const string Lobby = Lessons + "Popup_tuto_Lobby";

    static readonly string[] scenarios =
    [
        "Prologue_Start", "Prologue_End", "Hearthwick", "Bertram",
        "Area1_Start", "Area2_Start", "Area3_Start", "Area4_Start", "Area5_Start",
    ];

    static readonly string[] epilogues = ["Area1_End", "Area2_End", "Area3_End", "Area4_End", "Area5_End"];

    static readonly string[] lessons =
    [
        "Tuto_Cards", "Tuto_Soul", "Tuto_Goal", "Tuto_Room", "Tuto_Advantage", "Tuto_Cannon", "Tuto_Fury", "Tuto_Speed",
        "Tuto_Commander", "Tuto_Walk",
    ];

    public IEnumerable<string> Paths =>
    [
        .. scenarios.Select(name => Scenarios + name),
        .. epilogues.Select(name => Epilogues + name),
        .. lessons.Select(name => Lessons + name),
        Lobby,
    ];

    public Node Build(string path)
    {
        var texts = Stage.Container.Resolve<LocalizeService>();
        var pages = CutPage.Read(Path.GetFileName(path), texts);
        var cut = path.StartsWith(Lessons, StringComparison.Ordinal) ? CutLayout.Lesson(pages)
            : path.StartsWith(Epilogues, StringComparison.Ordinal) ? CutLayout.Epilogue(pages)
            : CutLayout.Story(pages);
        foreach (var page in cut.GetAllInChildren<WaitCut>())
            page.standsAlone = path == Lobby;
        return cut;
    }
}
