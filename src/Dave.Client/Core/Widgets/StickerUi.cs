namespace Dave.Client;

/// <summary>A sticker, which fills its square. It moves for ever and in silence, until it is asked to play once.</summary>
public sealed class StickerUi : Component
{
    private const string Animation = "animation";

    private readonly SkeletalAnimationSequencer sequencer;
    private readonly SkeletalAudioEventHandler soundRelay;

    public StickerUi(int id)
    {
        var skeleton = new Skeleton($"Stickers/Sticker{id}", idle: Animation);
        sequencer = new(skeleton, new SkeletalAnimationInfo(Animation)) { PlayOnEnable = true, PlayIndefinitely = true };
        soundRelay = new(skeleton, SfxReferencePack.Load("StickerSFXs")) { Enabled = false };
        this.Sized(ItemModels.Size).With(sequencer, soundRelay)
            .Add(skeleton.Fill().With(new SkeletalScalar { ForSize = ItemModels.Size }));
    }

    /// <param name="withSound">Whether the events of its animation are heard.</param>
    public void PlayOnce(bool withSound)
    {
        sequencer.PlayIndefinitely = false;
        soundRelay.Enabled = withSound;
        sequencer.PlaySequence();
    }
}
