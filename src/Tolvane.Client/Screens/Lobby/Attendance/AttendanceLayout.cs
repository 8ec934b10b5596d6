/*
 * Builds the node tree of the attendance popup and hands its changing parts to an
 * AttendanceManager, which fills them later. Build makes 35 cells through Day, lays them out in a
 * grid seven wide, and attaches the manager to the root node. No text, icon or reward is set here
 * apart from the fixed labels.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The calendar: weeks of cards, each week ending in a prize on a dark one.</summary>
static class AttendanceLayout
{
    const int Weeks = 5;
    const float Gap = 6, StampScale = 0.56f, VeilAlpha = 0.14f, StampedAlpha = 0.3f;

    [Template(AttendanceManager.Path)]
    static Node Build()
    {
        const int Week = AttendanceManager.DaysPerRow;
        // The query is lazy, so each pass over it would build new cells. Copying it into the array
        // first lets the grid and the manager share the same nodes. Days 7, 14, 21, 28 and 35 are
        // prizes.
        var days = Enumerable.Range(1, Weeks * Week).Select(day => Day(isPrize: day % Week == 0));
        var calendar = new AttendanceManager { days = [.. days] };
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
            txtDay = new Label(TextStyle.Caption).At(Anchor.Top, y: Space.XS),
            imIcon = Decor.Picture(Sizes.IconL + Space.XS),
            txtAmonut = new Label(TextStyle.Body).Colored(Palette.Cream).At(Anchor.Bottom).With(new BareDigits()),
            txtGet = new Label(TextStyle.Caption).Colored(Palette.Gold).Centred(),
            graEff = Rig.Load("Rig/Ui/stamp").Scaled(StampScale).With(new RigUiSound()),
            objDim = Veil(Palette.Timber.WithAlpha(VeilAlpha)),
            objToday = Decor.Highlight(),
        };
        // Set after the initializer because it holds graEff and txtGet, which must exist by then.
        // Showing or hiding objStemp thus covers all three.
        day.objStemp = Veil(Palette.Leaf.WithAlpha(StampedAlpha))
            .Holding(day.graEff, new Plate { day.txtGet }.Padded((Space.L, 1)).At(Anchor.Bottom, y: Space.S - 2));

        var card = new Card(dark: isPrize).Fill().Padded((Space.XS, Space.S + 2));
        if (isPrize)
            card.Add(Decor.Rays(Sizes.SlotL));
        card.Holding(day.txtDay, day.imIcon, day.txtAmonut);
        // 110 - 6 = 104 high; with the grid's gap, a row takes the RowHeight by which Render grows
        // the frame.
        day.cell = new Node { card, day.objDim, day.objToday, day.objStemp }.High(AttendanceManager.RowHeight - Gap);
        return day;
    }

    static Box Veil(Color color) => new Box(color, Space.M).Fill().Floating();
}
