/*
 * Lays out seeds, dice, avatars, rings and stickers from the game's catalogues on one layer and
 * takes a single picture of it. Rows turns each sequence into a centred grid, and the tops and
 * pitches passed to it keep the bands apart.
 */
namespace Dave.Client.Tests;

public sealed partial class BoardsJourney
{
    [Fact]
    public void One_sheet_shows_every_row_of_the_catalogues()
    {
        using var game = GameDriver.InMenu();
        game.WindowSize = (1080, 1920);
        var seeds =
            from id in Seeds.Instance.SeedsData.Keys.Order()
            from seat in BoardTools.Seats
            select new Skeleton($"Seeds/Seed{id}", SeedAnimationNames.Idle) { Skin = SeedSkins.GetSkin(seat) }.Scaled(0.48f);

        Scenes.Current.Add(Ui.Layer(
            new Box(Tone.Night.Light).Fill(),
            Rows(top: -770, pitch: 190, perRow: 8, seeds),
            Rows(top: 290, pitch: 0, perRow: 8, Dices.Instance.DicesData.Keys.Select(id => new DiceCube(id).Sized(110))),
            Rows(top: 440, pitch: 140, perRow: 6, Avatars.Instance.AvatarsData.Keys.Select(Portrait)),
            Rows(top: 720, pitch: 0, perRow: 6, Rings.Instance.RingsData.Keys.Select(Ring)),
            Rows(top: 870, pitch: 0, perRow: 8, Stickers.Instance.StickersData.Keys.Select(Sticker)))
            .Set(node => node.Depth = -1000));
        game.Shot("boards/cast");

        static Image Portrait(int id) => Ui.Picture($"Sprites/Avatars/Avatar{id}").Sized(128);

        static Image Ring(int id) => Ui.Picture($"Sprites/Borders/Border{id}").Sized(136);

        static Image Sticker(int id) => Ui.Picture($"Stickers/Sticker{id}").Sized(130);
    }

    /// <summary>
    /// Columns are centred on x = 0: with a width of 1080 and 8 per row, item 0 lies at -472.5 and
    /// item 7 at 472.5. Item 8 returns to the first column, one pitch lower, so a pitch of 0 suits
    /// a sequence that fits in one row.
    /// </summary>
    private static Node Rows(float top, float pitch, int perRow, IEnumerable<IElement> items) => Ui.Group(
        items.Select((item, i) => item.At((i % perRow + 0.5f - perRow / 2f) * Screen.Width / perRow, top + i / perRow * pitch)));
}
