namespace Dave.Client;

/// <summary>A purchase that a purchaser has been asked for, and whom to tell how it ended.</summary>
internal sealed record Order(string Sku, int PaymentId, PurchaseCallback CallBack);
