/*
 * Reads the text of a sound file into sections. ParseAll goes line by line: a [name] line opens a
 * section and other lines go to the last one opened, so their order matters. Add then starts a new
 * RecipeLine or gives more notes to the one before.
 */
namespace Dave.Engine;

/// <summary>A <c>[name]</c> line of a sound file with the lines below it: one sound, or one instrument.</summary>
public sealed record RecipeSection(RecipeLine Header, List<RecipeLine> Lines)
{
    public string Name => Header.Name;

    public static List<RecipeSection> ParseAll(string text)
    {
        List<RecipeSection> sections = [];
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;

            // "[jump] tempo=90" gives the name "jump" and leaves " tempo=90" to be read as the
            // header's options.
            if (line.StartsWith('[') && line.Split(']', 2) is [var name, var options])
                sections.Add(new RecipeSection(new RecipeLine(name[1..], options), []));
            else if (sections.Count == 0)
                throw new FormatException($"\"{line}\" stands before the first [name].");
            else
                sections[^1].Add(line);
        }

        return sections;
    }

    private void Add(string line)
    {
        if (line.StartsWith('|') && Lines.Count > 0)
        {
            Lines[^1].AddNotes(line);
            return;
        }

        var name = line.Split(' ', 2)[0];
        Lines.Add(new RecipeLine(name, line[name.Length..]));
    }
}
