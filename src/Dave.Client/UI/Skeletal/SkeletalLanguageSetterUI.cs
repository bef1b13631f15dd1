namespace Dave.Client;

/// <summary>Dresses a skeleton in the skin that is named after the selected language.</summary>
public sealed class SkeletalLanguageSetterUI(Skeleton skeleton) : Component
{
    public void UpdateLanguage() => skeleton.Skin = MultiLanguage.Setting.SelectedLanguage.ToString();

    protected override void OnEnable() => UpdateLanguage();
}
