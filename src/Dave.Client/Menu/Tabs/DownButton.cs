/*
 * Announces its menu page when tapped and restyles itself on every announcement, including those
 * raised elsewhere. BtnClick only raises MenuPageChangeAction; OnMenuPageChange, subscribed from
 * OnCreate to OnDestroy, does the visible work and stores the shared ActivePage.
 */
namespace Dave.Client;

/// <summary>The tab of one menu page.</summary>
public sealed class DownButton : Component
{
    private const float SelectedScale = 1.2f;
    private const float IconY = -22;
    private const float SelectedIconY = -44;

    private readonly MenuPages page;
    private readonly Skeleton icon;
    private readonly Node iconParent;
    private readonly Image goActive = Ui.Picture("Effects/Glow").Sized(250).At(0, SelectedIconY).Faded(0.7f);

    public DownButton(MenuPages page)
    {
        this.page = page;
        icon = new Skeleton($"Menu/Icons/{page}").Scaled(0.88f);
        iconParent = Ui.Group(icon).Named("Icon");
        Dot = Ui.Dot().Straddle(Align.TopRight, -44, 26).Mirrored().Hidden();
        // The button's own sound is unset because BtnClick plays the click, and only when the page
        // really changes.
        this.Named($"{page}Tab").With(new Button(BtnClick), new UIButton { SfxName = null })
            .Add(goActive, iconParent, Ui.Heading($"tab{page}", 34).Sized(196, 56).At(0, 54), Dot);
    }

    /// <summary>The page that was announced last.</summary>
    public static MenuPages ActivePage { get; private set; }

    /// <summary>Its red mark, which starts hidden.</summary>
    public IElement Dot { get; }

    public void BtnClick()
    {
        if (page == ActivePage)
            return;
        MenuActions.MenuPageChangeAction.Raise(page);
        AudioManager.Instance.PlaySfx("click");
    }

    protected override void OnCreate() => MenuActions.MenuPageChangeAction += OnMenuPageChange;

    protected override void OnDestroy() => MenuActions.MenuPageChangeAction -= OnMenuPageChange;

    private void OnMenuPageChange(MenuPages opened)
    {
        bool isOpen = opened == page;
        // Each tab writes the same value, so the order in which they are notified does not matter.
        ActivePage = opened;
        icon.Play(isOpen ? "animation" : "idle");
        // Applied at once, without a tween: the open tab's icon is drawn at 1.2 and 22 units
        // further from the centre than the others, level with the glow.
        iconParent.Scaled(isOpen ? SelectedScale : 1).At(0, isOpen ? SelectedIconY : IconY);
        goActive.Active = isOpen;
    }
}
