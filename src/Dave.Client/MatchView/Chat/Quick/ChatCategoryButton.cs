namespace Dave.Client;

/// <summary>The tab of one page of phrases, with their price or, for a holder of the pass, a ticket.</summary>
public sealed class ChatCategoryButton : Component
{
    private readonly ChatCategoryPage page;
    private readonly KitButton btn;
    private readonly RTLText txtCoin = Ui.Heading(size: 36);
    private readonly Image battlePassTicket = Ui.Picture(Icon.Pass, 72);
    private readonly Row priceObject;

    public ChatCategoryButton(ChatCategoryPage page, Action onClick)
    {
        this.page = page;
        priceObject = Ui.Row(Ui.Picture(Icon.Coin, 48), txtCoin).Named("Price").Spaced(8);
        var face = Ui.Column(Ui.Heading($"chat{page}", 38).NoWiderThan(190), priceObject, battlePassTicket).Spaced(0);
        btn = new KitButton(Tone.Night, onClick, face).Named($"{page}").Tall(156).With(this);
    }

    private int Price => page switch
    {
        ChatCategoryPage.Adabi => GameValues.ChatAdabiPrice,
        ChatCategoryPage.Baby => GameValues.ChatBabyPrice,
        ChatCategoryPage.Looti => GameValues.ChatLootiPrice,
        ChatCategoryPage.Casual => GameValues.ChatCasualPrice,
        _ => 0,
    };

    public void OnChangePage(ChatCategoryPage shown) => btn.Tone = shown == page ? Tone.Green : Tone.Night;

    protected override void OnEnable()
    {
        txtCoin.Saying(Price);
        battlePassTicket.Active = PlayerBattlePassInfo.HasPass;
        priceObject.Active = !battlePassTicket.Active;
    }
}
