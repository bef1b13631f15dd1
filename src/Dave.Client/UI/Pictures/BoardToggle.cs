namespace Dave.Client;

/// <summary>Shows the picture and the figures of the selected board, and looks again whenever a dialog closes.</summary>
public sealed class BoardToggle(Image image, IReadOnlyList<Sprite> boardSprites, IReadOnlyList<IElement> boardSeeds) : Component
{
    protected override void OnEnable()
    {
        DialogManager.OnDialogClose += OnDialogClose;
        Refresh();
    }

    protected override void OnDisable() => DialogManager.OnDialogClose -= OnDialogClose;

    private void OnDialogClose(Dialog dialog) => Refresh();

    private void Refresh()
    {
        int selected = Math.Clamp(Prefs.GetInt(PlayerData.SelectedBoardKey), 0, boardSprites.Count - 1);
        image.Sprite = boardSprites[selected];
        for (int i = 0; i < boardSeeds.Count; i++)
            boardSeeds[i].Node.Active = i == selected;
    }
}
