using Tolvane.Platform.Audio;
using Tolvane.Service;

namespace Tolvane.Utils;

/// <summary>Gives the button that it sits on a sound of its own.</summary>
public sealed class ButtonClickSound(AudioClip? clickSound) : Component
{
    public AudioClip? ClickSound { get; set; } = clickSound;

    protected override void OnCreated() =>
        Node.Get<Button>()?.OnClick(() => Stage.Find<AssetService>()?.PlayUiAudio(ClickSound)).AddTo(this);
}
