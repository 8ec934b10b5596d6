namespace Tolvane;

/// <summary>What the shell asks of the lobby, when there is one in the scene.</summary>
public interface ILobby
{
    static ILobby? InScene => Stage.Root.GetInChildren<ILobby>();

    /// <summary>Switches the dragging of the town on or off.</summary>
    void DragLobby(bool on);

    void OnClickSetting();

    /// <summary>Lets the settings popup close itself, with its animation.</summary>
    void CloseSetting();

    void ClickCloseRoul();
}

/// <summary>A scene from which the back key leads out of the game.</summary>
public interface IAsksBeforeQuitting
{
    void AskToQuit();
}
