namespace Tolvane.UI;

/// <summary>A screen's explanation. It closes itself by playing its tween backwards.</summary>
public sealed class HelpPanel : Popup
{
    /// <summary>With a null key, that text is left for code to fill.</summary>
    public HelpPanel(string? titleKey, string? textKey) : base(titleKey, Sizes.PopupM)
    {
        Shown = false;
        Text = new Label(TextStyle.Body).Wrapping().Aligned(Anchor.TopLeft).Keyed(textKey);
        Body.Add(new Inset { new ScrollView(Text) });
        OpenTween.ReverseFinished += Hide;
    }

    public Label Text { get; }

    public void Close() => OpenTween.PlayReverse();
}
