/*
 * Loads the rigs that the content folder lists and looks for parts that no sheet draws and for ids
 * that occur twice. Two further tests read the built-in sample rig and measure what playing a rig
 * allocates. The content checks gather their findings as text and expect none, so a failure names
 * the rig or sheet and the part or id at fault.
 */
using System.Xml.Linq;

namespace Dave.Engine.Tests;

/// <summary>Checks the game's own rigs, where a misspelt part would otherwise just not show.</summary>
public sealed class RigContentTests : EngineTest
{
    /// <summary>
    /// The value by which an animation's switch shows no part at all, so there is no drawing to
    /// look for.
    /// </summary>
    private const string Nothing = "-";

    /// <summary>
    /// Cuts a path down to the address that Rig.Load takes: "rigs/Seeds/Seed12.json" becomes
    /// "Seeds/Seed12".
    /// </summary>
    private static IEnumerable<string> Addresses => Content.List("rigs/").Select(path => path["rigs/".Length..^".json".Length]);

    [Fact]
    public void Every_part_that_an_animation_shows_is_drawn_in_every_skin()
    {
        var missing =
            from rig in Addresses.Select(Rig.Load)
            from part in rig.Animations.Values.SelectMany(a => a.Switches).SelectMany(s => s.Parts.Keys).Select(key => key.Value)
            from skin in rig.Skins
            where part != Nothing && rig.Sheet.Part(part, skin) is null or { Rect.IsEmpty: true }
            select $"{rig.Address}: {part}";
        // The text leaves out the skin, so a part missing in several skins would be listed once
        // for each without Distinct.
        Assert.Empty(missing.Distinct());
    }

    // Read in the background as the game starts, where a failure would only leave the start slower.
    [Fact]
    public void The_warm_up_reads_a_rig_that_holds_each_kind_of_key()
    {
        // The reader asks for its files through the function given, so the sample is read without
        // touching the content folder.
        var rig = RigReader.Read("b", path => WarmUp.SampleRig[path]);
        var hop = rig.Animation("hop");
        Assert.Equal(["root", "body", "arm"], rig.Bones.Select(bone => bone.Name));
        Assert.Equal(2, rig.Skins.Length);
        Assert.True(hop.Moves.Length > 1 && hop.Events.Length == 1 && rig.Animation("blink").Switches.Length == 1);
    }

    [Fact]
    public void No_sheet_uses_an_id_twice()
    {
        var repeated =
            from path in Addresses.Select(address => $"art/{address}.svg").Where(Content.HasFile)
            from id in XElement.Parse(Content.ReadText(path)).Descendants().Attributes("id").CountBy(id => id.Value)
            where id.Value > 1
            select $"{path}: {id.Key}";
        Assert.Empty(repeated);
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        var rig = Rig.Load("Seeds/Seed12");
        var pose = new RigPose(rig);
        RigTrack[] tracks = [new(_ => { })];
        tracks[0].Play(new Playback(rig.Animation("Very Happy"), loop: true, () => { }), fade: 0);

        // The first round lets anything made on first use be made before the count is taken.
        // PlayRounds is called directly and never turned into a delegate, so the variables it
        // captures cost no heap memory.
        PlayRounds();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayRounds();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayRounds()
        {
            for (int frame = 0; frame < 50; frame++)
            {
                tracks[0].Advance(0.1f);
                pose.Compute(frame, tracks);
            }
        }
    }
}
