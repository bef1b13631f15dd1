/*
 * Draws one message in a cell that the list reuses as it scrolls. The constructor builds the parts
 * and the tap handlers once; UpdateContent then fills them for each message given to the cell. The
 * handlers find the current message through Data, so they stay right when the cell changes hands.
 */
namespace Dave.Client;

/// <summary>One line of the text chat: the player's own on the right, the others' on the left.</summary>
public sealed class GameChatMessage : Component
{
    private readonly PlayerAvatar avatar = new(112);
    private readonly PlayerName sender = new(size: 30);
    private readonly RTLText message = Ui.Text(size: 40).Typed().NoWiderThan(700).Named("Message");
    private readonly Plate messageBackground = new(Tone.Cream, radius: 28) { Glossy = false, Lip = 6 };
    private readonly Image options = Ui.Picture("Chat/More");
    private readonly Button messageContentButton;
    private readonly Column content;
    private readonly Row mainLayout;

    public GameChatMessage(Action<GameChatMessage> openContext)
    {
        messageContentButton = new Button(() => openContext(this));
        var bubble = Ui.FixedRow(message, options).Spaced(14).Padded(new Insets(24, 6, 20, 12));
        content = new Column().Add(sender, bubble.With(messageBackground, messageContentButton));
        mainLayout = Ui.FixedRow(avatar.OnTap(OnAvatarClick), content).Named(nameof(GameChatMessage)).Spaced(16).With(this);
    }

    /// <summary>What it shows now. A cell that scrolls out of view is given another message.</summary>
    public ChatMessageData? Data { get; private set; }

    public Rect GetOptionsRect() => options.Node.CanvasRect;

    public void UpdateContent(ChatMessageData data)
    {
        Data = data;
        var player = data.Sender;
        // Index counts seats from 1 and the avatar is given the slot, so seat 3 passes 2.
        avatar.SetData(player.Index - 1, player.AvatarId, player.AvatarBorderId, player.HasPass);
        sender.SetData(player.PlayerName, player.HasPass);
        message.Saying(data.Message);

        // Both sides are set on each call, since the cell may last have shown a message of the
        // other kind.
        mainLayout.Reversed = data.IsMine;
        mainLayout.Alignment = content.Alignment = data.IsMine ? Align.Right : Align.Left;
        messageBackground.Tone = data.IsMine ? Tone.Gold : Tone.Cream;
        // The player's own message has no menu, so openContext is called only for those of others.
        options.Active = messageContentButton.Interactable = !data.IsMine;
    }

    private void OnAvatarClick()
    {
        // Null until the first UpdateContent.
        if (Data != null)
            HUD.Instance?.ShowProfile(Data.Sender);
    }
}
