using Tolvane.Data.Packets;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>The chat popup. It lives for the whole run and keeps every line; closing it only slides it away.</summary>
public sealed class Chat : Component
{
    public const string Path = "Prefab/Chat/Popup_Chat";

    public readonly List<ChatMessage> chats = [], sysChats = [];
    public Tween tween2 = null!;
    public Button closeBtn = null!, SendBtn = null!;
    public TextField InputField = null!;
    public RecyclingList ScrollRect = null!;
    public Toggle chatToggle = null!, sysToggle = null!;

    [Inject] readonly ChatRepository _chatRepository = null!;
    [Inject] readonly LocalizeService _localizeService = null!;

    TrackingCamera? panCamera;

    public static Chat? Find() => Stage.Persistent.GetInChildren<Chat>();

    /// <summary>A button that opens the chat, and shows only while chat is switched on.</summary>
    public static Button NewButton()
    {
        var button = Buttons.Icon("chat", size: Sizes.ButtonM).Set(it => it.Shown = GameConfig.Chat);
        button.OnClick(() => Find()?.SetEnable());
        return button;
    }

    public List<ChatMessage> GetMessages() => sysToggle.IsOn ? sysChats : chats;

    /// <summary>Opens it. The chat buttons stay in reach beside it, and a second press closes it.</summary>
    public void SetEnable()
    {
        Log.Diagnostic("== SetEnable");
        if (GManager.instance.popupDatas.Any(entry => entry.popup == Node))
        {
            Close();
            return;
        }

        if (!_chatRepository.IsConnected())
            _chatRepository.Connect();
        GManager.instance.OnOpenPopup(Node, action: SlideAway, isActionClose: true);
        panCamera = TrackingCamera.Current;
        panCamera?.Pan.Enabled = false;
        tween2.PlayForward();
        ShowChatMessage();
    }

    public void SetChatMessage(string userName, string msg) => Add(chats, userName, msg);

    public void SetSysMessage(string userName, string msg) => Add(sysChats, userName, msg);

    public void SetStatus(string key) => SetChatMessage("", _localizeService.GetLocalize(key));

    public void ShowChatMessage()
    {
        if (!Node.Shown)
            return;
        ScrollRect.TotalCount = GetMessages().Count;
        ScrollRect.RefillCellsFromEnd();
    }

    protected override void OnCreated()
    {
        closeBtn.OnClick(Close);
        SendBtn.OnClick(Send);
        InputField.Submitted += _ => Send();
        chatToggle.Changed += _ => ShowChatMessage();
        sysToggle.Changed += _ => ShowChatMessage();

        // A scene change empties the popup stack, and would leave it open with no entry to close it by.
        Stage.Unloaded += _ => tween2.ResetToBeginning();
    }

    void Add(List<ChatMessage> list, string userName, string msg)
    {
        list.Add(new ChatMessage(userName, msg));
        ShowChatMessage();
    }

    void Close() => GManager.instance.OnClosePopup(Node);

    void SlideAway()
    {
        InputField.Blur();
        tween2.JumpToEnd();
        tween2.PlayReverse();
        panCamera?.Pan.Enabled = true;
        panCamera = null;
    }

    // The player's own line is listed when the server sends it back.
    void Send()
    {
        string text = InputField.Text;
        Log.Diagnostic($"== input text : {text}");
        if (text.Length > PacketSerializer.LongestMessage)
        {
            ChatTaskQueue.Enqueue(new LengthLimitedResponsePacket().CreateTask());
        }
        else if (text.Length > 0)
        {
            Log.Diagnostic($"== length : {text.Length}");
            _chatRepository.SendChat(text);
        }
        InputField.Text = "";
    }

    /// <summary>One line. A status line has no name.</summary>
    public sealed record ChatMessage(string UserName, string Message);
}

/// <summary>One row of the chat. The player's own lines stand out.</summary>
public sealed class ChatMsg(Chat _chat) : Component, IListCell
{
    public Label UserName = null!, Message = null!;

    [Inject] readonly UserService userService = null!;

    public void ScrollCellIndex(int idx)
    {
        var line = _chat.GetMessages()[idx];
        bool isMine = line.UserName == userService.GetUserName();
        (UserName.Text, Message.Text) = (line.UserName.Length == 0 ? "" : FixedFormats.Speaker(line.UserName), line.Message);
        UserName.Shown = line.UserName.Length > 0;
        UserName.Style = Message.Style = isMine ? TextStyle.Body : TextStyle.Caption;
        (UserName.Color, Message.Color) = isMine ? (Palette.Gold, Palette.Cream) : (Palette.Sky.Lighter(0.4f), Palette.Parchment);
    }
}

/// <summary>Connects again when the player starts to type without a connection.</summary>
public sealed class ChatInputFieldOnFocus : Component
{
    [Inject] readonly ChatRepository _chatRepository = null!;

    protected override void OnCreated() => ((TextField)Node).Selected += () =>
    {
        if (_chatRepository.IsConnected())
            return;
        Log.Diagnostic("== Reconnect : ");
        _chatRepository.Reconnect();
    };
}
