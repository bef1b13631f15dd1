namespace Dave.Client;

/// <summary>Chooses the board of the next matches: on the device at once, and for good when the server agrees.</summary>
public static class BoardChoice
{
    /// <summary>The id of the board chosen on this device, which the server may not have confirmed yet.</summary>
    public static int Chosen => Prefs.GetInt(PlayerData.SelectedBoardKey) + 1;

    public static void Choose(int boardId)
    {
        if (Boards.IsUnlocked(boardId))
        {
            Prefs.SetInt(PlayerData.SelectedBoardKey, boardId - 1);
            Prefs.Save();

            // While a request waits, its reply sends whatever has been chosen since.
            if (SfsManager.CanSendRequest(CMD.UpdateSelectedBoard))
                Send(boardId);
        }

        Boards.RaiseSelectedBoardChanged();
    }

    private static void Send(int boardId) => SfsManager.SendExtensionRequest(
        CMD.UpdateSelectedBoard, new SfsObject().PutInt("boardIndex", boardId), reply => OnReply(boardId, reply));

    private static void OnReply(int boardId, SfsObject reply)
    {
        if (reply.GetEnum<OperationCode>("errorCode") == OperationCode.OperationDone)
        {
            Log.Info("Board Selection Successful");
            PlayerData.LastSelectedBoard = boardId;
        }
        else
        {
            Log.Warning("Cannot Change Selected Board");
        }

        if (Chosen != boardId)
            Send(Chosen);
        else
            PlayerData.UpdateSelectedBoard(PlayerData.LastSelectedBoard);
    }
}
