namespace Tolvane.Utils;

/// <summary>Lets a layout play interface sounds by name, without a view of its own.</summary>
public sealed class AudioPlayerComponent : Component
{
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public void PlayUiSound(string name) => audioPlayer.PlayUiSound(name);
}
