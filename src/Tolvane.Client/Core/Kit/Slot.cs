using Tolvane.Utils;

namespace Tolvane.UI;

/// <summary>
/// A square picture in the frame of its grade, with marks around it. Items, heroes, skills and rewards all stand in one.
/// To make it tappable, put it in a <see cref="TapArea"/> or a <see cref="Choice"/>.
/// </summary>
public class Slot : Node
{
    const int HighestGrade = 6;

    readonly Image back = new Image().Fill(), rim = new Image().Fill();
    readonly float side;

    public Slot(float size = Sizes.SlotM)
    {
        side = size;
        (Size, Ink) = (new Vector2(size), Palette.Cream);
        var (mark, edge) = (size * 0.32f, size * 0.09f);
        var style = size < Sizes.SlotL ? TextStyle.Caption with { Weight = FontWeight.ExtraBold } : TextStyle.Body;
        this.Holding(
            back,
            Icon = Decor.Picture(),
            rim,
            Stars = new Stars(size * 0.22f).At(Anchor.Bottom, y: -size * 0.02f),
            TopLeft = new Medal(mark).At(Anchor.TopLeft, -2, 2),
            TopRight = new Medal(mark).At(Anchor.TopRight, 2, 2),
            Level = new Label(style).At(Anchor.TopRight).Margined((edge * 0.7f, 0)).Colored(Palette.Gold),
            Amount = new Label(style).At(Anchor.BottomRight).Margined((edge * 0.7f, edge / 3)),
            Chip = new Image(KitArt.Find("chip")).Sized(mark).At(Anchor.TopLeft, -2, 2).Hidden(),
            Lock = Decor.Icon("lock", mark).At(Anchor.Left, -2).Hidden(),
            Check = new Box(Palette.Dimmer, edge) { Decor.Icon("check", size * 0.6f) }
                .Fill().Margined(edge / 2).Named("Check").Hidden(),
            Focus = Decor.Highlight().Named("focus").Hidden());
        Clear();
    }

    public Image Icon { get; }
    public Stars Stars { get; }

    /// <summary>For an item's tier or a hero's job.</summary>
    public Medal TopLeft { get; }

    /// <summary>For a hero's tribe, or who wears an item. It shares its corner with the <see cref="Level"/>.</summary>
    public Medal TopRight { get; }

    /// <summary>For an enchantment, such as "+3".</summary>
    public Label Level { get; }

    /// <summary>For a count or a hero's level.</summary>
    public Label Amount { get; }

    /// <summary>Marks a shard of the thing in the picture.</summary>
    public Image Chip { get; }

    public Image Lock { get; }

    /// <summary>Dims it and ticks it, as picked for a sale or a sacrifice.</summary>
    public Node Check { get; }

    /// <summary>The golden frame.</summary>
    public Node Focus { get; }

    /// <summary>Sets the frame's colour and the stars. 0 is a plain frame without any.</summary>
    public int Grade
    {
        get => Stars.Grade;
        set
        {
            Stars.Grade = value;
            SetFrame(value);
            Amount.Position = new Vector2(0, value > 0 ? side * 0.14f : 0);
        }
    }

    /// <summary>The frame of a grade, without its stars.</summary>
    public void SetFrame(int grade)
    {
        grade = Math.Clamp(grade, 0, HighestGrade);
        (back.Sprite, rim.Sprite) = (KitArt.Find($"slot_{grade}"), KitArt.Find($"rim_{grade}"));
    }

    /// <summary>An empty frame. The check and the focus are left as they are.</summary>
    public void Clear() => Show(null);

    /// <summary>Shows a picture and removes the marks of the last one.</summary>
    public void Show(Sprite? picture, int grade = 0, string amount = "")
    {
        // A portrait reaches under the rim; an icon keeps clear of it.
        var isPortrait = picture?.Name.Contains("Thumnail", StringComparison.Ordinal) == true;
        Icon.Sized(side * (isPortrait ? 0.88f : 0.76f)).Sprite = picture;
        (Grade, Amount.Text, Level.Text) = (grade, amount, "");
        (TopLeft.Sprite, TopRight.Sprite, Chip.Shown, Lock.Shown) = (null, null, false, false);
        TopLeft.IsBare = false;
    }

    public void SetTier(Enums.Tier tier) =>
        (TopLeft.IsBare, TopLeft.Sprite) =
            (true, tier == Enums.Tier.None ? null : Sprites.Find($"Sprite/Icon/Common/tier_{tier}"));

    public void SetEnchantment(int level) => Level.Text = level > 0 ? $"+{level}" : "";
}
