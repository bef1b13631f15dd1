namespace Dave.Client;

/// <summary>Colours that several screens look up by index.</summary>
public sealed class ColorList(params IReadOnlyList<Color> colors)
{
    public Color GetColor(int index)
    {
        if (index >= 0 && index < colors.Count)
            return colors[index];

        Log.Error($"Color index {index} is not valid");
        return Color.Clear;
    }
}
