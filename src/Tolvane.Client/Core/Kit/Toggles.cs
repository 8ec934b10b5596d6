namespace Tolvane.UI;

/// <summary>Makes anything a toggle that answers the pointer, and wears the golden frame while it is on.</summary>
public class Choice : Toggle
{
    readonly Node? highlight;

    public Choice(Node content, bool framed = true)
    {
        Face = Add(content.Fill());
        if (framed)
            highlight = Face.Add(Decor.Highlight().Hidden());
    }

    public Node Face { get; }

    protected override void OnStateChanged()
    {
        Feel.Show(this, Face);
        Face.Grey = !Interactable;
        highlight?.Shown = IsOn;
    }

    protected override void OnTapped()
    {
        Feel.Play(Feel.Tab);
        base.OnTapped();
    }
}

/// <summary>A timber tab that turns gold while it is on. It has a caption, a picture or both.</summary>
public class Tab : Choice
{
    const float Tall = 48;

    static readonly Insets Rim = new(Space.S, 2, Space.S, 6);

    public Tab(string? key = null, string? picture = null) : base(new Image(KitArt.Find("tab_off")), framed: false)
    {
        (Height, Ink, Name) = (Tall, Palette.Cream, key ?? picture?[(picture.LastIndexOf('/') + 1)..] ?? "");
        Icon = new Medal(Tall - Space.M) { Sprite = picture is null ? null : Sprites.Find(picture), Shown = picture is not null };
        // The caption has the tab's whole height, so that a long one takes two lines rather than shrink out of reading.
        Label = new Label(TextStyle.Body with { Strong = true }) { Shown = key is not null || picture is null }.Centred().Keyed(key).Named("Text")
            .High(Tall - Rim.Vertical);
        Face.Padded(Rim).Add(Flow.Row(Space.XS, Icon, Label).Centred());
    }

    public Label Label { get; }
    public Image Icon { get; }

    /// <summary>How wide the tab is where its caption stands on one line at its full size.</summary>
    internal float OneLineWidth
    {
        get
        {
            var caption = Label.Shown && Label.Text.Length > 0
                ? new TextBlock(Label.Text, Label.Style, rich: !Label.Literal).Measure().X : 0;
            var picture = Icon.Shown ? Icon.PreferredSize.X : 0;
            return Rim.Horizontal + picture + caption + (picture > 0 && caption > 0 ? Space.XS : 0) + Slack;
        }
    }

    // Rounding, and the letters' side bearings.
    const float Slack = 2;

    /// <summary>
    /// Makes the tab as tall as given, for a row with the room, so that a long caption takes two lines at its full size.
    /// </summary>
    public Tab Taller(float height)
    {
        Height = height;
        Label.High(height - Rim.Vertical);
        return this;
    }

    /// <summary>A star and a grade's number, for switching a whole grade on or off.</summary>
    public static Tab Grade(int grade) =>
        new Tab(picture: "Sprite/Icon/Ui/star").Named($"Grade{grade}").Set(tab =>
        {
            ((Medal)tab.Icon).Sized(Sizes.IconS).IsBare = true;
            (tab.Label.Shown, tab.Label.Text) = (true, $"{grade}");
        });

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        ((Image)Face).Sprite = KitArt.Find(IsOn ? "tab_on" : "tab_off");
    }
}

/// <summary>
/// Toggles of which one is on, at first the first. In a row they share the width, and a caption among tabs of pictures
/// alone, such as "All" before the jobs, takes a larger share; among tabs of pictures with captions it takes a smaller one.
/// </summary>
public sealed class TabBar : Flow
{
    const float CaptionShare = 1.5f, ShortCaptionShare = 0.6f;

    public TabBar(Axes axis, params IEnumerable<Toggle> tabs) : base(axis, Space.XS)
    {
        var all = tabs.ToList();
        var amongPictures = all.Any(tab => tab is Tab { Label.Shown: false });
        var amongCaptionedPictures = all.Any(tab => tab is Tab { Label.Shown: true, Icon.Shown: true });
        var captionShare = amongPictures ? CaptionShare : amongCaptionedPictures ? ShortCaptionShare : 1;
        foreach (var tab in all)
            Add(axis == Axes.X ? tab.Grow(tab is Tab { Icon.Shown: false } ? captionShare : 1) : tab).Group = Group;
        shares = [.. all.Select(tab => tab.GrowWeight)];
        Tabs[0].IsOn = true;
    }

    // The tabs' shares of the row's width as it was made.
    readonly float[] shares;

    // The captions and the width that the shares were last worked out for.
    (string Captions, float Room) sharedFor;

    protected override void ArrangeContent(Rect area)
    {
        if (Axis == Axes.X)
            Share(area.Width);
        base.ArrangeContent(area);
    }

    /// <summary>
    /// Where the tabs share the row alike and one caption would take more lines than the others at its share, such as a
    /// name of two words beside names of one, each tab takes the width that its caption needs on one line at its full
    /// size, where the row has room for them all, and the rest share what is left alike.
    /// </summary>
    void Share(float room)
    {
        var tabs = Children.OfType<Tab>().ToList();
        if (tabs.Count != Children.Count || tabs.Count < 2 || shares.Distinct().Count() > 1)
            return;
        var captions = string.Join("\n", tabs.Select(tab => tab.Label.Shown ? tab.Label.Text : ""));
        if (sharedFor == (captions, room))
            return;
        sharedFor = (captions, room);

        var needs = tabs.Select(tab => tab.OneLineWidth).ToArray();
        var free = room - Gap * (tabs.Count - 1);
        var even = free / tabs.Count;
        var widths = new float[tabs.Count];
        if (needs.Any(need => need > even) && needs.Sum() <= free)
        {
            // The tabs that need more than an even share take what they need, until the share of the rest is stable.
            var needy = new bool[tabs.Count];
            for (var changed = true; changed;)
            {
                changed = false;
                var share = (free - needs.Where((_, i) => needy[i]).Sum()) / needy.Count(taken => !taken);
                for (var i = 0; i < tabs.Count; i++)
                {
                    if (!needy[i] && needs[i] > share)
                        (needy[i], changed) = (true, true);
                }
                for (var i = 0; i < tabs.Count; i++)
                    widths[i] = needy[i] ? needs[i] : share;
            }
        }
        for (var i = 0; i < tabs.Count; i++)
            tabs[i].GrowWeight = widths[i] > 0 ? widths[i] / even * shares[i] : shares[i];
    }

    public TabBar(params IEnumerable<Toggle> tabs) : this(Axes.X, tabs) { }

    public TabBar(params IEnumerable<string> keys) : this(keys.Select(key => new Tab(key))) { }

    public ToggleGroup Group { get; } = new();
    public IReadOnlyList<Toggle> Tabs => Group.Toggles;
    public int SelectedIndex { get => Tabs.ToList().FindIndex(tab => tab.IsOn); set => Tabs[value].IsOn = true; }

    /// <summary>Makes its tabs as tall as given: see <see cref="Tab.Taller"/>.</summary>
    public TabBar Taller(float height)
    {
        foreach (var tab in Tabs.OfType<Tab>())
            tab.Taller(height);
        return this;
    }

    /// <summary>Calls back with the index of each tab that is switched on from now.</summary>
    public void OnSelected(Action<int> selected)
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Changed += isOn =>
            {
                if (isOn)
                    selected(index);
            };
        }
    }
}

/// <summary>A box that shows a tick while it is on, with its caption beside it.</summary>
public sealed class CheckBox : Choice
{
    const float BoxSize = 36;

    readonly Image tick = Decor.Icon("check").Floating().Hidden();

    public CheckBox(string? key = null) : base(Flow.Row(Space.S), framed: false)
    {
        Face.Add(new Image(KitArt.Find("tickbox")) { tick }.Sized(BoxSize));
        Label = Face.Add(new Label(TextStyle.Body).Keyed(key));
    }

    public Label Label { get; }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        tick.Shown = IsOn;
    }
}

/// <summary>A setting that is on or off.</summary>
public sealed class Switch : Choice
{
    const float Long = 76, Tall = 34, Travel = (Long - Tall) / 2;

    readonly Image knob = new Image(KitArt.Find("knob")).Floating().At(-Travel, 0);

    public Switch() : base(new Box(Palette.Night, Tall / 2) { OutlineWidth = 3, OutlineColor = Palette.Ink }, framed: false)
    {
        Size = new Vector2(Long, Tall);
        Face.Add(knob);
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        ((Box)Face).Color = IsOn ? Palette.Leaf : Palette.Night;
        knob.Position = new Vector2(IsOn ? Travel : -Travel, 0);
    }
}
