using Tolvane.Service;

namespace Tolvane;

/// <summary>What one page of a script says. Scripts travel with the texts, so they follow the player's language.</summary>
/// <param name="Speaker">A unit's id.</param>
/// <param name="SpeakerName">That unit's name.</param>
/// <param name="Line">What it says.</param>
/// <param name="Name">Empty, but for the two pages that ask for and use the player's name.</param>
/// <param name="PointsAt">The control that a lesson shows, if any: see <see cref="LessonTargets"/>.</param>
sealed record CutPage(string Speaker, string SpeakerName, string Line, string Name, string PointsAt)
{
    public const string AsksName = "InputNickName", UsesName = "cut_22_nickname";

    public static List<CutPage> Read(string script, LocalizeService texts)
    {
        List<CutPage> pages = [];
        while (Text("speaker") is var speaker and not "")
            pages.Add(new(speaker, texts.GetLocalizeName(speaker), Text("description"), Text("page"), Text("points_at")));
        return pages;

        string Text(string part) => texts.GetLocalizeOr($"story:{script}:{pages.Count + 1}:{part}", "");
    }
}
