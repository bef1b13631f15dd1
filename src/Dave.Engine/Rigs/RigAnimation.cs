namespace Dave.Engine;

/// <summary>One named animation of a rig: how its bones move, which parts its slots show, and the events on the way.</summary>
internal sealed record RigAnimation(
    string Name,
    float Duration,
    (int Bone, BoneChannel Channel, Timeline<float> Values)[] Moves,
    (int Slot, Timeline<string> Parts)[] Switches,
    Keyframe<string>[] Events)
{
    /// <summary>Adds the movement at a moment to what the bones already hold.</summary>
    public void Move(Span<BonePose> bones, float time)
    {
        foreach (var (bone, channel, values) in Moves)
            bones[bone] = bones[bone].Plus(BonePose.Of(channel, values.Sample(time)));
    }

    /// <summary>Sets the parts shown at a moment. Before its first key a slot is left as it is.</summary>
    public void Switch(Span<string> shown, float time)
    {
        foreach (var (slot, parts) in Switches)
        {
            if (parts.IndexAt(parts.Wrap(time)) is >= 0 and var index)
                shown[slot] = parts.Keys[index].Value;
        }
    }
}
