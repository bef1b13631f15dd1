namespace Dave.Client;

/// <summary>One slot: a pocket that notices the ball, over a card with its prize. Its node lies on the pocket's floor.</summary>
public sealed class PlinkoItem : Component
{
    private const float CheerSeconds = 0.25f;
    private const int CheerSwings = 8;

    // Lower than the ball, so that only one that has reached the floor counts.
    private const float TriggerHeight = 20;

    private readonly SlotPrize rewardItem = new();
    private readonly ParticleSystem fountain = new(ParticleLooks.Fountain());
    private readonly Image beam;
    private readonly Plate card;

    public PlinkoItem(Tone tone)
    {
        beam = Ui.Picture("Plinko/Beam").Tinted(tone.Light).Faded(0.55f);
        card = Ui.Card(tone, rewardItem.At(0, -28)).Sized(PlinkoBoard.Pitch - 4, 136).At(0, 70);
        (card.Radius, card.Lip) = (20, 8);
        this.With(new PhysicsBody(BodyKind.Trigger, Collider.Box(PlinkoBoard.Pitch / 2, TriggerHeight)))
            .Add(beam, card, fountain);
    }

    /// <summary>Null if the table has fewer prizes than the board has slots.</summary>
    public IndexedRewardItem? Item { get; private set; }

    public void SetItem(IndexedRewardItem item)
    {
        Item = item;
        rewardItem.SetReward(item.Type, item.Value);
    }

    public void Celebrate()
    {
        beam.ScaleTo(new Vector2(1, 3), CheerSeconds).SetLoops(CheerSwings, LoopMode.Yoyo);
        beam.FadeTo(1, CheerSeconds).SetLoops(CheerSwings, LoopMode.Yoyo);
        card.MoveYTo(card.Node.Position.Y - 26, CheerSeconds).SetLoops(CheerSwings, LoopMode.Yoyo);
        if (Item is null || VelkoSprites.GetRewardSprite(Item.Type) is not { } sprite)
            return;

        fountain.Look = ParticleLooks.Fountain() with { Sprite = sprite, Speed = (1100, 1800), Life = (1.2f, 1.5f) };
        fountain.Play();
    }

    /// <summary>A slot is narrow: the picture shrinks, so that the amount can stay readable.</summary>
    private sealed class SlotPrize : RewardItem
    {
        public SlotPrize()
            : base(150) => Holder.Scaled(0.58f).At(0, 10);
    }
}
