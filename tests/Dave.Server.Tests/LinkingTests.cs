/*
 * Ties accounts to a phone number or a platform identity and checks who may get an account back
 * that way. The phone tests go through RequestCode, which reads the code from the server's outbox
 * file, and then Verify. A verified code counts for the connection that sent it, so the order of
 * verifying, saving and rejoining matters.
 */
namespace Dave.Server.Tests;

public sealed class LinkingTests : ServerTest
{
    private const string Phone = "09121234567";
    private static readonly string Identity = new('a', 64);

    [Fact]
    public void Only_the_right_code_gives_a_known_phones_account_and_its_first_device_keeps_working()
    {
        var (owner, other) = (NewPlayer(), NewPlayer());
        // No account has the phone yet, so the right code alone is enough to store it for the
        // owner.
        Verify(owner, RequestCode(owner));
        Assert.Equal(Phone, PhoneOf(owner));

        var code = RequestCode(other);
        Assert.False(Verify(other, "wrong").ContainsKey("password"));
        Assert.False(PhoneAction(other, "SavePhone").GetBool("done"));

        var reply = Verify(other, code);
        Assert.Equal(Phone,
            ProtocolClient.LogIn(Server, reply.GetInt("id"), reply.GetString("password")).PlayerData.GetString("phone"));
        // The other device has just received a password for this account, and handing it out must
        // not have made the owner's first one useless.
        Assert.Equal(owner.Id, ProtocolClient.LogIn(Server, owner.Id, owner.Password).PlayerData.GetInt("id"));
    }

    [Fact]
    public void Saving_a_verified_phone_takes_it_from_the_old_account()
    {
        var (owner, other) = (NewPlayer(), NewPlayer());
        Verify(owner, RequestCode(owner));
        // The phone still belongs to the owner here; verifying only proves the claim, and
        // SavePhone moves it.
        Verify(other, RequestCode(other));
        Assert.True(PhoneAction(other, "SavePhone").GetBool("done"));
        Assert.Equal(("", Phone), (PhoneOf(owner), PhoneOf(other)));

        // The proof went with the connection.
        Assert.False(PhoneAction(owner, "SavePhone").GetBool("done"));
    }

    [Fact]
    public void Codes_expire_run_out_of_tries_and_are_rationed()
    {
        var player = NewPlayer();
        var code = RequestCode(player);
        Wait(TimeSpan.FromMinutes(6));
        Assert.True(Verify(player, code).GetBool("codeError"));

        code = RequestCode(player);
        // Five wrong tries use the code up, so even the right one is refused afterwards.
        for (int i = 0; i < 5; i++)
            Verify(player, "wrong");
        Assert.True(Verify(player, code).GetBool("codeError"));

        // Two codes were sent above, so the three that still go out make five in all.
        Assert.Equal(3, Enumerable.Range(0, 10).Count(_ => PhoneAction(player, "RequestCode").GetBool("done")));
    }

    [Fact]
    public void A_platform_identity_belongs_to_the_account_that_saved_it_last()
    {
        var (first, second) = (NewPlayer(), NewPlayer());
        Assert.False(Link(first, "RestoreAccount", "").ContainsKey("password"));
        Assert.False(Link(first, "CheckAccountExist", Identity).GetBool("AccountExist"));

        Link(first, "SaveAccount", Identity);
        Link(second, "SaveAccount", Identity);
        Assert.Equal(second.Id, Link(first, "RestoreAccount", Identity).GetInt("id"));

        // The second account took the identity over, and letting go of it must not give it back to
        // the first.
        Link(second, "Disconnect", "");
        Assert.False(Link(first, "RestoreAccount", Identity).ContainsKey("password"));
    }

    /// <summary>
    /// Joins anew to read the stored phone, which also ends whatever the old connection had proved.
    /// </summary>
    private static string PhoneOf(ProtocolClient player) => player.Rejoin().GetObject("playerData").GetString("phone");

    private static SfsObject Link(ProtocolClient player, string action, string userId) =>
        player.Request(CMD.GooglePlayGames, new SfsObject().PutString("userId", userId).PutString("action", action));

    private static SfsObject PhoneAction(ProtocolClient player, string action, string code = "") =>
        player.Request(CMD.PhoneConnect,
            new SfsObject().PutString("action", action).PutString("phone", Phone).PutString("code", code));

    private static SfsObject Verify(ProtocolClient player, string code) =>
        PhoneAction(player, "VerifyCodeAndCheckPhoneExists", code);

    private string RequestCode(ProtocolClient player)
    {
        PhoneAction(player, "RequestCode");
        // The code ends the last line of the outbox. If the request was refused, that line still
        // holds an earlier code, so call this only while the ration lasts.
        return File.ReadLines(Server.Get<PhoneFeature>().Outbox.FilePath).Last()[^PhoneRules.CodeLength..];
    }
}
