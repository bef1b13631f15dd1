/*
 * Turns text commands into calls on the driver. Run reads a line at a time until the input ends,
 * and Execute splits off the command word, matches it together with its arguments and calls the
 * driver. A failed command stops the script, because Run rethrows the error with the line's number
 * and text.
 */
using System.Globalization;

namespace Dave.Drive;

/// <summary>Plays a script of commands, one a line, on a <see cref="GameDriver"/>.</summary>
public sealed class Interpreter(GameDriver driver, TextWriter output)
{
    public const string Help = """
        Reads commands from standard input, one a line. A TARGET is a node's name or a visible text.
          wait SECONDS           lets game time pass
          until TARGET           lets it pass until the target shows
          tap TARGET             clicks the target
          type TEXT              types into the focused field
          key NAME               presses a key, such as Escape or Enter
          scroll TARGET AMOUNT   turns the wheel over the target; a positive amount goes down
          shot FILE              saves the screen as a PNG
          dump                   lists the visible texts and buttons, with their names and places
        Without --data it plays on a fresh profile, which is removed afterwards.
        """;

    /// <exception cref="DriverException">A command failed; the message names its line. The rest is not run.</exception>
    public void Run(TextReader script)
    {
        // Blank lines are skipped but still counted, so the number in an error matches the script.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line != "")
                    Execute(line);
            }
            catch (Exception error) when (error is DriverException or IOException or UnauthorizedAccessException)
            {
                throw new DriverException($"Line {number}, \"{line}\": {error.Message}");
            }
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" mean a half on any system; NaN and infinities parse as
    /// floats, so they are refused separately.
    /// </summary>
    private static float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new DriverException($"\"{text}\" is not a number.");

    /// <summary>
    /// Enum.TryParse also accepts digits such as "13", so a name must start with a letter. Execute
    /// never passes an empty name, since the line is trimmed.
    /// </summary>
    private static Key ParseKey(string name) =>
        char.IsLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out Key key)
            ? key
            : throw new DriverException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

    private void Execute(string line)
    {
        // Splitting into two parts at most keeps the spaces inside a target or text. A command
        // without its argument gives one part and falls to the default case.
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries))
        {
            case ["wait", var seconds]:
                driver.Wait(ParseNumber(seconds));
                break;
            case ["until", var target]:
                driver.Until(target);
                break;
            case ["tap", var target]:
                driver.Tap(target);
                break;
            case ["type", var text]:
                driver.Type(text);
                break;
            case ["key", var name]:
                driver.Press(ParseKey(name));
                break;
            // The last word is the amount and the words before it are the target: "scroll Daily
            // Shop 3" scrolls over "Daily Shop" by 3. "scroll 3" leaves no target and is refused.
            case ["scroll", var rest] when rest.Split(' ') is [.. { Length: > 0 } target, var amount]:
                driver.Scroll(string.Join(' ', target), ParseNumber(amount));
                break;
            case ["shot", var file]:
                driver.SavePicture(file);
                break;
            case ["dump"]:
                output.WriteLine(driver.Dump());
                break;
            default:
                throw new DriverException("No such command, or the wrong arguments for it. Try --help.");
        }
    }
}
