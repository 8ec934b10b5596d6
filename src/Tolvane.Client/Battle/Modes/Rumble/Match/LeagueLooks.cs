using Tolvane.Repository;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>How the leagues are shown.</summary>
static class LeagueLooks
{
    extension(League league)
    {
        public string NameKey => $"league_{league}:name";

        /// <summary>The league's name on a tab, which may be shorter than the name that heads a screen.</summary>
        public string TabKey => $"league_{league}:tab";

        public string IconPath => $"Sprite/Icon/League/{league}";
    }

    /// <summary>A tab for each league, lowest first.</summary>
    public static TabBar Tabs() =>
        new(Enum.GetValues<League>().Select(league => new Tab(league.TabKey, league.IconPath).Named($"{league}")));

    /// <summary>Gold, silver or bronze, for the places 1 to 3.</summary>
    public static Image Crowning(this Image crown, int place)
    {
        (crown.Grey, crown.Color) = (place == 2, place == 3 ? new Color(0.85f, 0.58f, 0.5f) : Color.White);
        return crown;
    }
}
