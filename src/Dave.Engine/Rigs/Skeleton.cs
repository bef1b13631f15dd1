using System.Runtime.CompilerServices;

namespace Dave.Engine;

/// <summary>Shows a rig and plays its animations on two tracks, in the world or in the UI. See docs/rigs.md.</summary>
public sealed class Skeleton : Graphic
{
    private readonly Rig rig;
    private readonly RigTrack[] tracks;
    private RigSkin skin;
    private RigPose? pose;

    // What each slot showed last, so that a frame asks the sheet, by two strings, only when a slot switches or the skin changes.
    private readonly string?[] slotIds;
    private readonly RigPart?[] slotParts;
    private RigSkin? slotsSkin;
    private double age;
    private (long Frame, double Age) posedAt;

    /// <param name="idle">An animation to loop from the start.</param>
    public Skeleton(string address, string? idle = null)
    {
        rig = Rig.Load(address);
        skin = rig.Skins[0];
        slotIds = new string?[rig.Slots.Length];
        slotParts = new RigPart?[rig.Slots.Length];
        tracks = [new(Raise), new(Raise)];
        if (idle != null)
            Play(idle, loop: true);

        void Raise(string name) => EventRaised.Raise(name);
    }

    /// <summary>An animation has reached one of its named events.</summary>
    public event Action<string>? EventRaised;

    public string Address => rig.Address;

    /// <summary>The speed of everything that it plays; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds for which an animation blends out of the one that it replaces.</summary>
    public float CrossFade { get; set; } = 0.12f;

    /// <summary>The look that it wears, at first the rig's first. A change shows at once.</summary>
    public string Skin
    {
        get => skin.Name;
        set => skin = rig.Skin(value);
    }

    public bool HasAnimation(string name) => rig.Animations.ContainsKey(name);

    public float DurationOf(string animation) => rig.Animation(animation).Duration;

    /// <summary>The animation that a track plays, or whose last pose it holds.</summary>
    public string? CurrentAnimation(int track = 0) => tracks[track].Current?.Animation.Name;

    /// <summary>Replaces what the track plays and what waits on it. Track 1 adds to track 0.</summary>
    /// <param name="onComplete">Called at the end, for a loop of each round; never once the animation has been replaced.</param>
    public void Play(string animation, bool loop = false, Action? onComplete = null, int track = 0) =>
        tracks[track].Play(new Playback(rig.Animation(animation), loop, onComplete), CrossFade);

    /// <summary>Plays an animation after those on the track; a loop gives way at the end of its round.</summary>
    public void Queue(string animation, bool loop = false, Action? onComplete = null, int track = 0) =>
        tracks[track].Queue(new Playback(rig.Animation(animation), loop, onComplete), CrossFade);

    /// <summary>Takes the track's animation off at once, without completing it.</summary>
    public void ClearTrack(int track = 0) => tracks[track].Clear();

    public override void Draw(DrawContext context)
    {
        var posed = Pose(again: false);
        var start = context.Matrix;
        for (int slot = 0; slot < rig.Slots.Length; slot++)
        {
            int bone = rig.Slots[slot].Bone;
            if (posed.Alphas[bone] <= 0 || PartIn(slot, posed.Parts[slot]) is not { } part)
                continue;
            context.Matrix = posed.Transforms[bone] * start;
            context.DrawSprite(part.Sprite, part.Rect, Color with { A = Color.A * posed.Alphas[bone] });
        }

        context.Matrix = start;
    }

    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        var posed = Pose(again: true);
        var start = context.Matrix;
        // Skins and parts are each made once, so what they are is told by which they are.
        look.Add(RuntimeHelpers.GetHashCode(skin));
        Rect? extent = null;
        for (int slot = 0; slot < rig.Slots.Length; slot++)
        {
            int bone = rig.Slots[slot].Bone;
            if (posed.Alphas[bone] <= 0 || PartIn(slot, posed.Parts[slot]) is not { } part)
                continue;
            look.Add(posed.Transforms[bone]);
            look.Add(posed.Alphas[bone]);
            look.Add(RuntimeHelpers.GetHashCode(part));
            var rect = part.Rect.Transform(posed.Transforms[bone]);
            extent = extent?.Union(rect) ?? rect;
            context.Matrix = posed.Transforms[bone] * start;
            context.PaintAhead(part.Sprite, part.Rect, crisp: false);
        }

        context.Matrix = start;
        return extent ?? default(Rect);
    }

    protected override void Update()
    {
        if (TimeScale <= 0)
            return;

        float seconds = Time.Delta * TimeScale;
        age += seconds;
        foreach (var track in tracks)
            track.Advance(seconds);
    }

    private RigPart? PartIn(int slot, string id)
    {
        if (!ReferenceEquals(slotsSkin, skin))
        {
            Array.Clear(slotIds);
            slotsSkin = skin;
        }

        if (!ReferenceEquals(slotIds[slot], id))
        {
            slotParts[slot] = rig.Sheet.Part(id, skin);
            slotIds[slot] = id;
        }

        return slotParts[slot];
    }

    // Asked for its look and then drawn, it poses once.
    private RigPose Pose(bool again)
    {
        if (!again && pose != null && posedAt == (Time.Frame, age))
            return pose;
        pose ??= new RigPose(rig);
        pose.Compute(age, tracks);
        posedAt = (Time.Frame, age);
        return pose;
    }
}
