/*
 * Drives a small scene through text scripts and checks both a run that succeeds and commands that
 * fail. Run hands the script to an Interpreter, which acts on the shared driver and writes its
 * dump to the shared output. xUnit builds a new instance for each case, so no case sees another's
 * scene or output.
 */
namespace Dave.Client.Tests;

public sealed class InterpreterTests : IDisposable
{
    private static readonly TextStyle Style = new(50, Color.White);

    private readonly GameDriver driver = new(new DriverOptions { Scene = BuildGreeter });
    private readonly StringWriter output = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_script_plays_the_game()
    {
        string picture = Path.Combine(driver.ProfileFolder, "shots", "a greeting.png");

        // The backspace takes the "!" off, so Enter submits "dear Nilou" and the label reads
        // "Hello, dear Nilou". The picture's path holds a space, so shot must take the rest of its
        // line as one argument.
        Run($"""
            wait 0.5
            tap TextField
            type dear Nilou!

            key backspace
            key Enter
            until Hello, dear Nilou
            scroll Hello, dear Nilou -2
            shot {picture}
            dump
            """);

        Assert.Contains("text Greeting \"Hello, dear Nilou\" at 0,300", output.ToString());
        Assert.True(File.Exists(picture));
    }

    [Theory]
    [InlineData("jump", "No such command")]
    [InlineData("scroll 3", "wrong arguments")]
    [InlineData("wait soon", "not a number")]
    [InlineData("key 99", "The keys are Escape")]
    [InlineData("type hello", "No text field")]
    [InlineData("tap Nothing", "in vain")]
    public void A_failed_command_says_why_and_ends_the_script(string command, string reason)
    {
        var failure = Assert.Throws<DriverException>(() => Run($"wait 0\n{command}\ndump"));

        Assert.StartsWith($"Line 2, \"{command}\": ", failure.Message);
        Assert.Contains(reason, failure.Message);
        Assert.Empty(output.ToString());
    }

    private static void BuildGreeter(Node scene)
    {
        var name = new TextField(Style).Sized(600, 100);
        var greeting = new Label("", Style).Named("Greeting").At(0, 300);
        name.Submitted += text => greeting.Text = $"Hello, {text}";
        scene.Add(name, greeting);
    }

    private void Run(string script) => new Interpreter(driver, output).Run(new StringReader(script));
}
