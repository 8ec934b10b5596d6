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
        Tabs[0].IsOn = true;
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
