/*
 * Builds the node trees of the rankings drawer and the season rewards popup, and hands the created
 * nodes to the fields of the components that will fill them. Rankings makes its rows on demand
 * through a recycling list, while Rewards makes one fixed row for each band of ranks. The two
 * Build methods lay out a single row for either panel.
 */
using Tolvane.MVP;
using Tolvane.Repository;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The two panels that have a tab for each league: the rankings, and the season's rewards.</summary>
static class LeagueLayouts
{
    const int RewardsPerRow = 3;
    const float RankingWidth = 1150, RankRow = 92, RewardWidth = 150, RewardTabHeight = 60;

    public static Node Rankings(RumbleRank view)
    {
        // The tabs start with none switched on, which the group allows only while AllowsNone is
        // set. The first choice is therefore a change even if it falls on the first tab.
        view.tabs = LeagueLooks.Tabs();
        view.tabs.Group.AllowsNone = true;
        view.tabs.Group.SwitchAllOff();
        view.tabs.Group.AllowsNone = false;

        var panel = new Panel("rumble_ranking:name").Wide(RankingWidth).Fill(Axes.Y).Holding(
            Flow.Column(Space.S,
                Flow.Row(Space.S, view.rankIcon = Decor.Picture(Sizes.IconL), view.rankName = new Label(TextStyle.Title))
                    .Centred(),
                view.tabs,
                new Inset
                {
                    (view.scrollRect = new RecyclingList(() => Build(new RumbleRankSlot(view)), RankRow, gap: Space.XS)),
                    (view.none = Decor.EmptyNote("rumble_ranking_empty:description", "trophy").Hidden()),
                }.Grow()),
            view.closeBtn = Buttons.Icon("close", ButtonLook.Ember).Named("Close")
                .At(Anchor.TopRight, Space.M, Space.M).Floating());
        // The negative margin stretches the dimmer beyond the edges of the tray, while the panel
        // is kept inside them.
        view.drawer = new Drawer().Fill();
        view.drawer.Tray.Holding(Decor.Dimmer().Margined(-Sizes.SlotL), new Node { panel }.Fill().Padded(Space.M));
        return new Canvas(Orders.Popup) { view.drawer }.With(view);
    }

    public static Node Rewards(PopupRumbleReward view)
    {
        // The popup has the height for leagues' names of two lines at their full size.
        var (tabs, ranks) = (LeagueLooks.Tabs().Taller(RewardTabHeight), RumbleBattleMatchPresenter.RewardRanks);
        var rows = new List<Node>();
        foreach (var (index, first) in ranks.Index())
        {
            // A band ends just before the next one begins, and the last has no end. The ranks 1,
            // 2, 3, 4, 11 and 31 thus give 1 to 1, 2 to 2, 3 to 3, 4 to 10, 11 to 30, and 31
            // onwards.
            view.slots.Add(new RumbleRewardSlot(first, index + 1 < ranks.Count ? ranks[index + 1] - 1 : null));
            // The slot just added sits at this index only because the list was empty before the
            // loop.
            rows.Add(Build(view.slots[index], first));
        }

        var popup = new Popup("rumble_season_rewards:name", Sizes.PopupL,
            tabs,
            new Inset { Flow.Column(Space.XS, rows) },
            Labels.Caption("rumble_season_rewards:description").Centred());
        (view.LeagueList, view.CloseBtn) = (tabs.Tabs, popup.CloseButton);
        return popup.Hidden().With(view);
    }

    /// <summary>
    /// A band is marked by its best rank: a crown up to RumbleRankSlot.Crowned, a flag after that.
    /// </summary>
    static Node Build(RumbleRewardSlot row, int rank)
    {
        // The frames are made once and reused for every league. SetData pairs them with the
        // rewards of a box, so a fourth reward would have no frame to appear in.
        row.rewards = [.. Enumerable.Range(0, RewardsPerRow).Select(_ => new Price { Justify = Align.Start }.Wide(RewardWidth))];
        row.rewards.ForEach(reward => reward.Icon.Sized(Sizes.IconL));
        return new Card
        {
            Flow.Row(Space.M,
                rank <= RumbleRankSlot.Crowned
                    ? Decor.Icon("crown", Sizes.IconL).Crowning(rank)
                    : Decor.Icon("flag", Sizes.IconL),
                row.ranks = new Label(TextStyle.Heading).Grow(),
                Flow.Row(Space.M, row.rewards)),
        }.With(row);
    }

    static Node Build(RumbleRankSlot row)
    {
        // One slot for each hero of a full team; the row is only laid out here and gets its player
        // later.
        row.heroes = [.. Enumerable.Range(0, RumbleTerms.TeamSize).Select(_ => new ItemSlot(Sizes.SlotS))];
        row.background = new Card
        {
            (row.frame = Decor.Highlight().Margined(0)),
            Flow.Row(Space.M,
                Flow.Column(
                    row.crownImg = Decor.Icon("crown").At(Anchor.Centre),
                    row.rankTxt = new Label(TextStyle.Title).Centred()).Centred().Wide(Sizes.IconL),
                Flow.Column(
                    row.userName = new Label(TextStyle.Heading).AsLiteral(),
                    Flow.Row(Space.XS, Decor.Icon("power", Sizes.IconS), row.combatPwTxt = new Label(TextStyle.Body))).Grow(),
                Flow.Row(Space.XS, Decor.Icon("trophy"), row.rpTxt = new Label(TextStyle.Heading)).Wide(Sizes.SlotL),
                Flow.Row(Space.XS, row.heroes)),
        };
        return row.background.With(row);
    }
}
