/*
 * Shows a message and hides its node once the duration runs out, or sooner if the close button is
 * offered and clicked.
 */
namespace Tolvane;

/// <summary>A short notice that goes away by itself. It is not on the popup stack.</summary>
public sealed class PopupMessage : Component
{
    public Label text = null!;
    public Button closeButton = null!;

    IDisposable? timer;

    public void SetUp(string message, float duration)
    {
        (text.Text, closeButton.Shown) = (message, false);
        StartTimer(duration);
    }

    public void SetUpClose(string message, float duration)
    {
        // SetUp hides the button, so it has to run before Show.
        SetUp(message, duration);
        closeButton.Show();
    }

    public void StartTimer(float duration)
    {
        // A timer left from an earlier notice would hide this one too soon.
        timer?.Dispose();
        timer = After(duration, Node.Hide);
    }

    public void PopupClose()
    {
        timer?.Dispose();
        Node.Hide();
    }

    protected override void OnCreated() => closeButton.OnClick(PopupClose);
}
