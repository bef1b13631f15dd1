namespace Dave.Client.Tests;

public sealed class CommandTests
{
    [Fact]
    public void Every_command_that_the_client_sends_has_its_handler_in_the_server()
    {
        using var game = GameDriver.InMenu();

        // Wherever the client names a command other than to recognise a message, it may be sending it.
        var sent = SourceLiterals.Matching(@"(?<!(?:case|==|!=|\bis|\bor|\bnot) \(?)\bCMD\.(?<it>\w+)\b(?! =>| or )");
        Assert.Contains(sent, use => use.Value == nameof(CMD.MoveSeed));

        // The sign-up comes before any account, so the connection answers it itself.
        Assert.DoesNotContain(sent, use => use.Value != nameof(CMD.SignUp)
            && !game.Server.Core.Commands.Handles($"{typeof(CMD).GetField(use.Value)?.GetValue(null)}"));
    }
}
