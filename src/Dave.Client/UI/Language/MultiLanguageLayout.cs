namespace Dave.Client;

/// <summary>Mirrors a row or grid in Persian, and the side on which a row or column gathers its children.</summary>
public sealed class MultiLanguageLayout(Layout layoutGroup, bool changeAlignment = true) : Component
{
    private float? startSide;

    protected override void OnEnable()
    {
        layoutGroup.Reversed = MultiLanguage.IsRTL && layoutGroup is not Column;
        if (!changeAlignment)
            return;

        startSide ??= layoutGroup.Alignment.X;
        layoutGroup.Alignment = layoutGroup.Alignment with { X = MultiLanguage.Pick(startSide.Value, 1 - startSide.Value) };
    }
}
