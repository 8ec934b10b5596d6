using Tolvane.Utils;

namespace Tolvane.UI;

/// <summary>A legal document to be scrolled through: one of <c>assets/Text</c>, or the privacy notice of the player's language.</summary>
public sealed class LegalText : Inset
{
    const float Tall = 260;

    LegalText(string text)
    {
        Height = Tall;
        Add(new ScrollView(new Label(TextStyle.Body, text.Trim()).Wrapping().Aligned(Anchor.TopLeft)));
    }

    /// <summary>The document <c>assets/Text/{name}.txt</c>.</summary>
    public static LegalText Document(string name) => new(Assets.Text($"Text/{name}.txt")!);

    public static LegalText Privacy() => new(BuiltInTexts.Load().privacy.text);
}
