/*
 * Makes one button and one content for each collectible kind, and TabChangeAction switches between
 * them. It runs on a tab's tap and on each enable, so the page reopens on the tab last chosen.
 */
namespace Dave.Client;

/// <summary>The collection: an album of everything that can be owned, in the catalogue's order.</summary>
public sealed class CustomizationPage : Dialog
{
    private readonly RTLText title = Ui.Title().Named("Title");
    private readonly CustomizationTabButton[] buttons;
    private readonly CustomizationTabContent[] contents;

    public CustomizationPage()
    {
        buttons = [.. CollectibleKind.All.Select(kind => new CustomizationTabButton(kind, TabChangeAction))];
        // Hidden at first, so that a tab's cards are made only once it is shown.
        contents = [.. CollectibleKind.All.Select(kind => new CustomizationTabContent(kind).Hidden())];
        Node.Add(Ui.Dialog(title, Back, Ui.Row(buttons).Spaced(12), Ui.Group(contents).FillWidth(-12).Tall(1130)).Spaced(20));
    }

    public static CustomizationPage Current =>
        Scenes.Find<CustomizationPage>() ?? throw new InvalidOperationException("The collection is in the menu.");

    /// <summary>
    /// Static, so the choice outlives this page object.
    /// </summary>
    public static ShopEnums.CustomizationTab CurrentTab { get; private set; }

    protected override void OnEnable() => TabChangeAction(CurrentTab);

    private void TabChangeAction(ShopEnums.CustomizationTab tab)
    {
        CurrentTab = tab;
        title.SetKey($"shopTab{tab}");
        // Buttons and contents were built from this same list, so one index fits all three.
        foreach (var (index, kind) in CollectibleKind.All.Index())
        {
            buttons[index].Highlight(kind.Tab == tab);
            contents[index].Active = kind.Tab == tab;
        }
    }
}
