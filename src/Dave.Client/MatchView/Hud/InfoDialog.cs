namespace Dave.Client;

/// <summary>The rules of the game, on a sheet that slides up from the bottom edge.</summary>
public sealed class InfoDialog : Component
{
    private const float SlideSeconds = 0.4f;
    private const float ShownY = 90;
    private const float HiddenY = 1000;

    private readonly Node rect;
    private readonly Button button;

    public InfoDialog()
    {
        Toggle = Ui.IconButton(Icon.Question, Tone.Blue, ButtonClick, 108).Named("Rules");
        rect = Ui.Dialog(Ui.Title("rulesTitle"), onClose: null,
            Rule(new DiceCube(MatchModels.DefaultId, TurnRules.Six).Sized(92), "rulesSix"),
            Rule(Figure(1, SeedAnimationNames.Idle), "rulesMove"),
            Rule(Figure(2, SeedAnimationNames.Fear), "rulesCapture"),
            Rule(Ui.Picture(Icon.Star, 100), "rulesWin"))
            .Wide(1020).Spaced(16).Padded(new Insets(44, 90, 44, 130)).Pin(Align.Bottom, 0, HiddenY).Hidden().Node;
        this.Fill().Add(button = new Button(ButtonClick).Named("CloseRules").Fill().Hidden(), rect);
    }

    /// <summary>The button that opens and closes it, for the HUD to place.</summary>
    public KitButton Toggle { get; }

    public bool IsShowing { get; private set; }

    public bool IsAnimating { get; private set; }

    /// <summary>
    /// As the player's turn begins the sheet, which covers the lower half of the board, slides away. It stays away until the
    /// player asks for it again, and then, as when it is asked for during the turn, it shows at once.
    /// </summary>
    public bool IsAside { get; private set; }

    public void StepAside()
    {
        if (!IsShowing || IsAside)
            return;
        IsAside = true;
        ShowState();
    }

    /// <summary>Shows the sheet, or hides it if it is in sight.</summary>
    public void ButtonClick()
    {
        if (IsAnimating)
            return;
        if (IsShowing && IsAside)
            IsAside = false;
        else
            IsShowing = !IsShowing;
        ShowState();
    }

    public void Hide()
    {
        (IsShowing, IsAside) = (false, false);
        ShowState();
    }

    private void ShowState()
    {
        Toggle.Picture.Sprite = Ui.SpriteOf(IsShowing && !IsAside ? Icon.Down : Icon.Question);
        Slide();
    }

    private void Slide()
    {
        bool shown = IsShowing && !IsAside;
        IsAnimating = rect.Active = true;
        rect.KillTweens();
        rect.MoveYTo(shown ? ShownY : HiddenY, SlideSeconds).SetEase(shown ? Ease.OutBack : Ease.InBack).OnComplete(OnAnimDone);
    }

    private static Column Rule(IElement picture, string key) =>
        Ui.Well(Ui.Row(Ui.Group(picture).Sized(112), Ui.Text(key, 36).Wrapped().Leading().Wide(750))).Padded(12);

    private static Skeleton Figure(int seat, string animation) =>
        new Skeleton("Seeds/Seed1", animation) { Skin = SeedSkins.GetSkin(seat) }.At(0, 52).Scaled(0.4f);

    private void OnAnimDone()
    {
        IsAnimating = false;
        button.Active = rect.Active = IsShowing && !IsAside;
        if (rect.Position.Y != (rect.Active ? ShownY : HiddenY))
            Slide();
    }
}
