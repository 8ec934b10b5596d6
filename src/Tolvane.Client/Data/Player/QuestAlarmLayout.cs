/*
 * Builds the node tree for QuestAlarm.path and stores the label, card and tween in the component
 * while doing so. The tween's ends stay at default here, because QuestAlarm.OnCreated computes
 * them from the card's height.
 */
namespace Tolvane;

/// <summary>The look of the completed-quest board.</summary>
static class QuestAlarmLayout
{
    const float SlideSeconds = 0.3f;

    [Template(QuestAlarm.path)]
    static Node Build()
    {
        var alarm = new QuestAlarm();
        alarm.boardTrans = new Card(dark: true)
        {
            Flow.Row(Space.M,
                Decor.Icon("trophy", Sizes.IconL),
                Flow.Column(
                    Labels.Caption("quest_alarm_complete:name").Colored(Palette.Gold),
                    alarm.title = new Label(TextStyle.Heading)).Grow(),
                Decor.Icon("check", Sizes.IconL)),
        }.Wide(Sizes.PopupS).At(Anchor.Top).With(alarm.tp = new TweenPosition(default, default, SlideSeconds));

        return new Canvas(Orders.Toast) { IgnoresPointer = true }.Holding(alarm.boardTrans).With(alarm);
    }
}
