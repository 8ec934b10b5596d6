using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The calendar: weeks of cards, each week ending in a prize on a dark one.</summary>
static class AttendanceLayout
{
    const int Weeks = 5;
    const float Gap = 6, StampScale = 0.7f, VeilAlpha = 0.16f, StampedAlpha = 0.5f;

    [Template(AttendanceManager.Path)]
    static Node Build()
    {
        const int Week = AttendanceManager.DaysPerRow;
        var calendar = new AttendanceManager { days = [.. Enumerable.Range(1, Weeks * Week).Select(day => Day(isPrize: day % Week == 0))] };
        var popup = new Popup("attendance:name", AttendanceManager.Width,
            new Grid(Week, Gap).Holding(calendar.days.Select(day => day.cell)).Grow(),
            Flow.Row(Space.S,
                Decor.Icon("mail"),
                Labels.Body("attendance:description").Grow(),
                Buttons.Primary("confirm:name").Small().Named("Reward").Calling(calendar.ClickReward)));
        popup.CloseButton.OnClick(calendar.ClickReward);
        calendar.rectBg = popup.Frame;
        return new Node { popup.Named("Canvas") }.With(calendar);
    }

    static DayAttendance Day(bool isPrize)
    {
        var day = new DayAttendance
        {
            txtDay = new Label(TextStyle.Caption).Centred().At(Anchor.Top, y: Space.XS),
            imIcon = Decor.Picture(Sizes.IconL + Space.XS),
            txtAmonut = new Label(TextStyle.Body).Colored(Palette.Cream),
            txtName = isPrize ? new Label(TextStyle.Caption).Centred().Fill(Axes.X).At(Anchor.Bottom, y: -Space.XS) : null,
            txtGet = new Label(TextStyle.Body).Colored(Palette.Gold).At(Anchor.Bottom, y: Space.XS),
            graEff = Rig.Load("Rig/Ui/stamp").Scaled(StampScale).At(0, Space.S).With(new RigUiSound()),
            objDim = Veil(VeilAlpha),
            objToday = Decor.Highlight(),
        };
        day.objStemp = Veil(StampedAlpha).Holding(day.graEff, day.txtGet);

        var card = new Card(dark: isPrize).Fill().Padded((Space.XS, Space.S + 2));
        if (day.txtName is { } name)
            card.Holding(Decor.Glow(Sizes.SlotM), day.txtDay, day.imIcon, day.txtAmonut.At(Anchor.Right, -Space.L, -Space.M), name);
        else
            card.Holding(day.txtDay, day.imIcon, day.txtAmonut.At(Anchor.Bottom, y: -Space.XS));
        day.cell = new Node { card, day.objDim, day.objToday, day.objStemp }.High(AttendanceManager.RowHeight - Gap);
        return day;
    }

    static Box Veil(float alpha) => new Box(Palette.Night.WithAlpha(alpha), Space.M).Fill().Floating();
}
