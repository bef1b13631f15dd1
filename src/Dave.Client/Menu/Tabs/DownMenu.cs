namespace Dave.Client;

/// <summary>The bar of tabs along the bottom, with a raised plate behind the tab of the open page.</summary>
public sealed class DownMenu : Component
{
    public const float Height = 180;

    private const float TabWidth = Screen.Width / 5;

    private readonly Dictionary<MenuPages, DownButton> buttons = [];

    public DownMenu()
    {
        MenuPages[] order = [MenuPages.Shop, MenuPages.Friends, MenuPages.Home, MenuPages.Bests, MenuPages.Events];
        var places = new PageToPosDict();
        foreach (var (index, page) in order.Index())
        {
            places[page] = new Vector2((index - order.Length / 2) * TabWidth * MultiLanguage.Pick(1, -1), 0);
            buttons[page] = new DownButton(page).Sized(TabWidth, Height).At(places[page]);
        }

        var bar = new Image(Content.Sprite("Menu/TabBar").Sliced(new Insets(0, 16, 0, 0))) { Fit = ImageFit.Sliced };
        bar.Fill(new Insets(0, -3, 0, 0)).With(new AspectRatioSetter(bar));

        // The plate runs off the screen, so that only its upper edge shows.
        var raised = new Plate(Tone.Violet) { Lip = 0 }.Fill(new Insets(4, -40, 4, -40));
        var highlight = Ui.Group(raised).Named("Highlight").Sized(TabWidth, Height).With(new ChangePositionPerPage(places));
        this.Sized(Screen.Width, Height).Pin(Align.Bottom).With(new Blocker()).Add(bar, highlight).Add(buttons.Values);
    }

    public DownButton this[MenuPages page] => buttons[page];
}
