/*
 * Shows either the coin price of a page or the pass ticket, never both by its own doing. The
 * constructor only lays out the parts; Refresh fills them in, each time this is enabled and each
 * time Page is set.
 */
namespace Dave.Client;

/// <summary>What a phrase of a page costs: its coins or, for a holder of the pass, a ticket.</summary>
public sealed class ChatPrice : Component
{
    private readonly RTLText txtCoin;
    private readonly Image battlePassTicket;
    private readonly Row priceObject;
    private ChatCategoryPage page;

    public ChatPrice(ChatCategoryPage page, float size)
    {
        this.page = page;
        txtCoin = Ui.Heading(size: size * 0.75f);
        battlePassTicket = Ui.Picture(Icon.Pass, size * 1.5f).Named("PassTicket");
        priceObject = Ui.Row(Ui.Picture(Icon.Coin, size), txtCoin).Named("Price").Spaced(8);
        Ui.Column(priceObject, battlePassTicket).Spaced(0).With(this);
    }

    public ChatCategoryPage Page
    {
        get => page;
        set
        {
            page = value;
            // OnEnable does not run again for a price already on show, so a new page has to
            // refresh it here.
            Refresh();
        }
    }

    public static int Of(ChatCategoryPage page) => page switch
    {
        ChatCategoryPage.Adabi => GameValues.ChatAdabiPrice,
        ChatCategoryPage.Baby => GameValues.ChatBabyPrice,
        ChatCategoryPage.Looti => GameValues.ChatLootiPrice,
        ChatCategoryPage.Casual => GameValues.ChatCasualPrice,
        _ => 0,
    };

    /// <summary>
    /// Asks again about the pass at each showing, since the player may have gained one meanwhile.
    /// </summary>
    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        txtCoin.Saying(Of(page));
        battlePassTicket.Active = PlayerBattlePassInfo.HasPass;
        priceObject.Active = !battlePassTicket.Active;
    }
}
