/*
 * Opens a popup when the device's games service asks for a screen. Achievements get a row for each
 * milestone, with its goal and whether it is reached; any other screen gets a note. The progress
 * is read from the service while the rows are built, so an open popup doesn't follow later
 * changes.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>A stage whose clear is an achievement of the games service.</summary>
sealed record Milestone(long Stage, string AchievementId)
{
    public const int Reached = 100;

    /// <summary>
    /// The order has to match the ids in MakerConfig.AchievementIds, because the two are paired by
    /// position.
    /// </summary>
    static readonly long[] Stages = [10107, 10201, 10207, 10301, 10515];

    /// <summary>
    /// Zip stops at the shorter side: with three ids, only the first three stages become
    /// milestones.
    /// </summary>
    public static IEnumerable<Milestone> All =>
        Stages.Zip(MakerConfig.AchievementIds.Split(' ', StringSplitOptions.RemoveEmptyEntries), (stage, id) =>
            new Milestone(stage, id));
}

/// <summary>Draws the screens that a phone's games service would bring along.</summary>
sealed class GamesServiceScreens : Component
{
    [Inject] readonly LocalizeService localize = null!;

    /// <summary>
    /// AddTo ends the subscription together with this component.
    /// </summary>
    protected override void OnCreated() => Device.GamesService.ScreenRequested.Subscribe(Open).AddTo(this);

    void Open(GamesScreen screen)
    {
        var content = screen == GamesScreen.Achievements
            ? Flow.Column(Space.XS, Milestone.All.Select(Row))
            : Decor.EmptyNote("lobby_leaderboards:description", "stats").Padded(Space.XL);
        var popup = Node.Add(new Popup($"lobby_games:{screen}:name", Sizes.PopupS, new Inset { content }));
        popup.CloseButton.OnClick(() => GManager.instance.OnClosePopup(popup));
        GManager.instance.OnOpenPopup(popup, isDestory: true);
    }

    Node Row(Milestone milestone)
    {
        // An achievement that the service doesn't list counts as 0, so it is drawn grey with a
        // lock.
        bool isReached = Device.GamesService.Achievements.GetValueOrDefault(milestone.AchievementId) >= Milestone.Reached;
        string goal = localize.GetLocalizeDesc("milestone", StageId.Area(milestone.Stage), StageId.Stage(milestone.Stage));
        return new Card
        {
            Flow.Row(Space.M,
                Decor.Icon("trophy", Sizes.IconL).Set(cup => cup.Grey = !isReached),
                Flow.Column(Labels.Heading($"milestone:{milestone.Stage}:name"), new Label(TextStyle.Caption, goal)).Grow(),
                Decor.Icon(isReached ? "check" : "lock")),
        };
    }
}
