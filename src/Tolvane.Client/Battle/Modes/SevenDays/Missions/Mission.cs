using Tolvane.GameAI;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>A dungeon's three missions: counted and announced in the battle, and summed up after a victory.</summary>
public sealed class Mission : Component, IDeployMission
{
    public const int Count = 3;

    // A mission's place in the list decides what it counts.
    const int Deploy = 0, Fury = 1, Unharmed = 2;
    const float PollSeconds = 1, MessageSeconds = 1.5f;

    public List<Node> missionList = [];
    public Sprite? succImage, failImage;

    readonly Queue<Action> list = [];

    [Inject] readonly LocalizeService localizeService = null!;

    bool isAnnouncing;

    static List<SevenDaysBattleBlackBoard.Mission> Missions => SevenDaysBattleBlackBoard.missions;

    public void SetUp()
    {
        list.Clear();
        for (int index = 0; index < Count; index++)
        {
            Write(index);
            Icon(index).Hide();
        }
    }

    public void SetUpForVictory()
    {
        for (int index = 0; index < Count; index++)
        {
            Write(index);
            (Icon(index).Shown, Icon(index).Sprite) = (true, Missions[index].completed ? succImage : failImage);
            Icon(index).Color = Missions[index].completed ? Color.White : Palette.Loss;
        }
    }

    /// <summary>A hero of the first mission's job was sent out.</summary>
    public void UpdateMission1() => Advance(Deploy, Line);

    /// <summary>A hero was sent out in fury.</summary>
    public void UpdateMission2() => Advance(Fury, Goal);

    /// <summary>The battle was won with the tower at its full health.</summary>
    public void UpdateMission3() => Complete(Unharmed, Goal);

    /// <summary>How wide the message would be in that label's letters.</summary>
    public static int CalculateLengthOfMessage(Label txt, string message) =>
        (int)new Label(txt.Style, message).AsLiteral().PreferredSize.X;

    protected override void OnFirstFrame() => Every(PollSeconds, AnnounceNext);

    void Advance(int index, Func<int, string> message)
    {
        var mission = Missions[index];
        if (mission.currCnt >= mission.totalCnt)
            return;

        mission.currCnt++;
        Write(index);
        if (mission.currCnt == mission.totalCnt)
            Complete(index, message);
    }

    void Complete(int index, Func<int, string> message)
    {
        Missions[index].completed = true;
        list.Enqueue(() => AchievementBanner.Show(message(index)));
    }

    void AnnounceNext()
    {
        if (isAnnouncing || !list.TryDequeue(out var announce))
            return;

        announce();
        isAnnouncing = true;
        Log.Diagnostic("== invoke : 0");
        After(MessageSeconds, () =>
        {
            isAnnouncing = false;
            Log.Diagnostic("== remove : -1");
        });
    }

    string Goal(int index) =>
        localizeService.DescribeMission((Enums.MissonType)index, Missions[index].job, Missions[index].totalCnt);

    string Line(int index) =>
        index == Unharmed ? Goal(index) : FixedFormats.Progress(Goal(index), Missions[index].currCnt, Missions[index].totalCnt);

    void Write(int index) => ((Label)missionList[index].Find("Text")!).Text = Line(index);

    Image Icon(int index) => (Image)missionList[index].Find("Icon")!;
}
