namespace Dave.Client;

/// <summary>The bats of the third board's card. They fly only while the card is on screen.</summary>
public sealed class Board3Select : Component
{
    private readonly IElement bats;

    public Board3Select(IElement bats) => this.Fill().Add(this.bats = bats);

    public void SetBatActiveStatus(bool active) => bats.Node.Active = active;

    protected override void Update() => SetBatActiveStatus(!Node.CanvasRect.Intersect(Screen.Bounds).IsEmpty);
}
