namespace Dave.Client;

/// <summary>A cell of a grid that holds no card.</summary>
public sealed class EmptySpaceHolder : Component
{
    public EmptySpaceHolder() =>
        this.With(new Box(Theme.Trough.WithAlpha(0.28f), cornerRadius: 32))
            .Add(Ui.Picture("Effects/Sparkle").Sized(110).Faded(0.12f));
}
