/*
 * Checks how the game brings its content up to date at the start. A test puts made-up replies into
 * InterceptWeb, restarts the game, and then looks at the downloads, the login screen and the file
 * that Content.Locate picks. Publish, Catalogue, Describe and Picture build those replies. Where
 * the interceptor returns null the request takes its usual way to the server, and setting
 * InterceptWeb to null brings back the shipped catalogue.
 */
using System.Text;
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class ContentDownloadTests : IDisposable
{
    /// <summary>
    /// A file that is shipped with the game, so Content.Locate can fall back on the content folder
    /// when no download is valid.
    /// </summary>
    private const string Changed = "art/Icons/Coin.svg";

    private readonly GameDriver game = GameDriver.InMenu();

    private int Downloads => game.Network.WebCalls.Count(call => call.Path.EndsWith(".svg", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both sizes are downloaded, but only a file of more than 5120 bytes (5 × 1024) leaves the
    /// finish event in the analytics.
    /// </summary>
    [Theory]
    [InlineData(5120, false)]
    [InlineData(5121, true)]
    public void Only_a_changed_file_is_downloaded_and_only_once(int size, bool isShown)
    {
        var bytes = Picture(size);
        Publish(Changed, bytes, served: bytes);
        game.RestartToMenu();
        Assert.Equal(isShown, File.ReadAllText(AnalyticsFile.Location).Contains("Addressables:Download:Finish"));

        game.RestartToMenu();
        Assert.Equal(bytes, File.ReadAllBytes(Content.Locate(Changed)));
        // Counted over both restarts: the second one must find the file in the cache.
        Assert.Equal(1, Downloads);

        // The server goes back to the shipped file.
        game.Network.InterceptWeb = null;
        game.RestartToMenu();
        Assert.StartsWith(Game.Current.Host.ContentFolder, Content.Locate(Changed));
        // Going back must also clear the cache, not merely pass over the file in it.
        Assert.Empty(Directory.GetFiles(Path.Combine(game.ProfileFolder, "content-cache")));
    }

    [Theory]
    [InlineData(Languages.English, "0.86 MB/1.43 MB")]
    [InlineData(Languages.Persian, "۰٫۸۶ مگابایت/۱٫۴۳ مگابایت")]
    public void A_large_download_shows_its_progress_in_the_language_shown(Languages language, string progress)
    {
        MultiLanguage.Setting.ChangeLanguage(language);
        // A megabyte is 1,048,576 bytes here: 900,000 make 0.86 MB, and both pictures together,
        // 1,500,000, make 1.43 MB.
        var (first, second) = (Picture(900_000), Picture(600_000));
        game.Network.InterceptWeb = address =>
        {
            // The request for the first picture starts the stall, and the |= keeps it on for later
            // addresses. The progress thus stands still with one picture done, long enough for the
            // text and the shot.
            game.Network.IsStalled |= address.AbsolutePath.EndsWith("First.svg", StringComparison.Ordinal);
            return address.AbsolutePath.EndsWith(ContentCatalogue.FileName, StringComparison.Ordinal)
                ? Catalogue(Describe("art/First.svg", first), Describe("art/Second.svg", second))
                : game.Network.IsStalled ? new WebReply(first, "") : null;
        };
        game.Restart();
        game.Until(progress);
        game.Wait(1);
        game.Shot("login/download");
    }

    [Fact]
    public void The_loading_bar_follows_each_part_of_the_catalogue_s_update()
    {
        List<float> goals = [];
        game.Restart();
        game.Until(() =>
        {
            // Notes a goal only when it differs from the last one; the default of -1 lets the
            // first goal count as new.
            if (Scenes.Current.Name == SceneNames.Login && goals.LastOrDefault(-1) != game.Get<LoginScreen>().Goal)
                goals.Add(game.Get<LoginScreen>().Goal);
            return Scenes.Current.Name == SceneNames.Menu;
        });
        // Between the check at 0.1 and the download at 0.3 the bar marks the update and the restart of the content.
        Assert.Equal([0.2f, 0.27f], goals.Where(goal => goal is > 0.1f and < 0.3f));
        Assert.Equal(0.32f, goals[3]);
    }

    /// <summary>
    /// The first case serves one byte less than the catalogue lists. The second serves just what is
    /// listed, so that only the path, which leads out of the content folder, is at fault.
    /// </summary>
    [Theory]
    [InlineData(Changed, 5999)]
    [InlineData("../../outside.svg", 6000)]
    public void A_corrupt_file_or_catalogue_gives_the_content_question(string path, int servedSize)
    {
        Publish(path, Picture(6000), served: Picture(servedSize));
        game.Restart();
        game.Until(() => game.Sees(MultiLanguage.Get("addressablesExceptionMessage")));
        // Gives the game time to go on by itself, which it must not do before the question is
        // answered.
        game.Wait(5);
        Assert.Equal(SceneNames.Login, Scenes.Current.Name);
        Assert.StartsWith(Game.Current.Host.ContentFolder, Content.Locate(Changed));

        game.Network.InterceptWeb = null;
        game.Tap("Retry");
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void A_download_that_cannot_fit_is_not_begun_and_can_be_retried_in_place()
    {
        // No disk has long.MaxValue bytes free, so the check of the space must fail before any
        // picture is asked for.
        Publish(Describe(Changed, []) with { Size = long.MaxValue }, served: []);
        game.Restart();
        game.Until(() => game.Sees(MultiLanguage.Get("loadingNotEnoughSpace")));
        Assert.Equal(0, Downloads);

        var sockets = game.Network.SocketsOpened;
        game.Network.InterceptWeb = null;
        game.Tap("Retry");
        game.UntilScene(SceneNames.Menu);
        // An unchanged count shows that Retry went on over the connection it had, without a new
        // login.
        Assert.Equal(sockets, game.Network.SocketsOpened);
    }

    /// <summary>
    /// Fills up with trailing spaces, which leave the picture valid. The text is plain ASCII, so
    /// characters equal bytes; a size below the text's own length would not shorten it.
    /// </summary>
    private static byte[] Picture(int size) =>
        Encoding.UTF8.GetBytes("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"/>""".PadRight(size));

    /// <summary>
    /// Size and hash come from the bytes given here, which a test may let differ from those it
    /// serves.
    /// </summary>
    private static ContentFile Describe(string path, byte[] bytes) =>
        new(path, bytes.Length, ContentCatalogue.HashOf(bytes), ContentCatalogue.PreloadLabel);

    private static WebReply Catalogue(params ContentFile[] files) => new(new ContentCatalogue(files).ToJson(), "");

    private void Publish(string path, byte[] listed, byte[] served) => Publish(Describe(path, listed), served);

    private void Publish(ContentFile file, byte[] served) => game.Network.InterceptWeb = address =>
        Path.GetExtension(address.AbsolutePath) switch
        {
            ".json" => Catalogue(file),
            ".svg" => new WebReply(served, ""),
            _ => null,
        };
}
