using System.Text;

namespace Dave.Protocol;

/// <summary>The pages of quick-chat phrases. They travel as numbers.</summary>
public enum ChatCategoryPage
{
    None = 0,
    Adabi = 1,
    Baby = 2,
    Looti = 3,
    Casual = 4,
}

/// <summary>Each page has a list of phrases for him and one for her.</summary>
public enum ChatGenderType
{
    None = 0,
    Male = 1,
    Female = 2,
}

/// <summary>What can be said in a match. Phrases and stickers share one range of ids.</summary>
public static class ChatRules
{
    /// <summary>The category of every sticker; that of a phrase is its page.</summary>
    public const int StickerCategory = 5;

    public const int FirstPhraseId = 1001;
    public const int LongestMessage = 25;

    /// <summary>A ban of at least so many games never runs out.</summary>
    public const int PermanentBan = 10_000;

    private const int PhrasesInList = 8;
    private const int PhrasesOnPage = 2 * PhrasesInList;

    public static IEnumerable<int> PhraseIds => Enumerable.Range(FirstPhraseId, (int)ChatCategoryPage.Casual * PhrasesOnPage);

    public static IEnumerable<int> PhrasesOf(ChatCategoryPage page, ChatGenderType gender) =>
        Enumerable.Range(FirstPhraseId + ((int)page - 1) * PhrasesOnPage + ((int)gender - 1) * PhrasesInList, PhrasesInList);

    /// <summary>The page of a phrase, or <see cref="StickerCategory"/> for any other id.</summary>
    public static int CategoryOf(int id) => PhraseIds.Contains(id) ? (id - FirstPhraseId) / PhrasesOnPage + 1 : StickerCategory;

    public static string TextKeyOf(int phraseId) => $"StaticTextChat{phraseId}";

    /// <summary>What is kept of a written message: one line of at most so many letters. An empty one is not sent.</summary>
    public static string OneShortLine(string text) =>
        string.Concat(text.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(LongestMessage)).Trim();
}
