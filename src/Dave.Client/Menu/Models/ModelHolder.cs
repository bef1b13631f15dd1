namespace Dave.Client;

/// <summary>A place for one seed or dice of the menu. A load replaces what it shows or is still loading.</summary>
public sealed class ModelHolder : Component
{
    public ModelHolder() => this.Sized(ItemModels.Size);

    public SeedUi? Seed => Node.Find<SeedUi>();

    public DiceUi? Dice => Node.Find<DiceUi>();

    public void LoadSeed(int id, Action<SeedUi>? onLoaded = null) => Load(ItemModels.SeedPrefix + id, onLoaded);

    public void LoadDice(int id, Action<DiceUi>? onLoaded = null) => Load(ItemModels.DicePrefix + id, onLoaded);

    public void Clear() => Node.DestroyChildren();

    private void Load<T>(string address, Action<T>? onLoaded)
        where T : Component
    {
        Clear();
        if (!Content.Exists(address))
            return;

        var slot = Ui.Layer();
        Node.Add(slot);
        Content.InstantiateAsync(address, slot, node =>
        {
            if (node.Find<T>() is { } model)
                onLoaded?.Invoke(model);
        });
    }
}
