/*
 * Builds nine slots side by side, a static floor under them and a post between each two
 * neighbours, then hands the prizes to the slots by position.
 */
namespace Dave.Client;

/// <summary>The row of slots at the foot of the board, which it fills from the table of prizes.</summary>
public sealed class PlinkoItemsSetter : Component
{
    public const float FloorY = 560;

    private const int SlotCount = 9;
    private const float PostTop = 470;
    private const float PostWidth = 14;

    private readonly PlinkoItem[] items;

    public PlinkoItemsSetter()
    {
        Tone[] tonesFromTheMiddle = [Tone.Gold, Tone.Red, Tone.Violet, Tone.Green, Tone.Blue];
        // Integer division rounds towards zero, so -9 / 2 is -4 and the places run from -4 to 4,
        // which keeps their absolute values within the five tones.
        var places = Enumerable.Range(-SlotCount / 2, SlotCount).ToList();
        items = [.. places.Select(i => new PlinkoItem(tonesFromTheMiddle[Math.Abs(i)]).At(i * PlinkoBoard.Pitch, FloorY))];

        var floor = Collider.Box(PlinkoBoard.HalfWidth * 2, 200, new Vector2(0, FloorY + 100));
        // Without the first place, -3 to 4 remain; half a pitch less puts eight posts at -3.5 to
        // 3.5.
        this.With(new PhysicsBody(BodyKind.Static, floor) { Bounciness = 0.2f })
            .Add(items).Add(places.Skip(1).Select(i => Post((i - 0.5f) * PlinkoBoard.Pitch)));
    }

    public void SetRewards()
    {
        // Zip stops at the shorter list: with seven prizes, the last two slots keep a null Item.
        foreach (var (slot, item) in items.Zip(PlinkoRewardsData.GetItems()))
            slot.SetItem(item);
    }

    protected override void OnEnable() => SetRewards();

    private static Node Post(float x)
    {
        const float Height = FloorY - PostTop;
        var post = Ui.Picture("Plinko/Post").With(new PhysicsBody(BodyKind.Static, Collider.Box(PostWidth, Height)));
        return Ui.Group(post.At(x, PostTop + Height / 2), new PlinkoPin().At(x, PostTop));
    }
}
