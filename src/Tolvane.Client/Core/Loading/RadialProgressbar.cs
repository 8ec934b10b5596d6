using R3;

namespace Tolvane;

/// <summary>The ring that fills while a scene loads.</summary>
public sealed class RadialProgressbar : Component
{
    public const string Id = "Loading";

    public Image fillImage = null!;
    public Label textLable = null!;

    /// <summary>From 0 to 1.</summary>
    public ReactiveProperty<float> Progress { get; } = new();

    protected override void OnCreated() => Progress.Subscribe(Show).AddTo(this);

    void Show(float progress)
    {
        fillImage.FillAmount = progress;
        textLable.Text = progress >= 1 ? "OK" : $"{(int)(progress * 100)}%";
    }
}
