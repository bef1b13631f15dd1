namespace Dave.Client;

/// <summary>Pictures that several screens look up by index. It holds their addresses, so it needs no running game.</summary>
public sealed class SpriteList(params IReadOnlyList<string> sprites)
{
    /// <returns>The picture, or null outside the list.</returns>
    public Sprite? Get(int index) => sprites.ElementAtOrDefault(index) is { } address ? Content.Sprite(address) : null;
}
