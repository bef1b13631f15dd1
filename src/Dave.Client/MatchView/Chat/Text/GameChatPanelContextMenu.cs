namespace Dave.Client;

/// <summary>Offers to report another player's message, or to mute its sender. A tap anywhere else closes it.</summary>
public sealed class GameChatPanelContextMenu : Component
{
    private const float Width = 370;
    private const float PopSeconds = 0.2f;

    private readonly Action<int> muteSlot;
    private readonly KitButton reportButton;
    private readonly Column menu;

    // The message rather than its cell, which may show another by the time the player has answered.
    private ChatMessageData? contextMessage;

    public GameChatPanelContextMenu(Action<int> muteSlot)
    {
        this.muteSlot = muteSlot;
        menu = Ui.Panel(Tone.Night,
            reportButton = Ui.Button("PlayerOptionsBtnReport", Tone.Red, Report, Icon.Report, size: 40).Tall(100).FillWidth(),
            Ui.Button("PlayerOptionsMute", Tone.Blue, Mute, Icon.Mute, size: 40).Tall(100).FillWidth());
        this.Fill().Hidden().With(new Button(CloseMenu))
            .Add(menu.Spaced(18).Wide(Width).Hang(Align.Centre, new Vector2(0, 0.85f)));
    }

    public void OpenMenu(GameChatMessage cell)
    {
        contextMessage = cell.Data;
        reportButton.Interactable = contextMessage is { Reported: false };
        Active = true;

        var options = cell.GetOptionsRect();
        menu.At(Math.Min(options.Right, Screen.Width / 2 - Width - Theme.Gap), options.Top);
        menu.Scaled(0.7f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }

    public void CloseMenu() => Active = false;

    private void Report()
    {
        if (contextMessage is { } message)
            DialogManager.Ask("gameChatMessageReportEnsure", message.Report);
        CloseMenu();
    }

    private void Mute()
    {
        if (contextMessage is { } message)
            muteSlot(message.Sender.Index - 1);
        CloseMenu();
    }
}
