namespace Dave.Engine;

/// <summary>Where each bone of one skeleton stands and what each slot shows, worked out anew for each drawn frame.</summary>
internal sealed class RigPose(Rig rig)
{
    private readonly BonePose[] total = new BonePose[rig.Bones.Length];
    private readonly BonePose[] playing = new BonePose[rig.Bones.Length];
    private readonly BonePose[] fading = new BonePose[rig.Bones.Length];

    /// <summary>For each bone, from the sheet's coordinates to the skeleton's.</summary>
    public Matrix3x2[] Transforms { get; } = new Matrix3x2[rig.Bones.Length];

    public float[] Alphas { get; } = new float[rig.Bones.Length];

    /// <summary>For each slot, the part shown.</summary>
    public string[] Parts { get; } = new string[rig.Slots.Length];

    /// <param name="age">The clock of the animations that always run.</param>
    public void Compute(double age, ReadOnlySpan<RigTrack> tracks)
    {
        Reset();
        foreach (var animation in rig.Always)
        {
            float time = (float)(age % animation.Duration);
            animation.Move(total, time);
            animation.Switch(Parts, time);
        }

        foreach (var track in tracks)
            Add(track);

        // A parent always comes before its children.
        for (int i = 0; i < total.Length; i++)
        {
            var bone = rig.Bones[i];
            Transforms[i] = total[i].Around(bone.Pivot) * (bone.Parent < 0 ? Matrix3x2.Identity : Transforms[bone.Parent]);
            Alphas[i] = Math.Clamp(total[i].Alpha, 0, 1) * (bone.Parent < 0 ? 1 : Alphas[bone.Parent]);
        }
    }

    private static void Sample(Playback playback, Span<BonePose> bones)
    {
        bones.Fill(BonePose.Rest);
        playback.Animation.Move(bones, playback.Time);
    }

    private void Reset()
    {
        for (int i = 0; i < total.Length; i++)
            total[i] = rig.Bones[i].Setup;

        for (int i = 0; i < Parts.Length; i++)
            Parts[i] = rig.Slots[i].Part;
    }

    private void Add(RigTrack track)
    {
        if (track.Current is not { } current)
            return;

        current.Animation.Switch(Parts, current.Time);
        Sample(current, playing);
        if (track.Fading is { } previous)
            Sample(previous, fading);

        for (int i = 0; i < total.Length; i++)
            total[i] = total[i].Plus(track.Fading is null ? playing[i] : BonePose.Blend(fading[i], playing[i], track.Mix));
    }
}
