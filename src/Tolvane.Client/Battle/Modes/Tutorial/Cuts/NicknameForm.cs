/*
 * Sends the typed name to the server, from the button or the text field alike, and lets the player
 * try again after a refusal. An accepted name is stored on the user and then raised through
 * Accepted, on which the waiting page turns.
 */
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Asks for the player's name in the middle of a cut, until the server takes one.</summary>
public sealed class NicknameForm : Component
{
    public Button nickBtn = null!;
    public TextField nickTxt = null!;

    /// <summary>The name is taken; it is too short or too long; it is not allowed.</summary>
    public Node alert = null!, alert2 = null!, alert3 = null!;

    [Inject] readonly Container diContainer = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    /// <summary>
    /// Carries the name from the server's answer, not the typed text; WaitCut keeps it for later
    /// lines and clicks its page on.
    /// </summary>
    public event Action<string>? Accepted;

    protected override void OnFirstFrame()
    {
        nickBtn.OnClick(Send);
        nickTxt.Submitted += _ => Send();
        nickTxt.Focus();
    }

    void Send()
    {
        // Submitting from the text field doesn't pass through the button, so its Interactable flag
        // also serves as the mark of a request under way.
        if (nickTxt.Text == "" || !nickBtn.Interactable)
            return;

        nickBtn.Interactable = false;
        alert.Shown = alert2.Shown = alert3.Shown = false;
        Run(diContainer.Create<AdventureBattleRepository>().SetUserName(nickTxt.Text, Keep, _ => nickBtn.Interactable = true)
            .ThenShow(this, answer => Accepted?.Invoke(answer.new_username))
            .OrShow(this, Refuse));
    }

    void Keep(UsernameDTO answer) => userService.user.username = answer.new_username;

    void Refuse(string status)
    {
        var warning = status switch
        {
            "409" => alert,
            "413" => alert2,
            "403" => alert3,
            _ => null,
        };
        // Any other status, such as "500", brings up no warning and no sound.
        if (warning is null)
            return;

        warning.Show();
        WaitCut.OpenAlert(warning.Get<Tween>()!);
        audioPlayer.PlayUiSound("(ui)Error");
    }
}
