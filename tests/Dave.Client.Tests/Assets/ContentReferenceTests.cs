/*
 * Compares names written in the client's source, and the ids in its catalogues, with the texts,
 * art, rigs and sounds that are really there. Most tests collect string literals through
 * SourceLiterals and hand them to AssertResolve with a rule that says whether a name exists. The
 * others walk the text files or the catalogues directly. Since literals are found by patterns over
 * call names, a new helper that takes such a name must be added to the matching pattern to be
 * covered.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Dave.Client.Tests;

/// <summary>Checks the content against the code and the catalogues, also where no journey passes.</summary>
public sealed class ContentReferenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each one starts a game of its own and Dispose
    /// ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_text_key_in_the_code_exists() => AssertResolve(
        SourceLiterals.PassedTo(
            @"Ui\.(?:Title|Heading|Text|Caption|Paragraph|Label|Button|Input)|MultiLanguage\.Get|SetKey|\.(?:Notice|Ask|Tell)"),
        MultiLanguage.HasKey);

    [Fact]
    public void Every_text_has_both_languages_with_the_same_tokens()
    {
        // A missing language becomes "" and counts as faulty. Tokens are compared as sets, so a
        // translation may reorder or repeat them: "<a> beats <b>" agrees with a text that has <b>
        // before <a>.
        var faulty =
            from path in Content.List("texts/")
            from text in JsonNode.Parse(Content.ReadText(path))!.AsObject()
            let english = $"{text.Value?["en"]}"
            let persian = $"{text.Value?["fa"]}"
            where english == "" || persian == "" || !Tokens(english).SetEquals(Tokens(persian))
            select $"{path}: {text.Key}";
        Assert.Empty(faulty);

        static HashSet<string> Tokens(string text) => [.. Regex.Matches(text, @"<\w+>").Select(match => match.Value)];
    }

    [Fact]
    public void Every_address_in_the_code_exists()
    {
        string[] files = [.. Addresses("art/"), .. Addresses("rigs/")];
        // The top folders become the alternatives of the search pattern, so a literal counts as an
        // address only if it starts with one of them and a slash.
        string folders = string.Join('|', files.Where(path => path.Contains('/')).Select(path => path.Split('/')[0]).Distinct());

        // An address may lack its closing id or "On", or have holes; a bare folder is not an address yet.
        AssertResolve(SourceLiterals.Matching($"\"(?<it>(?:{folders})/[^\"]*[^\"/])\""), address =>
        {
            // Each hole matches any text: "Boards/Board{id}/{name}" becomes "Boards/Board.+/.+".
            // The closing brace is optional because a literal is cut at the first quote, which may
            // fall inside a hole.
            string pattern = Regex.Replace(address, "{[^}]*}?", ".+");
            // Tries the part before the first hole with three endings: "Seeds/Seed{id}" passes if
            // Seeds/Seed, Seeds/Seed1 or Seeds/Seedfallback exists.
            bool isTemplate = new[] { "", "1", "fallback" }.Any(end => Content.Exists(address.Split('{')[0] + end));
            // After the address may come a digit, a slash, a final "On" or nothing, so "X/Foo" is
            // met by X/Foo2 or X/FooOn but not by X/Foobar.
            return isTemplate || files.Any(new Regex($@"^{pattern}(\d|/|On$|$)").IsMatch);
        });
    }

    [Fact]
    public void Every_sound_and_animation_in_the_code_exists()
    {
        string[] packs = [.. Addresses("sounds/").Where(address => !address.Contains('/') && address != "SeedsSFXs")];
        AssertResolve(SourceLiterals.PassedTo(@"SfxReferencePack\.Load"), packs.Contains);
        AssertResolve(SourceLiterals.PassedTo("PlaySfx"), SfxReferencePack.Load("Interface").Keys.Contains);
        AssertResolve(SourceLiterals.PassedTo(@"BoardSounds\.Play"), SfxReferencePack.Load("Boards").Keys.Contains);

        // The source does not tell what a name is played on, so any pack, rig or clip may supply it.
        HashSet<string> playable =
        [
            .. packs.SelectMany(pack => SfxReferencePack.Load(pack).Keys),
            .. SeedReactSounds.Instance.GetSoundPack(SeedReactSounds.Instance.Keys.First()).Keys,
            .. SourceLiterals.PassedTo(@"new Clip").Select(clip => clip.Value),
        ];
        // Loaded once, outside the rule below, which may search all the rigs for each name.
        Skeleton[] rigs = [.. Addresses("rigs/").Select(address => new Skeleton(address))];
        AssertResolve(
            SourceLiterals.PassedTo(@"\.(?:Play|Queue|SetTrigger|DurationOf)"),
            name => playable.Contains(name) || rigs.Any(rig => rig.HasAnimation(name)));
    }

    [Fact]
    public void Every_seed_dice_sticker_board_and_offer_of_the_catalogues_is_complete()
    {
        // Read by reflection, so a name added to SeedAnimationNames is at once required of every
        // seed, unless it contains "egg" in lower case.
        string[] animations = [.. typeof(SeedAnimationNames).GetFields().Select(name => $"{name.GetValue(null)}")];
        Assert.All(Seeds.Instance.SeedsData.Values, seed =>
        {
            Assert.All(animations.Where(name => !name.Contains("egg", StringComparison.Ordinal)), name =>
                Assert.True(new Skeleton($"Seeds/Seed{seed.Id}").HasAnimation(name), name));
            Assert.Contains(seed.Caster, SeedReactSounds.Instance.Keys);
            Assert.NotNull(VelkoSprites.GetSeedSprite(seed.Id));
            Assert.DoesNotContain(MultiLanguage.MissingPrefix, seed.Title, StringComparison.Ordinal);
        });
        Assert.All(Dices.Instance.DicesData.Values, dice =>
        {
            Assert.All(Enumerable.Range(1, 6), face => Assert.True(Content.Exists($"Dices/Faces/Dice{dice.Id}/{face}")));
            Assert.DoesNotContain(MultiLanguage.MissingPrefix, dice.Title, StringComparison.Ordinal);
        });
        Assert.All(Stickers.Instance.StickersData.Keys, id =>
            Assert.Contains($"{id}", SfxReferencePack.Load("StickerSFXs").Keys));
        Assert.All(Boards.Instance.BoardsData.Keys, id =>
            Assert.All(["Home", "Card"], name => Assert.True(Content.Exists($"Boards/Board{id}/{name}"), name)));
        // Each board needs a theme class of its own; two ids that yield the same type fail.
        Assert.Distinct(Boards.Instance.BoardsData.Keys.Select(id => BoardTheme.For(id).GetType()));
        Assert.All(Offers.Instance.OffersData.Keys, id => Assert.True(MultiLanguage.HasKey($"offer1HNotif{id}"), $"offer {id}"));
    }

    /// <summary>
    /// Turns a path into the form the code uses, without root folder and extension:
    /// "art/Dices/Faces/Dice1/1.png" gives "Dices/Faces/Dice1/1".
    /// </summary>
    private static IEnumerable<string> Addresses(string folder) =>
        Content.List(folder).Select(path => Path.ChangeExtension(path[folder.Length..], null));

    private static void AssertResolve(List<(string File, string Value)> literals, Func<string, bool> resolves)
    {
        // A pattern that no longer matches any source would otherwise pass without checking
        // anything.
        Assert.NotEmpty(literals);
        // Gathers all the failures, so one run names each missing literal with its file.
        var missing = literals.FindAll(literal => !resolves(literal.Value));
        Assert.True(missing.Count == 0, string.Join('\n', missing.Distinct()));
    }
}
