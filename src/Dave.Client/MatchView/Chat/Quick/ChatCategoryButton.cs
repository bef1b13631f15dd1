namespace Dave.Client;

/// <summary>The tab of one page of phrases, with their price or, for a holder of the pass, a ticket.</summary>
public sealed class ChatCategoryButton : Component
{
    private readonly ChatCategoryPage page;
    private readonly KitButton btn;

    public ChatCategoryButton(ChatCategoryPage page, Action onClick)
    {
        this.page = page;
        var face = Ui.Column(Ui.Heading($"chat{page}", 38).NoWiderThan(190), new ChatPrice(page, 48)).Spaced(0);
        btn = new KitButton(Tone.Night, onClick, face).Named($"{page}").Tall(156).With(this);
    }

    public void OnChangePage(ChatCategoryPage shown) => btn.Tone = shown == page ? Tone.Green : Tone.Night;
}
