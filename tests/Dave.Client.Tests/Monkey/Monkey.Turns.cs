namespace Dave.Client.Tests;

// Taps in the frames around a turn change with a panel of the match open: the turn folds the panel or lets it be, and a
// tap must act on what stood under it, never on what the change put there.
internal sealed partial class Monkey
{
    /// <summary>Longer than a bot or the rival takes over a turn.</summary>
    private const float TurnChangeSeconds = 20;

    /// <summary>What opens a panel of the match, and what a rival's seat shows.</summary>
    private static readonly string[] PanelOpeners = ["QuickChat", "Stickers", "TextChat", "Rules", "MatchSettings", "Seat2", "Seat3", "Seat4"];

    private int turnTaps;

    private static bool IsOnlineMatchOn => BaseGameManager.Instance is OnlineGameManager { Finished: false } && HUD.Instance != null
        && !Dialogs.ChangingScene && Dialogs.PeekFront() is null or ChatDialog or PlayerOptions or Profile;

    /// <summary>Opens a panel, waits for the turn to change, and taps one of its controls in a frame about the change.</summary>
    private void TapAroundTurnChange()
    {
        if (PanelOpeners.OrderBy(_ => random.Next()).Select(Reachable).FirstOrDefault(found => found != null) is not { } opener)
            return;

        Click(opener);
        Pass(Between(0.3f, 1));
        if (Chance(0.3) && Reachable(OneOf(["PlayerOptionsProfile", "StripProfile", "StripUnfold"])) is { } further)
        {
            Click(further);
            Pass(Between(0.3f, 1));
        }

        byte? changedTo = null;
        void OnChange(byte seat, byte turnTime) => changedTo = seat;
        GameActions.ChangeTurnAction += OnChange;
        try
        {
            Note("waits for the turn to change, with a panel open");
            var (aim, aimedAt, framesAfter) = ((PointerReceiver?)null, Vector2.Zero, random.Next(0, 4));
            bool isHeld = false;
            for (int frame = 0; changedTo == null && frame * GameDriver.FrameSeconds < TurnChangeSeconds && IsOnlineMatchOn; frame++)
            {
                // The player aims at what shows, and may press as the turn changes and let go after it.
                if (!isHeld && frame % 10 == 0 && AimInPanel() is { } found)
                    (aim, aimedAt) = (found, found.Node.CanvasPosition);
                if (aim != null && !isHeld && framesAfter == 0 && Chance(0.05))
                {
                    Note($"presses {aim.Node.Path} before the turn changes");
                    game.HoldAt(aimedAt);
                    isHeld = true;
                }

                if (!isHeld)
                    PlayOwnTurn();
                Pass(GameDriver.FrameSeconds);
            }

            if (changedTo == null || aim == null)
            {
                if (isHeld)
                    game.Release();
                return;
            }

            turnTaps++;
            for (int frame = 0; frame < framesAfter; frame++)
                Pass(GameDriver.FrameSeconds);
            int chatsBefore = game.Network.Requests(CMD.Chat).Count;
            if (isHeld)
            {
                game.Release();
            }
            else
            {
                Note($"taps where {aim.Node.Path} stood, {framesAfter} frames after the turn changed to seat {changedTo}");
                game.TapAt(aimedAt);
            }

            Pass(1);
            CheckAim(aim, chatsBefore);
        }
        finally
        {
            GameActions.ChangeTurnAction -= OnChange;
        }
    }

    /// <summary>A control of the panel in front, whole or on the strip.</summary>
    private PointerReceiver? AimInPanel()
    {
        var panels = new[] { Dialogs.PeekFront()?.Node, HUD.Instance?.Shelf.Front, Scenes.Find<GameChatPanel>()?.Node };
        return panels.OfType<Node>().Where(panel => panel.ActiveInScene)
            .SelectMany(panel => Receivers(panel, []))
            .Where(receiver => receiver is Button { Interactable: true } && receiver.Node.Name is not ("Close" or "StripClose"))
            .Where(CanReach).OrderBy(_ => random.Next()).FirstOrDefault();
    }

    /// <summary>A phrase or a sticker is sent only where one stood when the player aimed, and only that one.</summary>
    private void CheckAim(PointerReceiver target, int chatsBefore)
    {
        var sent = game.Network.Requests(CMD.Chat).Skip(chatsBefore).Select(request => request.GetInt("id")).ToList();
        var aimed = target.Node.FindInParents<ChatItem>();
        if (sent.Count > 0 && (aimed == null || sent.Exists(id => id != aimed.ChatId)))
        {
            throw new DriverException(
                $"A tap aimed at {target.Node.Path} as the turn changed sent {string.Join(", ", sent)}:\n{game.Dump()}");
        }
    }

    /// <summary>Plays the player's turn whatever is open, as the strip leaves the dice and the seeds free.</summary>
    private void PlayOwnTurn()
    {
        if (BaseGameManager.Instance is OnlineGameManager match && match.CanLocalyPlay(match.CurrentTurn) && TurnTarget() is { } target
            && Input.TakesPressAt(target.CanvasPosition) && Chance(0.1))
        {
            Note($"play {target.Name} with a panel open");
            game.TapAt(target.CanvasPosition);
        }
    }
}
