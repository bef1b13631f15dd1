/*
 * Checks catalogues that are built on first use from the static login tables: boards, seeds,
 * rings, stickers, dice and boosters. The constructor fills the board tables, and each test puts
 * in any other table before it touches the catalogue that reads it. That order matters, since a
 * built catalogue keeps its rows until it is reset.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class CatalogueTests : CoreTest
{
    public CatalogueTests()
    {
        Statics.PlayerBattlePassInfo = new SfsObject();
        Statics.BoardsData = Rows(
            new { id = 1, entryCoin = 40, entryCoinPass = 30, entryCoin2 = 20, entryCoinPass2 = 10, winCup2 = 8, voiceChat = 1 },
            new { id = 2, shardRequirement = 60 });
    }

    /// <summary>
    /// With board 1, the four figures of its row are told apart by mode and pass: 40 and 30 for
    /// four players, 20 and 10 for two. The tutorial's 100 comes from none of them.
    /// </summary>
    [Theory]
    [InlineData(GameModeByCount.FourPlayer, false, 40)]
    [InlineData(GameModeByCount.FourPlayer, true, 30)]
    [InlineData(GameModeByCount.TwoPlayer, false, 20)]
    [InlineData(GameModeByCount.TwoPlayer, true, 10)]
    [InlineData(GameModeByCount.Tutorial, true, 100)]
    public void Entry_depends_on_the_mode_and_the_pass(GameModeByCount mode, bool hasPass, int coins) =>
        Assert.Equal(coins, Boards.GetEntryCoin(1, mode, hasPass));

    [Fact]
    public void A_board_opens_with_its_shards_or_with_the_pass()
    {
        SetPlayer(new { boardShard = 55 });
        Assert.False(Boards.IsUnlocked(2));

        // 55 + 10 would be 65, but the count stops at 60, the requirement of board 2.
        PlayerData.AddReward(ItemType.boardshard, 10);
        Assert.Equal(60, PlayerData.BoardShard);
        Assert.True(Boards.IsUnlocked(2));

        SetPlayer(new { boardShard = 0 });
        // With no shards at all, the pass alone must open the board.
        PlayerData.AddReward(ItemType.battlepass, 1);
        Assert.True(Boards.IsUnlocked(2));
    }

    /// <summary>
    /// The row of board 1 has voiceChat = 1, so the table alone does not turn it on.
    /// </summary>
    [Fact]
    public void Voice_chat_needs_the_players_permission_too() => Assert.False(Boards.Instance.BoardsData[1].HasVoiceChat);

    [Fact]
    public void Cosmetic_rows_are_read_by_their_own_rules()
    {
        // Gender "M" reads as 0 and a missing one as 1, while an unknown claim text becomes empty.
        Statics.SeedsData = Rows(new { id = 1, gender = "M", claimTextId = "day" }, new { id = 2, claimTextId = "unknown" });
        Statics.RingsData = Rows(new { id = 0, rarity = 2 });
        // The player owns no stickers here, so sticker 1 counts as held through isDefault alone.
        Statics.StickersData = Rows(new { id = 1, isDefault = 1 }, new { id = 2 });
        Statics.PlayerStickers = [];

        Assert.Equal([(0, "day"), (1, "")], Seeds.Instance.SeedsData.Values.Select(seed => (seed.Gender, seed.ClaimText)));
        Assert.Equal(0, Rings.Instance.RingsData[0].Rarity);
        Assert.Equal((true, false), (PlayerStickers.Instance.HasSticker(1), PlayerStickers.Instance.HasSticker(2)));
    }

    [Fact]
    public void A_failed_build_leaves_no_catalogue_and_the_next_login_builds_again()
    {
        // Two rows with the same id make the build throw.
        Statics.DicesData = Rows(new { id = 1 }, new { id = 1 });
        Assert.Throws<ArgumentException>(() => Dices.Instance);

        // No reset stands between the failure and this read, so the failed build must have left
        // nothing behind.
        Statics.DicesData = Rows(new { id = 1, price = 70 });
        Assert.Equal(new DaveItem(ItemType.coin, 70), new DaveItem(ItemType.dice, 1).GetPrice());

        // After a build that succeeded, the reset is what lets the price of 90 replace 70.
        Dices.ResetData();
        Statics.DicesData = Rows(new { id = 1, price = 90 });
        Assert.Equal(90, Dices.Instance.DicesData[1].Price);
    }

    [Fact]
    public void An_unknown_booster_is_absent_rather_than_an_error()
    {
        Statics.BoostersData = [];
        var booster = new DaveItem(ItemType.booster, 3);
        Assert.Equal((false, null, null, ""), (booster.UsesSku(), booster.GetPrice(), booster.GetTitle(), booster.GetTag()));
    }
}
