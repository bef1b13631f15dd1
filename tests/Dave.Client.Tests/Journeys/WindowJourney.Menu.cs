using SkiaSharp;

namespace Dave.Client.Tests;

// Beside each page and dialog of the menu, the window shows what lies behind it in the column.
public sealed partial class WindowJourney
{
    // How wide the strips along the window's outer edges are that are compared with the column, in pixels.
    private const int StripWidth = 48;

    // How far the strips lie from the window's edges: a backdrop a little larger than the column lays there what the column
    // does not show.
    private const int StripInset = 32;

    // How far apart the mean colours of the sides and of the column's backdrop may lie, as a share of the column's. Rays and
    // confetti over a backdrop lighten the column's edge by up to a third; another picture lies at half or more.
    private const float Tolerance = 0.4f;

    // Below this length of colour, the distance is taken as it is rather than as a share.
    private const float Floor = 0.25f;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Beside_every_page_and_dialog_of_the_menu_the_window_shows_what_lies_behind_it_in_the_column(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        game.WindowSize = Wide;
        List<string> faults = [];
        foreach (var page in Enum.GetValues<MenuPages>())
        {
            game.Tap($"tab{page}");
            Look(game, $"{page}", faults);
        }

        game.Tap("tabShop");
        foreach (var shopPage in Enum.GetValues<ShopEnums.Page>())
        {
            game.Tap($"{shopPage}Button");
            Look(game, $"Shop-{shopPage}", faults);
        }

        game.Tap("tabHome");
        game.Tap("HeroesSlot1");
        Look(game, "Deck", faults);
        game.Press(Key.Escape);
        game.Wait(1);
        var layer = game.Find("Dialogs");
        Assert.All(layer.Children, child => Assert.True(
            child.GetComponent<Dialog>() != null || child.GetComponent<DailyReward>() != null || child.GetComponent<RewardPage>() != null,
            $"The journey does not open {child.Name}."));
        foreach (var dialog in layer.Children.Select(child => child.GetComponent<Dialog>()).OfType<Dialog>().ToList())
        {
            dialog.OpenDialog();
            Look(game, dialog.Node.Name, faults);
            DialogManager.Instance.ClearStack();
            dialog.Close();
            game.Wait(1);
        }

        game.Tap("dailyDiceButton");
        Look(game, "DailyDice", faults);
        game.Tap("DailyReward/Dice");
        game.Until("DailyRewardDialog");
        game.Wait(1.3f);
        Look(game, "DailyDice-chest", faults);
        game.Tap("rewardPageCollect");
        game.UntilGone("DailyReward");

        RewardPage.Instance.ShowReward(ItemType.coin, 50);
        game.Wait(2);
        Look(game, "RewardPage", faults);
        game.Tap("rewardPageCollect");

        DialogManager.Instance.ShowOkPopup(MultiLanguage.Get("noGem"));
        Look(game, "Popup", faults);
        game.Tap("Ok");

        DialogManager.Instance.OpenScene(SceneNames.Plinko);
        game.UntilScene(SceneNames.Plinko);
        Look(game, "Plinko", faults);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Shoots the screen in the wide window and compares strips near the window's outer edges with what they show magnified:
    /// the column's own edge, in the band about its middle that the backdrop, scaled to cover the window, lays there, dimmed
    /// as the window beside the column is. Each is taken as mean colours in a few bands from top to bottom, to tell a picture
    /// from a plain or another one; a backdrop a little larger than the column, or swaying, lies a few pixels off.
    /// </summary>
    private static void Look(GameDriver game, string name, List<string> faults)
    {
        const int Bands = 4, Off = 8;
        game.Wait(1);
        game.Shot($"window/menu-{name}-wide");
        using var picture = SKBitmap.Decode(ShotFile($"menu-{name}"));
        float scale = Wide.Height / Screen.Height;
        float left = (Wide.Width - Screen.Width * scale) / 2, right = Wide.Width - left;
        float cover = Wide.Width / (Screen.Width * scale);
        float strip = StripWidth / cover, band = Wide.Height / cover, top = (Wide.Height - band) / 2;
        float worst = 0;
        for (int i = 0; i < Bands; i++)
        {
            foreach (bool isLeft in new[] { true, false })
            {
                float x = isLeft ? StripInset : Wide.Width - StripInset - StripWidth;
                var beside = Mean(picture, x, StripWidth, i * Wide.Height / Bands, Wide.Height / Bands);
                float best = float.MaxValue;
                for (int dx = -Off; dx <= Off; dx += 2)
                {
                    for (int dy = -Off; dy <= Off; dy += 4)
                    {
                        float from = Math.Clamp((isLeft ? left + (StripInset / cover) : right - ((StripInset + StripWidth) / cover)) + dx, left, right - strip);
                        var column = Mean(picture, from, strip, top + (i * band / Bands) + dy, band / Bands);
                        foreach (var expected in Expected(column))
                            best = Math.Min(best, Vector3.Distance(beside, expected) / Math.Max(expected.Length(), Floor));
                    }
                }

                worst = Math.Max(worst, best);
            }
        }

        if (worst > Tolerance)
            faults.Add($"{name}: the window beside the column differs from it by {worst:P0}");
    }

    /// <summary>
    /// What the window beside the column should show where the column shows a colour: the backdrop dimmed beside the column,
    /// whether it lies in front of all else or beneath a dialog's shade, which lies over the dimmed backdrop there.
    /// </summary>
    private static IEnumerable<Vector3> Expected(Vector3 column)
    {
        var dim = new WindowBackdrop().Shade;
        var shade = new Vector3(Theme.Shade.R, Theme.Shade.G, Theme.Shade.B) * Theme.Shade.A;
        var dimmed = (column * (1 - dim.A)) + (new Vector3(dim.R, dim.G, dim.B) * dim.A);
        yield return dimmed;
        yield return dimmed + (shade * dim.A);
    }

    /// <summary>The mean colour of a rectangle of the picture, from 0 to 1 in each channel.</summary>
    private static Vector3 Mean(SKBitmap picture, float x, float width, float y, float height)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int row = (int)y; row < (int)(y + height); row++)
        {
            for (int column = (int)x; column < (int)(x + width); column++)
            {
                var pixel = picture.GetPixel(column, row);
                sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
                count++;
            }
        }

        return sum / count;
    }
}
