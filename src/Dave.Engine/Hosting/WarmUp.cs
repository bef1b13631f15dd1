/*
 * Runs small samples through the rig reader, the sprite raster, the SVG parser and the text
 * shaper, so that what they set up on first use is ready before a real screen asks for it. Begin
 * starts four tasks on the thread pool and returns at once. Nothing waits for them or keeps their
 * results, so other code must not count on their being done.
 */
using SkiaSharp;

namespace Dave.Engine;

/// <summary>Gets the art and text libraries going in the background: their first use takes longer than a whole screen.</summary>
public static class WarmUp
{
    /// <summary>
    /// The rig task and the picture task both read this, and the rig task asks for the element with
    /// the id d, so that id has to stay.
    /// </summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke-linejoin="round" stroke-linecap="round">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
            <radialGradient id="b" r=".5"><stop offset="0" stop-color="#fff"/></radialGradient>
            <clipPath id="c"><path id="d" d="M0 0h9v9q-4 0-9-4a2 2 0 0 1 0-4Z"/></clipPath>
          </defs>
          <g transform="translate(1 1) rotate(9) scale(.5)" clip-path="url(#c)" stroke="#000" stroke-width="1">
            <use href="#d" fill="url(#a)"/><circle cx="4" cy="4" r="4" fill="url(#b)" opacity=".5"/>
            <ellipse rx="2" ry="1"/><rect x="1" y="1" width="4" height="4" rx="1"/>
          </g>
        </svg>
        """;

    // A figure that extends another, with each kind of key that a rig's file may hold.
    internal static readonly Dictionary<string, string> SampleRig = new()
    {
        [Rig.PathOf("a")] = """
            {
              "bones": { "body": "root 0 -14", "arm": "body 62 -88" },
              "slots": ["arm", "body", "eyes@body=eyes-open", "tears@body=-"],
              "skins": { "orang": {}, "blue": { "#f5821f": "#2a8ff0" } },
              "always": ["blink"],
              "animations": {
                "blink": { "duration": 3, "eyes": "2.8:eyes-shut 2.9:eyes-open" },
                "wave": { "duration": 1, "arm.rotate": "0 -90 0 *2", "body.squash": "1 1.03 1" },
                "hop": { "with": ["wave"], "body.y": "0:0 .4:-80:out .8:0:in", "events": ".8:land" }
              }
            }
            """,
        [Rig.PathOf("b")] = """{ "extends": "a", "bones": { "arm": "body 60 -90" }, "pose": { "arm.rotate": 20 } }""",
    };

    public static void Begin()
    {
        _ = Task.Run(() =>
        {
            // Reading b brings in a through its extends key, so one call covers both entries. The
            // lookup throws for a path that has no entry in SampleRig.
            RigReader.Read("b", path => SampleRig[path]);
            RigSheet.MarkupOf(RigSheet.ElementsOf([Sample]), "d", new RigSkin("warm", new Dictionary<string, string>()));
        });
        _ = Task.Run(() => new Raster(new Sprite(new(64), canvas => canvas.Clear(SKColors.Gray)), new(64)).Dispose());
        _ = Task.Run(() => SvgPicture.Parse(Sample, Vector2.One).Dispose());
        _ = Task.Run(() =>
        {
            // Paint needs a canvas, and this one discards what is drawn, so the text goes through
            // shaping without a surface of pixels.
            using var nowhere = new SKNoDrawCanvas(1, 1);
            // Latin and Arabic letters in one right-to-left text exercise both scripts and both
            // directions.
            var words = new TextRequest("Dice تاس", new TextStyle(40, Color.White), RightToLeft: true);
            new ShapedText(words).ToSprite().Paint(nowhere);
        });
    }
}
