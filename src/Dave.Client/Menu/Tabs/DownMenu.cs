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

        // Both plates run off the screen, so that only their upper edges show.
        var bar = new Plate(Tone.Night, radius: 8) { Glossy = false, Lip = 0 }.Fill(new Insets(-20, 0, -20, -20));
        var raised = new Plate(Tone.Violet) { Lip = 0 }.Fill(new Insets(4, -40, 4, -40));
        var highlight = Ui.Group(raised).Named("Highlight").Sized(TabWidth, Height).With(new ChangePositionPerPage(places));
        this.Sized(Screen.Width, Height).Pin(Align.Bottom).With(new Blocker()).Add(bar, highlight).Add(buttons.Values);
    }

    public DownButton this[MenuPages page] => buttons[page];
}
