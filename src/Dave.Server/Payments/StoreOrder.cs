namespace Dave.Server;

/// <summary>One line of the ledger: a product that an account has paid for, or was asked to.</summary>
public sealed class StoreOrder
{
    public int Id { get; set; }

    public required int AccountId { get; init; }

    public required MarketType Market { get; init; }

    public required string Sku { get; init; }

    /// <summary>In tomans.</summary>
    public required int Price { get; init; }

    public required long OpenedAt { get; init; }

    /// <summary>The proof of purchase, also known as the payment key or the authority: the id, a dash and a secret.</summary>
    public string Token { get; set; } = "";

    public OrderState State { get; set; }

    /// <summary>The web gateway has handed the token out, which it does only once.</summary>
    public bool IsKeyIssued { get; set; }

    /// <summary>The game has granted the goods.</summary>
    public bool IsCredited { get; set; }

    /// <summary>The client has said that it has the goods, so the order is no longer listed.</summary>
    public bool IsConsumed { get; set; }

    /// <summary>Paid, and still listed by its store. SibApp has no consuming, so there the crediting ends it.</summary>
    public bool IsOutstanding() => State == OrderState.Purchased && !(Market == MarketType.SibApp ? IsCredited : IsConsumed);
}
