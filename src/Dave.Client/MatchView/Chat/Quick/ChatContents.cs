/*
 * Builds the lists of phrases once, four pages by two genders making eight grids, and afterwards
 * only switches between them. Tabs and gender buttons both end in Show, which keeps the choice,
 * recolours the buttons and leaves one grid active. ChatDialog reads the same choice to fill its
 * folded strip.
 */
namespace Dave.Client;

/// <summary>The phrase page: a tab for each category, a button for each gender, and the one list that both select.</summary>
public sealed class ChatContents : Component
{
    private static readonly IReadOnlyList<ChatGenderType> Genders = [ChatGenderType.Male, ChatGenderType.Female];

    private static readonly IReadOnlyList<ChatCategoryPage> Pages =
        [ChatCategoryPage.Casual, ChatCategoryPage.Looti, ChatCategoryPage.Baby, ChatCategoryPage.Adabi];

    private readonly List<ChatCategoryButton> categories;
    private readonly List<ChatGenderButton> genders;
    private readonly Dictionary<(ChatCategoryPage Page, ChatGenderType Gender), Grid> contents = [];

    public ChatContents(Action<ChatItem> send)
    {
        // The lambda reads CurrentGender when tapped, not when built, so changing the page keeps
        // the gender chosen last; the gender buttons keep the page likewise.
        categories = [.. Pages.Select(page => new ChatCategoryButton(page, () => Show(page, CurrentGender)).Grow())];
        genders = [.. Genders.Select(gender => new ChatGenderButton(gender, () => Show(CurrentPage, gender)).Grow())];
        foreach (var (page, gender) in Pages.SelectMany(_ => Genders, ValueTuple.Create))
        {
            var phrases = ChatRules.PhrasesOf(page, gender).Select(id => ChatItem.Phrase(id, gender, send));
            contents[(page, gender)] = Ui.Grid(2, 418, 132, phrases).Spaced(20);
        }

        Ui.Column(Ui.Row(categories).Spaced(16).FillWidth(), Ui.Well(contents.Values), Ui.Row(genders).Wide(640))
            .Named(nameof(ChatContents)).Spaced(28).FillWidth().With(this);
        // Comes last, since Show goes through the tabs, the buttons and the grids, which must all
        // exist.
        Show(ChatCategoryPage.Casual, ChatGenderType.Male);
    }

    public ChatCategoryPage CurrentPage { get; private set; }

    public ChatGenderType CurrentGender { get; private set; }

    private void Show(ChatCategoryPage page, ChatGenderType gender)
    {
        (CurrentPage, CurrentGender) = (page, gender);
        categories.ForEach(tab => tab.OnChangePage(page));
        genders.ForEach(button => button.OnChangeGender(gender));
        foreach (var (key, list) in contents)
            list.Active = key == (page, gender);
    }
}
