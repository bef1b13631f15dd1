namespace Dave.Protocol;

/// <summary>What one binary WebSocket message holds, in either direction.</summary>
public abstract record Message
{
    /// <summary>The most that a client may send in one message.</summary>
    public const int MaxRequestBytes = 64 * 1024;

    /// <summary>The most that the server may send in one message. The login reply, with every text, is the largest.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    public byte[] Encode() => WireCodec.Encode(this switch
    {
        LoginRequest login => Envelope("login")
            .PutString("user", login.UserName)
            .PutString("password", login.Password)
            .PutString("zone", login.Zone),
        LoginResult result => Envelope("loginResult")
            .PutString("zone", result.Zone)
            .PutInt("id", result.UserId)
            .PutString("user", result.UserName),
        LoginError error => Envelope("loginError").PutString("errorMessage", error.ErrorMessage),
        LogoutRequest => Envelope("logout"),
        LogoutResult => Envelope("logoutResult"),
        ExtensionRequest request => Envelope("request").PutString("cmd", request.Cmd).PutObject("params", request.Params),
        ExtensionResponse response => Envelope("response").PutString("cmd", response.Cmd).PutObject("params", response.Params),
        _ => throw new NotSupportedException($"{GetType().Name} has no wire form."),
    });

    /// <exception cref="ProtocolException">The bytes are no message, or more than <paramref name="maxBytes"/>.</exception>
    public static Message Decode(ReadOnlyMemory<byte> bytes, int maxBytes = MaxResponseBytes)
    {
        if (bytes.Length > maxBytes)
            throw new ProtocolException($"The message is longer than {maxBytes} bytes.");

        var body = WireCodec.Decode(bytes);
        return body.GetString("kind") switch
        {
            "login" => new LoginRequest(body.GetString("user"), body.GetString("password"), body.GetString("zone")),
            "loginResult" => new LoginResult(body.GetString("zone"), body.GetInt("id"), body.GetString("user")),
            "loginError" => new LoginError(body.GetString("errorMessage")),
            "logout" => new LogoutRequest(),
            "logoutResult" => new LogoutResult(),
            "request" => new ExtensionRequest(body.GetString("cmd"), body.GetObject("params")),
            "response" => new ExtensionResponse(body.GetString("cmd"), body.GetObject("params")),
            _ => throw new ProtocolException("The message is of no known kind."),
        };
    }

    private static SfsObject Envelope(string kind) => new SfsObject().PutString("kind", kind);
}

/// <summary>Asks to enter a zone: as a guest with an empty name and password, or with an account's id in decimal.</summary>
public sealed record LoginRequest(string UserName, string Password, string Zone) : Message
{
    /// <summary>Leaves the password out, so that it cannot reach a log.</summary>
    public override string ToString() => $"{nameof(LoginRequest)} of \"{UserName}\" to {Zone}";
}

/// <summary>The login was accepted.</summary>
public sealed record LoginResult(string Zone, int UserId, string UserName) : Message;

/// <summary>The login was refused; the connection stays open.</summary>
public sealed record LoginError(string ErrorMessage) : Message
{
    /// <summary>The one refusal that is about the account itself. Any other may pass.</summary>
    public const string BadCredentials = "Wrong user name or password";
}

/// <summary>Asks to leave the zone and keep the connection.</summary>
public sealed record LogoutRequest : Message;

/// <summary>The zone was left.</summary>
public sealed record LogoutResult : Message;

/// <summary>A command from the client.</summary>
public sealed record ExtensionRequest(string Cmd, SfsObject Params) : Message;

/// <summary>A reply or a push from the server.</summary>
public sealed record ExtensionResponse(string Cmd, SfsObject Params) : Message;
