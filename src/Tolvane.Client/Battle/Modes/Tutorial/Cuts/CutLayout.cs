namespace Tolvane;

/// <summary>Cuts and lessons: speakers, what they say, and the buttons that turn the pages.</summary>
static class CutLayout
{
    const float SpeechWidth = 910, SpeechHeight = 170;
    const float SpeakerHeight = 470, SpeakerFeet = 110, SpeakerInset = 250, SpeakerWidest = 520;
    const float TeacherHeight = 290, TeacherRoom = 220, AdviceWidth = 620, AdviceHeight = 150;
    const float PlateRise = 46, EnterSeconds = 0.25f, BlinkSeconds = 0.6f, SlideIn = 60;

    static readonly Color Listening = new(0.42f, 0.42f, 0.52f);

    static TextStyle Speech => TextStyle.Heading with { Size = 25, Weight = FontWeight.Bold };

    /// <summary>A story's cut, told before a painting of its place, which hides the battle or the results behind.</summary>
    public static Node Story(List<CutPage> script, Node place) => Dialogue(script, place);

    /// <summary>The speakers take turns at the two sides, and whoever spoke before stays to listen.</summary>
    static Node Dialogue(List<CutPage> script, Node setting)
    {
        List<(Node, WaitCut)> pages = [];
        var controls = new CutControls();
        var (side, listener) = (Anchor.BottomLeft, (string?)null);
        foreach (var (index, page) in script.Index())
        {
            var isNewSpeaker = index == 0 || script[index - 1].Speaker != page.Speaker;
            if (isNewSpeaker && index > 0)
                (side, listener) = (Opposite(side), script[index - 1].Speaker);

            var waitCut = new WaitCut(controls);
            var node = new Node(page.Name);
            if (listener is not null)
                node.Add(Speaker(listener, Opposite(side))).Tint = Listening;
            var speaker = node.Add(Speaker(page.Speaker, side));
            if (isNewSpeaker)
                StepForward(speaker, side);
            node.Add(Talk(page, waitCut, side).Sized(SpeechWidth, SpeechHeight).At(Anchor.Bottom).Margined(Space.L));
            if (page.Name == CutPage.AsksName)
                node.Add(Build(waitCut.nickForm = new NicknameForm()));
            pages.Add((node, waitCut));
        }

        return Assemble(controls, pages, setting.Fill().Holding(new Box(Palette.Dimmer.WithAlpha(0.5f)).Fill()), Anchor.TopRight);
    }

    /// <summary>The teacher stands in the middle of the screen, clear of the controls along its edges.</summary>
    public static Node Lesson(List<CutPage> script)
    {
        var controls = new CutControls();
        return Assemble(controls, [.. script.Select(Page)], new Node(), Anchor.TopLeft);

        (Node, WaitCut) Page(CutPage page)
        {
            var waitCut = new WaitCut(controls);
            var advice = Flow.Row(0,
                new Node { Figure(page.Speaker, TeacherHeight).At(Anchor.Bottom) }.Sized(TeacherRoom, TeacherHeight),
                Talk(page, waitCut, Anchor.BottomLeft).Sized(AdviceWidth, AdviceHeight));
            advice.At(ClearOf(page.PointsAt)).Margined((0, Space.XL));
            return (new Node { new Spotlight(page.PointsAt), advice.With(PopIn()) }, waitCut);
        }
    }

    /// <summary>The place of the reasons why a name was refused.</summary>
    public static Node Alerts(NicknameForm form) =>
        new Node
        {
            (form.alert = Alert("Alert", "cut_nickname_taken:description")),
            (form.alert2 = Alert("Alert2", "cut_nickname_length:description")),
            (form.alert3 = Alert("Alert3", "cut_nickname_refused:description")),
        }.High(Sizes.ButtonM);

    // The town's doors stand in the middle of the screen, so there the teacher steps aside.
    static Anchor ClearOf(string target) => target switch
    {
        "heroes" => Anchor.Bottom,
        "adventure" => Anchor.Top,
        _ => Anchor.Centre,
    };

    static Node Assemble(CutControls controls, List<(Node Node, WaitCut Cut)> pages, Node behind, Anchor buttonsAt)
    {
        foreach (var (index, (node, page)) in pages.Index())
        {
            node.Fill().With(page).Shown = index == 0;
            page.last = index == pages.Count - 1;
            if (!page.last)
                (page.next, page.nextEvent) = (pages[index + 1].Cut, node.Hide);
        }

        // It starts deaf, as on any later page: a tap that was meant for the battle must not turn the first one unread.
        controls.touchBtn = new Button { Interactable = false }.Named("waitcut_dim").Fill();
        return new Node
        {
            new Canvas(Orders.Tutorial)
            {
                behind,
                new Box(Palette.Dimmer.WithAlpha(0)).Fill().Blocking(),
                controls.touchBtn,
                new Node().Holding(pages.Select(page => page.Node)).Floating().With(new TutoScaleDefult()),
                // Below the buttons that the battle and the town have in their top corners.
                new Node("SafeUI") { Build(controls).At(buttonsAt, y: -Sizes.TopBar) }.Fill().Padded(Space.L),
            }.Named("Canvas"),
        }.With(controls);
    }

    static Flow Build(CutControls controls)
    {
        var arrow = Decor.Icon("play").With(controls.nextArrowTweenAlpha = new TweenAlpha(1, 0.3f, BlinkSeconds)
        {
            Style = TweenStyle.PingPong,
        });
        return Flow.Row(Space.S,
            controls.pauseBtn = new TapArea(new Glass { Decor.Icon("pause") }.Padded(Space.S)).Named("Pause"),
            controls.nextArrowBtn = new TapArea(new Glass { arrow }.Padded(Space.S)).Named("NextArrow"),
            controls.skipBtn = Buttons.Cancel("cut_skip:name").Small().WithIcon("fast").Named("btn_Skip")).Named("Grid");
    }

    static Panel Talk(CutPage page, WaitCut waitCut, Anchor side)
    {
        var line = new Label(Speech) { Text = page.Line }.AsLiteral().Wrapping().Aligned(Anchor.Left).Named("Text");
        if (page.Name == CutPage.UsesName)
            waitCut.nickLine = line;

        var plate = new Ribbon(blue: true).Set(ribbon => ribbon.Label.Text = page.SpeakerName);
        return new Panel { IgnoresPointer = true }.Named("talk").Holding(
            line.Fill().Margined((Space.L, 0)),
            plate.At(side == Anchor.BottomLeft ? Anchor.TopLeft : Anchor.TopRight, side.Direction.X * -Space.L, PlateRise - Space.S).Floating(),
            Decor.Icon("arrow_down").At(Anchor.BottomRight, -Space.L, Space.M).Floating().Bobbing()
                .Set(more => more.Shown = page.Name != CutPage.AsksName));
    }

    static Node Build(NicknameForm form) =>
        Flow.Column(Space.S,
            new Panel("cut_nickname:name").Named("popup_bg").Holding(Flow.Column(Space.M,
                form.nickTxt = new Field { IsCentred = true }.Named("InputField"),
                Labels.Caption("cut_nickname:description").Wrapping().Centred(),
                Buttons.Row(form.nickBtn = Buttons.Primary("cut_nickname_send:name").Named("btnRequest")))),
            Alerts(form)).Wide(Sizes.PopupS * Narrowing).At(Anchor.Top, y: -Sizes.TopBar).With(form, PopIn());

    static Node Alert(string name, string key) =>
        new Card(dark: true) { Flow.Row(Space.S, Decor.Icon("warning"), Labels.Body(key)) }.Named(name).Hidden().With(PopIn());

    static Node Speaker(string unit, Anchor side)
    {
        var figure = Figure(unit, SpeakerHeight);
        figure.Flipped = side == Anchor.BottomRight;
        return new Node { figure }.Sized(0).At(side, -side.Direction.X * SpeakerInset * Narrowing, SpeakerFeet);
    }

    // A page is as high as the design; in a squarer window it is narrower, and the speakers and the name form draw in with
    // it, so that the form still stands between their heads.
    static float Narrowing => Math.Min(Screen.Size.X / Screen.Size.Y * Screen.DesignHeight / Screen.DesignWidth, 1);

    static Rig Figure(string unit, float height)
    {
        var path = new[] { "Hero", "Commander", "Boss", "Monster" }.Select(kind => $"Rig/{kind}/{unit}").First(RigLibrary.Exists);
        var figure = Rig.Load(path, "idle").Set(rig => rig.UsesRealTime = true);
        var bounds = figure.Data.Bounds;
        return figure.Scaled(Math.Min(height / bounds.Top, SpeakerWidest / bounds.Width));
    }

    static void StepForward(Node speaker, Anchor side) =>
        speaker.With(new TweenPosition(speaker.Position + new Vector2(side.Direction.X * SlideIn, 0), speaker.Position, EnterSeconds)
        {
            PlaysWhenShown = true,
        });

    static TweenScale PopIn() => new(0.9f, 1, EnterSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true };

    static Anchor Opposite(Anchor side) => side == Anchor.BottomLeft ? Anchor.BottomRight : Anchor.BottomLeft;
}
