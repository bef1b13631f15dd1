/*
 * Sends a random code to a phone through the outbox, checks the code that comes back, and ties the
 * number to the player. If another account already has the phone, the reply to the check carries
 * that account's id and a password instead. The client may then still ask to save the phone, which
 * moves it to its own account. Saving relies on the proof that the check recorded, so the order is
 * request, verify, save.
 */
using System.Security.Cryptography;

namespace Dave.Server;

/// <summary>Links a phone to an account by a code in a text message, and gives that account back to the phone's owner.</summary>
public sealed class PhoneFeature(GameServer server) : Feature(server)
{
    private const int TriesPerCode = 5;
    private const int CodesPerHour = 5;
    /// <summary>
    /// Comes to 10 codes an hour over different phones, since the limit for each phone would not
    /// stop one account from messaging many numbers.
    /// </summary>
    private const int CodesPerAccountAndHour = 2 * CodesPerHour;
    private static readonly long CodeLifetime = (long)TimeSpan.FromMinutes(5).TotalMilliseconds;
    private static readonly long Hour = (long)TimeSpan.FromHours(1).TotalMilliseconds;

    // Codes and proofs are by account, and last no longer than its connection.
    private readonly Dictionary<int, Challenge> challenges = [];
    private readonly Dictionary<int, string> verifiedPhones = [];
    /// <summary>
    /// Not cleared on disconnect, so that reconnecting does not reset the hourly limits. Entries an
    /// hour old are dropped at the next request for a code.
    /// </summary>
    private readonly List<(string Phone, int AccountId, long At)> recentCodes = [];

    public TextOutbox Outbox { get; } = new(server.Options.DataFolder);

    private AccountsFeature Accounts => Server.Get<AccountsFeature>();

    public override void Start() => Server.Commands.Answer(CMD.PhoneConnect, Handle);

    public override void OnDisconnect(Account account)
    {
        challenges.Remove(account.Id);
        verifiedPhones.Remove(account.Id);
    }

    private static SfsObject Done(bool done = true) => new SfsObject().PutBool("done", done);

    private static SfsObject DeletePhone(Account account)
    {
        account.Player.Phone = "";
        return Done();
    }

    private SfsObject Handle(Account account, SfsObject request) => request.GetString("action") switch
    {
        "RequestCode" => RequestCode(account, request.GetString("phone")),
        "VerifyCodeAndCheckPhoneExists" => Verify(account, request.GetString("phone"), request.GetString("code")),
        "SavePhone" => SavePhone(account, request.GetString("phone")),
        "DeletePhone" => DeletePhone(account),
        _ => Done(false),
    };

    private SfsObject RequestCode(Account account, string phone)
    {
        // Without a limit for each phone, new codes would give a guesser new tries for ever.
        recentCodes.RemoveAll(sent => sent.At + Hour <= Server.Now);
        bool isWellFormed = phone.Length == PhoneRules.PhoneLength && phone.All(char.IsAsciiDigit);
        if (!isWellFormed || recentCodes.Count(sent => sent.Phone == phone) >= CodesPerHour
            || recentCodes.Count(sent => sent.AccountId == account.Id) >= CodesPerAccountAndHour)
        {
            return Done(false);
        }

        var code = RandomNumberGenerator.GetString("0123456789", PhoneRules.CodeLength);
        Outbox.Send(phone, $"Your Dave code is {code}");
        recentCodes.Add((phone, account.Id, Server.Now));
        // Replaces any earlier challenge of the account, so only the newest code works, with its
        // wrong tries counted from zero.
        challenges[account.Id] = new Challenge(phone, code, Server.Now + CodeLifetime);
        return Done();
    }

    private SfsObject Verify(Account account, string phone, string code)
    {
        // Without a challenge the result is null, which fails like a wrong or expired code. The
        // reply still says done, and codeError tells the failure.
        if (challenges.GetValueOrDefault(account.Id)?.Attempt(phone, code, Server.Now) != true)
            return Done().PutBool("codeError", true);

        // Recorded before the owner is looked up, so that SavePhone also works after a phoneExists
        // reply.
        verifiedPhones[account.Id] = phone;
        if (OwnerOf(phone) is { } owner && owner.Id != account.Id)
            return Done().PutBool("phoneExists", true)
                .PutInt("id", owner.Id).PutString("password", Accounts.IssuePassword(owner));

        account.Player.Phone = phone;
        return Done();
    }

    private SfsObject SavePhone(Account account, string phone)
    {
        if (verifiedPhones.GetValueOrDefault(account.Id) != phone)
            return Done(false);

        // Cleared before the new value is set: the owner may be this same account, and the other
        // order would wipe the phone just saved.
        OwnerOf(phone)?.Player.Phone = "";
        account.Player.Phone = phone;
        return Done();
    }

    private Account? OwnerOf(string phone) => Accounts.FindByPhone(phone);

    private sealed class Challenge(string phone, string code, long expiresAt)
    {
        private int wrongTries;

        public bool Attempt(string givenPhone, string givenCode, long now)
        {
            // After five wrong tries even the right code fails, until a new one is requested. A
            // wrong phone costs a try just as a wrong code does.
            if (wrongTries >= TriesPerCode || now >= expiresAt)
                return false;

            bool isRight = givenPhone == phone && Secrets.Match(givenCode, code);
            wrongTries += isRight ? 0 : 1;
            return isRight;
        }
    }
}
