namespace Tolvane.UI;

/// <summary>One of the documents in <c>assets/Text</c>, to be scrolled through.</summary>
public sealed class LegalText : Inset
{
    const float Tall = 260;

    public LegalText(string name)
    {
        Height = Tall;
        Add(new ScrollView(new Label(TextStyle.Body, Assets.Text($"Text/{name}.txt")!.Trim()).Wrapping()
            .Aligned(Anchor.TopLeft)));
    }
}
