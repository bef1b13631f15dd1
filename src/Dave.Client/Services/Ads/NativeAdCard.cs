namespace Dave.Client;

/// <summary>The views of a native ad. The card stays hidden until it is given one.</summary>
public sealed partial class NativeAdCard : Component
{
    private const float AppearSeconds = 0.3f;

    public void Show(GenericNativeAd ad)
    {
        // The new ad may bind fewer views than the last one did, and the rest must not lead to the old ad.
        foreach (var check in Node.FindAll<MouseDownCheck>())
            check.Enabled = false;

        if (body != null && ad.GetBodyTextures() is [var picture, ..])
        {
            body.Sprite = picture;
            ad.RegisterBody(body);
        }

        icon.Sprite = ad.GetIconTexture();
        ad.RegisterIcon(icon);
        headline.Text = ad.GetHeadlineText();
        description?.Text = ad.GetBodyText();
        cta.Caption.Text = ad.GetCTAText();
        ad.RegisterCTA(cta);

        if (GameValues.ShouldUseProductionAds)
        {
            adChoice.Sprite = ad.GetAdChoicesTexture();
            adChoice.Active = adChoice.Sprite != null;
            ad.RegisterAdChoices(adChoice);
        }

        if (!Active)
            this.Faded(0).FadeTo(1, AppearSeconds);

        Active = true;
    }
}
