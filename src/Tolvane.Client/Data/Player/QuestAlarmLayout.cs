namespace Tolvane;

/// <summary>The look of the completed-quest board.</summary>
static class QuestAlarmLayout
{
    const int AboveEverything = 900;
    const float SlideSeconds = 0.3f;

    [Template(QuestAlarm.path)]
    static Node Build()
    {
        var alarm = new QuestAlarm();
        return new Canvas(AboveEverything) { IgnoresPointer = true }
            .Holding(alarm.boardTrans = new Box(Color.Rgb(0x2B2140), radius: 16)
                .Holding(alarm.title = new Label(new TextStyle(24)).Centred().Fill())
                .Sized(480, 72)
                .At(Anchor.Top)
                .With(alarm.tp = new TweenPosition(default, default, SlideSeconds)))
            .With(alarm);
    }
}
