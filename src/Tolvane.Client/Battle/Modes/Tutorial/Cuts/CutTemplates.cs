using Tolvane.Art.Places;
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

    /// <summary>The areas' lands in order: Cloverfield, Murkroot, the Sundial Ruins, Whitehowl Pass, the Ashen Citadel.</summary>
    static readonly string[] lands = ["Meadow", "DeepForest", "DesertRuins", "FrozenPass", "VolcanicCitadel"];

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
            : CutLayout.Story(pages, Place(Path.GetFileName(path)));
        foreach (var page in cut.GetAllInChildren<WaitCut>())
            page.standsAlone = path == Lobby;
        return cut;
    }

    /// <summary>
    /// Where a script is told: the prologue at Hearthwick's gate, where Trundle first stands up, Bertram's in Cloverfield,
    /// and an area's start and end in that area's land.
    /// </summary>
    static Node Place(string script) => script switch
    {
        "Prologue_Start" or "Prologue_End" or "Hearthwick" => StartupLayout.Valley(),
        "Bertram" => Painting.Land(lands[0]),
        _ when script.StartsWith("Area", StringComparison.Ordinal) => Painting.Land(lands[script["Area".Length] - '1']),
        _ => throw new ArgumentException($"No place is painted for the cut {script}.", nameof(script)),
    };
}
