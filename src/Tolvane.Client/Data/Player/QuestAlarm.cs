/*
 * Queues completed quests and shows them through a single coroutine. ShowAlarm only adds to the
 * queue; OnFrame starts ShowQueued when something waits and no run is active, and that run slides
 * the board in, holds it and slides it out until the queue is empty.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane;

/// <summary>The board that slides in from the top to announce completed quests, one after the other.</summary>
public sealed class QuestAlarm : Component
{
    public const string path = "Prefab/Common/QuestAlarm";

    const float Hold = 1;
    const float delayNextShow = 0.6f;
    const float EdgeGap = 10;

    static QuestAlarm? instance;

    readonly Queue<QuestData> queue = [];
    bool showing;

    [Inject] readonly LocalizeService localize = null!;

    public TweenPosition tp = null!;
    public Node boardTrans = null!;
    public Label title = null!;

    /// <summary>The one board of the whole run, made when it is first needed.</summary>
    public static QuestAlarm Instance => instance ??= Stage.Global.Instantiate<QuestAlarm>(path, Stage.Persistent);

    public void ShowAlarm(QuestData userquest) => queue.Enqueue(userquest);

    protected override void OnCreated()
    {
        // The start lies a full board height plus the gap beyond the edge, which hides the board:
        // one 120 high slides from y 130 to y -10.
        tp.From = new Vector2(0, boardTrans.Size.Y + EdgeGap);
        tp.To = new Vector2(0, -EdgeGap);
        tp.ResetToBeginning();
    }

    protected override void OnFrame()
    {
        if (queue.Count > 0 && !showing)
            Run(ShowQueued());
    }

    IEnumerator ShowQueued()
    {
        showing = true;
        while (queue.TryDequeue(out var quest))
        {
            title.Text = localize.GetLocalizeName(quest.uid);
            tp.PlayForward();
            yield return Wait.While(() => tp.IsPlaying);
            yield return Wait.RealSeconds(Hold);
            tp.PlayReverse();
            yield return Wait.While(() => tp.IsPlaying);
            // The pause falls only between two quests; one queued while the board slides out is
            // still taken by this run.
            if (queue.Count > 0)
                yield return Wait.RealSeconds(delayNextShow);
        }
        showing = false;
    }

    [ResetsWithGame]
    static void Reset() => instance = null;
}
