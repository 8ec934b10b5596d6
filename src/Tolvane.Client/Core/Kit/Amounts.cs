namespace Tolvane.UI;

/// <summary>An amount of a currency, with its icon.</summary>
public sealed class Price : Flow
{
    public Price(long currency = 0) : base(Axes.X, Space.XS)
    {
        Icon = Add(Decor.Picture());
        Amount = Add(new Label(TextStyle.Heading));
        Justify = Align.Centre;
        SetCurrency(currency);
    }

    public Image Icon { get; }
    public Label Amount { get; }

    /// <summary>Currency 0 stands for what is free, and has no icon.</summary>
    public void SetCurrency(long currency) => Icon.Sprite = currency == 0 ? null : Sprites.Find($"Sprite/Icon/Price/{currency}");

    public void Show(long currency, long amount, bool affordable = true)
    {
        SetCurrency(currency);
        Icon.Shown = currency != 0;
        Amount.Text = Numbers.Amount(amount);
        if (affordable)
            Amount.ResetColor();
        else
            Amount.Color = Palette.Loss;
    }

    public Price Small()
    {
        Icon.Sized(Sizes.IconS);
        Amount.Style = TextStyle.Body;
        return this;
    }
}

/// <summary>A grade as a row of stars. Grade 0 shows nothing.</summary>
public sealed class Stars : Image
{
    const float Proportion = 144f / 32;

    public Stars(float height = Sizes.IconS) => Size = new Vector2(height * Proportion, height);

    public int Grade
    {
        get;
        set
        {
            field = value;
            Sprite = value > 0 ? Sprites.Find($"Sprite/Icon/Grade/Grade{value}") : null;
        }
    }
}

/// <summary>So many stars out of a fixed number, as a stage is rated.</summary>
public sealed class Rating : Flow
{
    public Rating(int outOf = 3, float size = Sizes.IconM) : base(Axes.X)
    {
        Justify = Align.Centre;
        this.Holding(Enumerable.Range(0, outOf).Select(_ => Decor.Icon("star_empty", size)));
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in Children.Cast<Image>().Index())
                star.Sprite = Sprites.Find(index < value ? "Sprite/Icon/Ui/star" : "Sprite/Icon/Ui/star_empty");
        }
    }
}

/// <summary>A named value on one line: icon, name, value, and what is added to it.</summary>
public sealed class StatRow : Flow
{
    /// <param name="key">Null leaves the <see cref="Caption"/> for code to fill.</param>
    /// <param name="stat">A picture of Sprite/Icon/Stat, such as "attack".</param>
    public StatRow(string? key = null, string? stat = null) : base(Axes.X, Space.S)
    {
        Icon = Add(Decor.Picture(Sizes.IconS + Space.XS));
        Caption = Add(new Label(TextStyle.Caption).Keyed(key).Grow());
        Value = Add(new Label(TextStyle.Body).Aligned(Anchor.Right));
        Bonus = Add(new Label(TextStyle.Body).Colored(Palette.Gain));
        SetStat(stat);
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Label Value { get; }
    public Label Bonus { get; }

    public void SetStat(string? stat) =>
        (Icon.Shown, Icon.Sprite) = (stat is not null, stat is null ? null : Sprites.Find($"Sprite/Icon/Stat/{stat}"));
}

/// <summary>The mark on a corner of its parent that says "something waits here". It starts hidden.</summary>
public sealed class RedDot : Image
{
    const float Small = 24, Overhang = 6;

    public RedDot() : base(KitArt.Find("dot"))
    {
        (MinWidth, MinHeight, Ink, Shown) = (Small, Small, Palette.Cream, false);
        this.At(Anchor.TopRight, Overhang, Overhang).Floating();
        Count = Add(new Label(TextStyle.Caption).Centred().Margined((Space.S, 3)).Hidden());
    }

    /// <summary>Hidden, unless the dot counts.</summary>
    public Label Count { get; }
}
