namespace Dave.Client;

/// <summary>Shows the one of two objects that belongs to the selected language.</summary>
public sealed class ObjectSwaper(IElement objEnglish, IElement objPersian) : Component
{
    protected override void OnEnable() =>
        (objEnglish.Node.Active, objPersian.Node.Active) = (!MultiLanguage.IsRTL, MultiLanguage.IsRTL);
}

/// <summary>Gives an image the picture of the selected language.</summary>
public class MultiLanguageSprite(Image image, Sprite spriteEnglish, Sprite spritePersian) : Component
{
    protected override void OnEnable() => image.Sprite = MultiLanguage.Pick(spriteEnglish, spritePersian);
}

/// <summary>The same for a picture that stands in the world, such as a sign on a board.</summary>
public sealed class MultiLanguageSpriteRen(Image image, Sprite spriteEnglish, Sprite spritePersian)
    : MultiLanguageSprite(image, spriteEnglish, spritePersian);
