namespace Dave.Client;

/// <summary>Shows one reward in a square: a currency with its amount, or an object by its own art.</summary>
public class RewardItem : Component
{
    // Shares of the square's side.
    private const float IconShare = 0.82f;
    private const float AmountShare = 0.24f;
    private const float AnimatedStickerScale = 0.8f;

    private readonly float size;
    private readonly RTLText txtAmount;
    private (ItemType Type, int Value, int BorderId)? current;

    /// <param name="amountSize">The size of the amount's letters, for a square so small that its share would not be read.</param>
    public RewardItem(float size = 200, float? amountSize = null)
    {
        this.size = size;
        txtAmount = Ui.Heading(size: amountSize ?? size * AmountShare).Named("Amount").Wide(size)
            .Pin(Align.Bottom, y: size * 0.06f).Hidden();
        this.Sized(size).Add(Holder, txtAmount);
    }

    /// <summary>What stands before an amount, such as "+".</summary>
    public string textPrefix { get; init; } = "";

    /// <summary>A label, placed by the screen, that names the item.</summary>
    public RTLText? txtTitle { get; init; }

    public ItemType Type => current?.Type ?? ItemType.coin;

    public int Value => current?.Value ?? 0;

    /// <summary>Holds the art, and is emptied whenever the reward changes.</summary>
    protected Node Holder { get; } = new Node("Art").Fill();

    /// <summary>Shows the item, and its title if there is a label for that.</summary>
    public void SetReward(DaveItem item, int borderId = 0, Action? onComplete = null)
    {
        txtTitle?.Text = item.GetTitle() ?? "";
        SetReward(item.Type, item.Value, borderId, onComplete);
    }

    /// <param name="borderId">The ring around an avatar.</param>
    /// <param name="onComplete">Called once the art is in place: a frame later for a dice or a seed, else at once.</param>
    public void SetReward(ItemType type, int value, int borderId = 0, Action? onComplete = null)
    {
        if (current == (type, value, borderId))
        {
            onComplete?.Invoke();
            return;
        }

        current = (type, value, borderId);
        txtAmount.Active = Utils.IsCurrency(type);
        txtAmount.Text = textPrefix + (type == ItemType.battlepass ? Utils.CountOf(value, "day") : Numbers.Format(value));

        Holder.DestroyChildren();
        if (Utils.LoadsByCoroutine(type))
        {
            LoadModel((type == ItemType.dice ? ItemModels.DicePrefix : ItemModels.SeedPrefix) + value, onComplete);
            return;
        }

        CreateArt(type, value, borderId);
        onComplete?.Invoke();
    }

    /// <summary>Shows this widget's reward on another.</summary>
    public void SetFromThis(RewardItem target) => target.SetReward(Type, Value);

    protected virtual void CreateSticker(int value)
    {
        var sticker = Stickers.LoadSticker(value, AddSlot());
        if (sticker?.Find<Skeleton>() is not null)
            sticker.Scale *= AnimatedStickerScale;
    }

    protected virtual void CreateAvatar(int id, int borderId)
    {
        var avatar = new PlayerAvatar(size * IconShare);
        Holder.Add(avatar);
        avatar.SetData(0, id, borderId, hasPass: false);
    }

    /// <summary>Adds a parent in which a model fills the square.</summary>
    protected Node AddSlot()
    {
        var slot = new Node("Slot").Scaled(size / ItemModels.Size);
        Holder.Add(slot);
        return slot;
    }

    private void CreateArt(ItemType type, int value, int borderId)
    {
        switch (type)
        {
            case ItemType.avatar:
                CreateAvatar(value, borderId);
                break;
            case ItemType.sticker:
                CreateSticker(value);
                break;
            case ItemType.ring:
                CreatePicture(VelkoSprites.GetAvatarBorderSprite(value));
                break;
            case ItemType.irl:
                CreatePicture(VelkoSprites.GetIrlSprite(value));
                break;
            default:
                CreatePicture(VelkoSprites.GetRewardSprite(type));
                break;
        }

        if (type == ItemType.booster)
            BoosterManager.RaiseReward();
    }

    private void CreatePicture(Sprite? sprite) =>
        Holder.Add(new Image(sprite).Sized(size * IconShare).At(0, txtAmount.Active ? -size * (1 - IconShare) / 2 : 0));

    // Each model gets a slot of its own, so a load that another reward overtakes finds its parent gone and is dropped.
    private void LoadModel(string address, Action? onComplete)
    {
        if (Content.Exists(address))
            Content.InstantiateAsync(address, AddSlot(), _ => onComplete?.Invoke());
    }
}
